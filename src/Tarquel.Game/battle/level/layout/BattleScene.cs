namespace Tarquel.Game;

/// <summary>A battle while it is built. Its layers are declared back to front.</summary>
public sealed class BattleScene : SceneParts
{
    private const int PoolGroups = 16;

    public BattleScene()
        : base(ObjectNames.GamePlayController)
    {
        Ui = Controller<UI_GamePlay>();
        Buttons = Controller<UI_GamePlayButtonController>();

        // The player's object comes first: its spell component builds the heroes' statistics, which the tower's start reads.
        Player = On<Player>(ObjectNames.Player);
        PoolNode(PoolGroups - 1);

        Tints = Layer("Tints");
        Hud = Layer("Hud");
        Spells = Layer("Spells");
        Dialogs = Layer("Dialogs");
        Notices = Layer("Notices");
        Stories = Layer("Stories");
        Tutorials = Layer("Tutorials");
        Front = Layer("Front");
    }

    public UI_GamePlay Ui { get; }

    public UI_GamePlayButtonController Buttons { get; }

    public Player Player { get; }

    /// <summary>Colour washes over the battlefield, beneath every control.</summary>
    public SceneObject Tints { get; }

    public SceneObject Hud { get; }

    /// <summary>The spell slots and the element panel.</summary>
    public SceneObject Spells { get; }

    /// <summary>Hero choice, pause, victory and defeat.</summary>
    public SceneObject Dialogs { get; }

    /// <summary>Messages and information panels.</summary>
    public SceneObject Notices { get; }

    public SceneObject Stories { get; }

    public SceneObject Tutorials { get; }

    /// <summary>Input blockers and dips to black.</summary>
    public SceneObject Front { get; }
}
