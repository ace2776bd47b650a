namespace Tarquel.Game;

/// <summary>The children of an enemy that its behaviours reach by position.</summary>
public static class EnemyChild
{
    public const int Body = 0;

    /// <summary>Shown for mind control too.</summary>
    public const int Slow = 1;
    public const int Freeze = 2;
    public const int Stun = 3;
}
