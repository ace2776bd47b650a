/*
 * Numbers the pools inside the Pools.Abilities group. AbilityLayout.Build registers one template
 * under each of these numbers, and At turns the same number into the pooler that hands out copies.
 * A new number therefore needs an entry in AbilityLayout's table as well.
 */
namespace Tarquel.Game;

/// <summary>The pools of <see cref="Pools.Abilities"/>: what the heroes' abilities put on the field.</summary>
public static class AbilityPool
{
    public const int FallingStar = 0;
    public const int WindSlash = 1;
    public const int HolyBlessing = 2;
    public const int Combustion = 3;
    public const int Drain = 4;
    public const int SplitShot = 5;
    public const int EyeOfMedusa = 6;
    public const int IceBreaker = 7;
    public const int ThornTotem = 8;
    /// <summary>
    /// The numbering skips 9, and AbilityLayout registers no template for it.
    /// </summary>
    public const int QuickShot = 10;
    public const int PowerUp = 11;
    public const int SpiritHarvest = 12;
    public const int TimeWarp = 13;
    public const int ColdSnap = 14;
    public const int RaiseDead = 15;
    public const int BlindingLight = 16;
    public const int Execute = 17;
    public const int FlameBurst = 18;
    public const int Snare = 19;
    public const int Ifrit = 20;
    public const int IfritFlame = 21;
    public const int IcePath = 22;
    public const int Shockwave = 23;
    public const int FrostTrap = 24;
    public const int LightCurse = 25;
    public const int Doom = 26;

    public static ObjectPooler At(int ability) => ObjectPooler.At(Pools.Abilities, ability);
}
