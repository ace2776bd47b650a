/*
 * Names the rows of six ability trees, one class for each element. Numbering starts again at 0 in
 * each class, so a row means nothing without its hero: 1 is FallingStar for fire but DeepFreeze
 * for water. Since the numbers index stored lists as well as definitions, both must keep the same
 * order.
 */
namespace Tarquel.Game;

// The rows of each hero's ability tree, in the record's lists and in the definitions alike.
public static class FireAbility
{
    public const int Burn = 0;
    public const int FallingStar = 1;
    public const int Mastery = 2;
    public const int Combustion = 3;
    public const int WarCry = 4;
    public const int FlameBurst = 5;
    public const int PowerUp = 6;
    public const int Ifrit = 7;
}

public static class WaterAbility
{
    public const int Chill = 0;
    public const int DeepFreeze = 1;
    public const int Mastery = 2;
    public const int IceBreaker = 3;
    public const int ColdSnap = 4;
    public const int IcePath = 5;
    public const int TimeWarp = 6;
    public const int FrostTrap = 7;
}

public static class WindAbility
{
    public const int PiercingGale = 0;
    public const int WindSlash = 1;
    public const int Mastery = 2;
    public const int SplitShot = 3;
    public const int QuickShot = 4;
    public const int Snare = 5;
    public const int SpiritHarvest = 6;
    public const int Sylph = 7;
}

/// <summary>
/// There is no Mastery here: row 2, which is Mastery for fire, water and wind, is EyeOfMedusa.
/// </summary>
public static class EarthAbility
{
    public const int Tremor = 0;
    public const int ArcaneEnergy = 1;
    public const int EyeOfMedusa = 2;
    public const int ThornTotem = 3;
    public const int DivinerEye = 4;
    public const int Shockwave = 5;
    public const int RaiseDead = 6;
    public const int MindControl = 7;
}

public static class LightAbility
{
    public const int Radiance = 0;
    public const int HolyBlessing = 1;
    public const int Vitality = 2;
    public const int Protection = 3;
    public const int BlindingLight = 4;
    public const int LightCurse = 5;
    public const int Aegis = 6;
    public const int LightShield = 7;
}

/// <summary>
/// Mastery is row 0 here, not 2, so code shared between heroes cannot assume one row for it.
/// </summary>
public static class DarkAbility
{
    public const int Mastery = 0;
    public const int CurseOfDeath = 1;
    public const int Drain = 2;
    /// <summary>
    /// Row 3 has no name, so the numbers jump from 2 to 4; closing the gap would shift Execute and
    /// Doom onto other rows.
    /// </summary>
    public const int Execute = 4;
    public const int Doom = 5;
}
