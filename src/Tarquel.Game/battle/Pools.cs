/*
 * Names the pool groups by number so that callers share one set of values. Each value must stay
 * distinct, or two kinds would share a group; the numbering skips 6.
 */
namespace Tarquel.Game;

/// <summary>The groups of the battle's pool tree.</summary>
public static class Pools
{
    public const int HeroShots = 0;
    public const int HeroHits = 1;
    public const int TowerShots = 2;
    public const int Enemies = 3;
    public const int HitTexts = 4;
    public const int EnemyShots = 5;
    public const int TowerHits = 7;
    public const int Loot = 8;
    public const int CooldownIcons = 9;
    public const int Abilities = 10;
    public const int Deaths = 11;
    public const int Summons = 12;
    public const int EnemySkills = 13;
    public const int TapShots = 14;
    public const int TapHits = 15;
}
