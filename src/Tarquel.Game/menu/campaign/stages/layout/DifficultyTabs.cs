using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The footer with the four difficulties, shared by the stage list and the expeditions.</summary>
public sealed class DifficultyTabs
{
    public const float Height = 128;

    public static readonly string[] Names = ["Normal", "Hard", "Abyss", "Hell"];

    private const float TabWidth = 168, TabHeight = 96;

    /// <param name="scene">The menu being built.</param>
    /// <param name="name">Goes before the difficulty in each tab's name.</param>
    /// <param name="handlers">By difficulty.</param>
    /// <param name="stars">The star totals that open Hard, Abyss and Hell.</param>
    /// <param name="overlays">The tracker's lock overlays for those three.</param>
    public DifficultyTabs(
        MenuScene scene, string name, Action[] handlers, IReadOnlyList<int> stars, Func<UI_MainMenuLockTracker, List<SceneObject>> overlays)
    {
        var row = Row(8).At(0, 2);
        for (int tab = 0; tab < Names.Length; tab++)
        {
            string emblem = $"icons/difficulty/{tab}";
            Pressable[tab] = Tab(Names[tab], false, TabWidth, TabHeight, emblem).Named(name + Names[tab]).OnClick(handlers[tab]);
            Selected[tab] = Tab(Names[tab], true, TabWidth, TabHeight, emblem).Hidden();
            Places[tab] = Box("", TabWidth, TabHeight).With(Pressable[tab], Selected[tab]);
            if (tab > 0)
                Places[tab].With(LockMark.For(scene, overlays, tab - 1, $"{stars[tab - 1]} <sprite=0>"));
            row.With(Places[tab]);
        }

        Footer = Strip(Height + 8).Bottom(-8).With(row);
    }

    public SceneObject Footer { get; }

    /// <summary>By difficulty, the box that holds both looks of its tab.</summary>
    public SceneObject[] Places { get; } = new SceneObject[Names.Length];

    public SceneObject[] Pressable { get; } = new SceneObject[Names.Length];

    public SceneObject[] Selected { get; } = new SceneObject[Names.Length];

    public static Sprite Emblem(int difficulty) => Art.Get($"icons/difficulty/{difficulty}");
}
