/*
 * Carries hp, mp, defence and regeneration values like Hero's, without the attack values.
 */
namespace Tarquel.Game;

public sealed class HeroStatsForTower
{
    public float heroMaxHp;
    public float heroHp;
    public float heroMaxMp;
    public float heroMp;
    public int heroDef;
    public int heroHpRegen;
    public int heroMpRegen;
}
