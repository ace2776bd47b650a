/*
 * Holds the hero abilities that reach beyond the hero's own timed buffs. The one-line methods
 * called after a shot go through Cast to the player's PlayerSkill, together with their chance. The
 * others repeat on timers that StartPassiveAbilities sets when the component is enabled, and the
 * CancelAll in OnDisable ends them, so a hero must be enabled again to resume them.
 */
namespace Tarquel.Game;

// The abilities that run on a timer, and those that a shot hands to the spell component.
public sealed partial class HeroBuffEffects
{
    public void SingleMeteorStrike() => Cast(AbilityEffect.FallingStar, chance: 15);

    public void WindSlash() => Cast(AbilityEffect.WindSlash, chance: 15);

    public void HolyBlessing() => Cast(AbilityEffect.HolyBlessing, chance: 20);

    public void EyeOfMedusa() => Cast(AbilityEffect.EyeOfMedusa, chance: 10);

    /// <summary>
    /// No roll is made here; the chance is only passed on.
    /// </summary>
    private static void Cast(int abilityID, int chance) => Scenes.Get<PlayerSkill>(ObjectNames.Player).UseHeroAbility(abilityID, chance);

    private static void Ifrit()
    {
        AbilityPool.At(AbilityPool.Ifrit).GetPooledObject()?.SetActive(true);
        // Every object tagged as a hero gets a flame, not just the one whose ability this is.
        foreach (var hero in Scenes.FindAllWithTag(Tags.Hero))
            AbilityPool.At(AbilityPool.IfritFlame).Show(hero.Position);
    }

    private static void IcePath() => AbilityPool.At(AbilityPool.IcePath).Show(Vector3.Zero);

    /// <summary>The gain compounds, and lasts until a power buff ends.</summary>
    private void PowerUp()
    {
        AbilityPool.At(AbilityPool.PowerUp).Show(Object.Position);
        float percent = PlayerPref_Player.ForBattle.AbilityValue(HeroId.Rozur, FireAbility.PowerUp);
        // Each use builds on the last: at 10 percent, 100 becomes 110 and then 121.
        Hero.heroBaseAtk += Hero.heroBaseAtk * percent / 100;
        Hero.heroMaxAtk += Hero.heroMaxAtk * percent / 100;
    }

    private void StartPassiveAbilities()
    {
        RepeatIfLearned(HeroId.Rozur, FireAbility.PowerUp, PowerUp, period: 10);
        RepeatIfLearned(HeroId.Rozur, FireAbility.Ifrit, Ifrit, period: 10);
        RepeatIfLearned(HeroId.Vizo, WaterAbility.IcePath, IcePath, period: 15);
    }

    private void RepeatIfLearned(int hero, int ability, Action use, float period)
    {
        // The period serves as first delay too, so nothing happens at the moment the hero is
        // placed.
        if (Hero.heroID == hero && PlayerPref_Player.ForBattle.Abilities(hero)[ability])
            Repeat(use, period, period);
    }
}
