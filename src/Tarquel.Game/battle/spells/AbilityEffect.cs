/*
 * Numbers the hero abilities for UseHeroAbility, which casts FallingStar, WindSlash, HolyBlessing
 * and EyeOfMedusa and starts nothing for the other values. The numbers skip 6, so they can't serve
 * as a gapless range.
 */
namespace Tarquel.Game;

/// <summary>The values of <see cref="PlayerSkills.heroAbilityID"/>.</summary>
public static class AbilityEffect
{
    public const int FallingStar = 0;
    public const int WindSlash = 1;
    public const int HolyBlessing = 2;
    public const int Combustion = 3;
    public const int EyeOfMedusa = 4;
    public const int IceBreaker = 5;
    public const int ColdSnap = 7;
    public const int BlindingLight = 8;
    public const int Execute = 9;
    public const int FlameBurst = 10;
    public const int Snare = 11;
    public const int Ifrit = 12;
    public const int Sylph = 13;
    public const int IcePath = 14;
    public const int Shockwave = 15;
    public const int FrostTrap = 16;
    public const int LightCurse = 17;
    public const int Doom = 18;
}
