namespace Tarquel.Game;

// An effect's strength is worked out each time it appears, from the wizards' attack as it is then, buffs included.
public sealed partial class PlayerSkills
{
    private const float LevelsPerBuffSecond = 5;

    private static readonly Dictionary<int, AbilitySource> Sources = new()
    {
        [AbilityEffect.FallingStar] = new(HeroId.Rozur, 1),
        [AbilityEffect.WindSlash] = new(HeroId.Zedodedu, 1),
        [AbilityEffect.HolyBlessing] = new(HeroId.Ziziv, 1, Meaning.Amount),
        [AbilityEffect.Combustion] = new(HeroId.Rozur, 3),
        [AbilityEffect.EyeOfMedusa] = new(HeroId.Vuriz, 2, Meaning.Duration),
        [AbilityEffect.IceBreaker] = new(HeroId.Vizo, 3, Meaning.Duration, SlowTo: 20),
        [AbilityEffect.ColdSnap] = new(HeroId.Vizo, 4, Meaning.Duration),
        [AbilityEffect.BlindingLight] = new(HeroId.Ziziv, 4, Seconds: 4, SlowTo: 30),
        [AbilityEffect.Execute] = new(HeroId.Ravize, 4),
        [AbilityEffect.FlameBurst] = new(HeroId.Rozur, 5),
        [AbilityEffect.Snare] = new(HeroId.Zedodedu, 5),
        [AbilityEffect.Ifrit] = new(HeroId.Rozur, 7),
        [AbilityEffect.Sylph] = new(HeroId.Zedodedu, 7, Seconds: 2, SlowTo: 30),
        [AbilityEffect.IcePath] = new(HeroId.Vizo, 5, Meaning.Duration),
        [AbilityEffect.FrostTrap] = new(HeroId.Vizo, 7, Meaning.Duration),
        [AbilityEffect.LightCurse] = new(HeroId.Ziziv, 6),
        [AbilityEffect.Doom] = new(HeroId.Ravize, 5),
    };

    /// <summary>What an ability's value stands for.</summary>
    private enum Meaning
    {
        ShareOfAttack,
        Amount,
        Duration,
    }

    public void GetDamageFromHero()
    {
        baseDamage = maxDamage = 0;
        if (!isHeroAbility)
            MeasureSpell();
        else if (Sources.TryGetValue(heroAbilityID, out var source))
            MeasureAbility(source);
    }

    private void MeasureSpell()
    {
        var spell = Scenes.Get<DefinitionsList>(ObjectNames.DefinitionsList).allSkills[skillID];
        int level = PlayerPref_Player.Live.playerSkillLevel[skillID];
        for (int hero = 0; hero < spell.damage.Length; hero++)
        {
            if (spell.damage[hero] != 0)
                AddShareOfAttack(hero, spell.damage[hero] + level);
        }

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

        effectDuration = source.Seconds ?? effectDuration;
        effectAmountInPercent = source.SlowTo ?? effectAmountInPercent;
    }

    private void AddShareOfAttack(int heroIndex, float percent)
    {
        var hero = Scenes.Get<Player>(ObjectNames.Player).heroes[heroIndex].Get<Hero>();
        baseDamage += hero.heroBaseAtk * percent / 100;
        maxDamage += hero.heroMaxAtk * percent / 100;
    }

    /// <summary>The row of a wizard's ability tree that an effect draws on, and the status values it always has.</summary>
    private sealed record AbilitySource(int Hero, int Row, Meaning Value = Meaning.ShareOfAttack, float? Seconds = null, float? SlowTo = null);
}
