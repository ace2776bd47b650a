namespace Tarquel.Game;

/// <summary>The children of the base tower's page. The level text has the upgrade effect as its first child.</summary>
public static class BaseTowerChild
{
    public const int Level = 2;

    /// <summary>Defence, hit points, mana, and the two regenerations.</summary>
    public const int FirstStat = 3;

    public const int FirstResistance = 8;
    public const int Cost = 12;
}

/// <summary>The children of a side tower's page. The level text has the upgrade effect as its first child.</summary>
public static class SideTowerChild
{
    public const int Level = 0;

    /// <summary>Base attack, maximum attack, attack speed and radius.</summary>
    public const int FirstStat = 1;

    public const int Cost = 11;
}
