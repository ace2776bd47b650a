namespace Tarquel.Game;

/// <summary>The children of an expedition map's row.</summary>
public static class MapRowChild
{
    public const int Hero = 0;
    public const int Details = 1;

    // Within the details. The timer's text and the row of loot icons are the first children of theirs.
    public const int Title = 0;
    public const int Timer = 1;
    public const int Loot = 2;
    public const int Claim = 3;
    public const int Running = 4;
    public const int Free = 5;
}
