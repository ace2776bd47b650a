namespace Tarquel.Game;

/// <summary>The colours of the game.</summary>
public static class Theme
{
    public static readonly Color Outline = Color.Hex("#1d1530");
    public static readonly Color Trim = Color.Hex("#e8b84a");
    public static readonly Color Text = Color.Hex("#fff6e0");
    public static readonly Color Quiet = Color.Hex("#b7aed6");
    public static readonly Color Go = Color.Hex("#58c24a");
    public static readonly Color Danger = Color.Hex("#e5484d");
    public static readonly Color Greyed = Color.Hex("#6b6680");

    /// <summary>Fire, water, wind, earth, light, dark.</summary>
    public static readonly IReadOnlyList<Color> Elements = Colors("#ff6a2b", "#3aa8ff", "#5fe0a0", "#c08a45", "#ffe98a", "#9b5cf0");

    /// <summary>Normal, rare, legend.</summary>
    public static readonly IReadOnlyList<Color> Rarities = Colors("#cfd3dc", "#4aa3ff", "#ffb020");

    private static Color[] Colors(params string[] hex) => [.. hex.Select(Color.Hex)];
}

/// <summary>The colour of a button says what it does.</summary>
public enum Tone
{
    /// <summary>The one main action of a screen.</summary>
    Go,

    Plain,

    /// <summary>Spends something precious, or claims something special.</summary>
    Gold,

    Danger,
    Greyed,
}

public sealed record TextLook(float Size, Color Color, bool IsHeavy = false, float Outline = 0)
{
    public static readonly TextLook Title = new(38, Theme.Text, IsHeavy: true, Outline: 3.5f);
    public static readonly TextLook Heading = new(30, Theme.Trim, IsHeavy: true, Outline: 3);
    public static readonly TextLook Action = new(30, Theme.Text, IsHeavy: true, Outline: 3);

    /// <summary>Numbers and short names that must read over any picture.</summary>
    public static readonly TextLook Strong = new(26, Theme.Text, IsHeavy: true, Outline: 3);

    public static readonly TextLook Body = new(26, Theme.Text);
    public static readonly TextLook Quiet = new(24, Theme.Quiet);
}
