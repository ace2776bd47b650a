namespace Tarquel.Game;

/// <summary>The entries of <see cref="EnemyBuffEffects.skillFXs"/>.</summary>
public static class SkillFx
{
    /// <summary>The first skill's effect; also a boss's charge.</summary>
    public const int First = 0;
    public const int Second = 1;
    public const int Blink = 2;

    /// <summary>A boss's barrier, or its regeneration.</summary>
    public const int Barrier = 3;
}
