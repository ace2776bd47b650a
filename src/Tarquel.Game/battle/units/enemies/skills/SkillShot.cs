namespace Tarquel.Game;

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
