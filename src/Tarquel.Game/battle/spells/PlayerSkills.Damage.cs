/*
 * Works out how strong an effect is before it acts. GetDamageFromHero clears the damage range,
 * then takes either the spell path, which adds up shares of several wizards' attack, or the
 * ability path, which reads one value through Sources. Both leave their results in baseDamage,
 * maxDamage, effectDuration and effectAmountInPercent, which the striking and buffing code reads
 * afterwards.
 */
namespace Tarquel.Game;

// An effect's strength is worked out each time it appears, from the wizards' attack as it is then, buffs included.
public sealed partial class PlayerSkills
{
    /// <summary>
    /// A float, so that levels count in fractions: level 3 adds 0.6 seconds, where whole-number
    /// division would add none.
    /// </summary>
    private const float LevelsPerBuffSecond = 5;

    /// <summary>
    /// Keyed by heroAbilityID. An ability with no entry, such as Shockwave, keeps a damage range of
    /// zero.
    /// </summary>
    private static readonly Dictionary<int, AbilitySource> Sources = new()
    {
        [AbilityEffect.FallingStar] = new(HeroId.Rozur, FireAbility.FallingStar),
        [AbilityEffect.WindSlash] = new(HeroId.Zedodedu, WindAbility.WindSlash),
        [AbilityEffect.HolyBlessing] = new(HeroId.Ziziv, LightAbility.HolyBlessing, Meaning.Amount),
        [AbilityEffect.Combustion] = new(HeroId.Rozur, FireAbility.Combustion),
        [AbilityEffect.EyeOfMedusa] = new(HeroId.Vuriz, EarthAbility.EyeOfMedusa, Meaning.Duration),
        [AbilityEffect.IceBreaker] = new(HeroId.Vizo, WaterAbility.IceBreaker, Meaning.Duration, SlowTo: 20),
        [AbilityEffect.ColdSnap] = new(HeroId.Vizo, WaterAbility.ColdSnap, Meaning.Duration),
        [AbilityEffect.BlindingLight] = new(HeroId.Ziziv, LightAbility.BlindingLight, Seconds: 4, SlowTo: 30),
        [AbilityEffect.Execute] = new(HeroId.Ravize, DarkAbility.Execute),
        [AbilityEffect.FlameBurst] = new(HeroId.Rozur, FireAbility.FlameBurst),
        [AbilityEffect.Snare] = new(HeroId.Zedodedu, WindAbility.Snare),
        [AbilityEffect.Ifrit] = new(HeroId.Rozur, FireAbility.Ifrit),
        [AbilityEffect.Sylph] = new(HeroId.Zedodedu, WindAbility.Sylph, Seconds: 2, SlowTo: 30),
        [AbilityEffect.IcePath] = new(HeroId.Vizo, WaterAbility.IcePath, Meaning.Duration),
        [AbilityEffect.FrostTrap] = new(HeroId.Vizo, WaterAbility.FrostTrap, Meaning.Duration),
        [AbilityEffect.Doom] = new(HeroId.Ravize, DarkAbility.Doom),

        // The curse grows with the row after its own.
        [AbilityEffect.LightCurse] = new(HeroId.Ziziv, LightAbility.Aegis),
    };

    /// <summary>What an ability's value stands for.</summary>
    private enum Meaning
    {
        /// <summary>
        /// A percentage of the wizard's attack, added to the damage range.
        /// </summary>
        ShareOfAttack,
        /// <summary>
        /// A flat number used as both ends of the range, so the roll has no spread.
        /// </summary>
        Amount,
        /// <summary>
        /// Seconds for the status; the damage range stays at zero.
        /// </summary>
        Duration,
    }

    /// <summary>
    /// The reset matters because AddShareOfAttack adds to the fields, and an effect that is
    /// switched on again would otherwise pile up damage. The duration is not reset, so a preset one
    /// survives unless a path below replaces it.
    /// </summary>
    public void GetDamageFromHero()
    {
        baseDamage = maxDamage = 0;
        if (!isHeroAbility)
            MeasureSpell();
        else if (Sources.TryGetValue(heroAbilityID, out var source))
            MeasureAbility(source);
    }

    /// <summary>
    /// With shares of 150 and 50 percent, wizards with attacks of 50 to 80 and 20 to 30 give a
    /// range of 85 to 135.
    /// </summary>
    private void MeasureSpell()
    {
        var spell = DefinitionsList.Current.allSkills[skillID];
        int level = PlayerPref_Player.Live.playerSkillLevel[skillID];
        for (int hero = 0; hero < spell.damage.Length; hero++)
        {
            // A zero share is skipped before the level is considered, so levelling cannot bring in
            // a wizard the spell does not draw on.
            if (spell.damage[hero] != 0)
                AddShareOfAttack(hero, spell.ShareAt(hero, level));
        }

        // A buff of 8 seconds at level 10 lasts 10. Other spells keep the duration already set.
        if (skillID is SpellId.BuffPower or SpellId.BuffHaste or SpellId.BuffBarrier)
            effectDuration = spell.buffDuration + level / LevelsPerBuffSecond;
    }

    private void MeasureAbility(AbilitySource source)
    {
        float value = PlayerPref_Player.Live.AbilityValue(source.Hero, source.Row);
        if (source.Value == Meaning.ShareOfAttack)
            AddShareOfAttack(source.Hero, value);
        else if (source.Value == Meaning.Amount)
            baseDamage = maxDamage = value;
        else
            effectDuration = value;

        // Fixed values win over the ability's own; null leaves the field alone. BlindingLight thus
        // lasts 4 seconds at any value.
        effectDuration = source.Seconds ?? effectDuration;
        effectAmountInPercent = source.SlowTo ?? effectAmountInPercent;
    }

    private void AddShareOfAttack(int heroIndex, float percent)
    {
        var hero = Player.Current.heroes[heroIndex].Get<Hero>();
        baseDamage += hero.heroBaseAtk * percent / 100;
        maxDamage += hero.heroMaxAtk * percent / 100;
    }

    /// <summary>The row of a wizard's ability tree that an effect draws on, and the status values it always has.</summary>
    private sealed record AbilitySource(int Hero, int Row, Meaning Value = Meaning.ShareOfAttack, float? Seconds = null, float? SlowTo = null);
}
