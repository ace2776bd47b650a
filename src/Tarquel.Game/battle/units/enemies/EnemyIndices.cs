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

/// <summary>The pools of summoned units.</summary>
public enum Summon
{
    Slimelet,
    Griffin,
    Golem,
    StoneWall,
    Bubble,
    Plesiosaur,
    Bandit,
    AntlionSoldier,
    Fenrir,
    IceWall,
    ChimeraCub,
    Serpentling,
    Soldier,
    DarkWall,
}

/// <summary>The pools of what enemy skills throw and cast.</summary>
public enum SkillShot
{
    Axe,
    Feathers,
    Stone,
    GlobalSlow,
    Bubble,
    Blizzard,
    Acid,
    MiniAxe,
    SnowBall,
    Meteor,
    DragonBreath,
    GreatBlizzard,
}
