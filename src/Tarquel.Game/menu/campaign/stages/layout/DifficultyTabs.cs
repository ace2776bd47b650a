using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The footer with the four difficulties, shared by the stage list and the expeditions.</summary>
public sealed class DifficultyTabs
{
    public const float Height = 128;

    public static readonly string[] Names = ["Normal", "Hard", "Abyss", "Hell"];

    private const float TabWidth = 168, TabHeight = 96;

    /// <param name="name">Goes before the difficulty in each tab's name.</param>
    /// <param name="handlers">By difficulty.</param>
    /// <param name="lockOf">The lock mark of a threshold's entry: 0 is Hard.</param>
    public DifficultyTabs(string name, Action[] handlers, Func<int, SceneObject> lockOf)
    {
        var row = Row(8).At(0, 2);
        for (int tab = 0; tab < Names.Length; tab++)
        {
            string emblem = $"icons/difficulty/{tab}";
            Pressable[tab] = Tab(Names[tab], false, TabWidth, TabHeight, emblem).Named(name + Names[tab]).OnClick(handlers[tab]);
            Selected[tab] = Tab(Names[tab], true, TabWidth, TabHeight, emblem).Hidden();
            Places[tab] = Box("", TabWidth, TabHeight).With(Pressable[tab], Selected[tab]);
            row.With(tab == 0 ? Places[tab] : Places[tab].With(lockOf(tab - 1)));
        }

        Footer = Strip(Height + 8).Bottom(-8).With(row);
    }

    public SceneObject Footer { get; }

    /// <summary>By difficulty, the box that holds both looks of its tab.</summary>
    public SceneObject[] Places { get; } = new SceneObject[Names.Length];

    public SceneObject[] Pressable { get; } = new SceneObject[Names.Length];

    public SceneObject[] Selected { get; } = new SceneObject[Names.Length];

    public static Sprite Emblem(int difficulty) => Art.Get($"icons/difficulty/{difficulty}");

    /// <summary>A star total as a lock mark shows it.</summary>
    public static string Stars(int stars) => $"{stars} <sprite=0>";
}
