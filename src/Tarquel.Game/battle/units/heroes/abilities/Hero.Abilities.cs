/*
 * Gives a hero's learned abilities their chance to act after a shot. UseAbilities walks the
 * AfterShot table and runs the entries that belong to this hero. Some entries hand over to
 * HeroBuffEffects, while the others roll here and then take a copy from an AbilityPool. Such a
 * copy comes back inactive, so that position, rotation and health are set before SetActive starts
 * it.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

public sealed partial class Hero
{
    private const int PlacingChance = 5;
    private const int LightShieldChance = 30;
    private const float QuickShotSeconds = 5;
    private const int QuickShotChance = 10;

    /// <summary>What may follow a shot, tried in this order for each ability that the hero has learned.</summary>
    private static readonly (int Hero, int Ability, Action<Hero> Try)[] AfterShot =
    [
        (HeroId.Rozur, FireAbility.FallingStar, hero => hero.HeroBuffEffects.SingleMeteorStrike()),
        (HeroId.Vizo, WaterAbility.FrostTrap, _ => TryToPlace(AbilityPool.FrostTrap, lowest: -2)?.SetActive(true)),
        (HeroId.Zedodedu, WindAbility.WindSlash, hero => hero.HeroBuffEffects.WindSlash()),
        (HeroId.Zedodedu, WindAbility.QuickShot, hero => hero.HeroBuffEffects.QuickShot(QuickShotSeconds, QuickShotChance)),
        (HeroId.Zedodedu, WindAbility.Snare, _ => TryToPlace(AbilityPool.Snare, lowest: -2)?.SetActive(true)),
        (HeroId.Vuriz, EarthAbility.EyeOfMedusa, hero => hero.HeroBuffEffects.EyeOfMedusa()),
        (HeroId.Vuriz, EarthAbility.ThornTotem, _ => TryToPlace(AbilityPool.ThornTotem, lowest: -0.5f)?.SetActive(true)),
        (HeroId.Vuriz, EarthAbility.RaiseDead, _ => TryToRaiseDead()),
        (HeroId.Vuriz, EarthAbility.Shockwave, hero => hero.TryToSendShockwave()),
        (HeroId.Ziziv, LightAbility.HolyBlessing, hero => hero.HeroBuffEffects.HolyBlessing()),
        (HeroId.Ziziv, LightAbility.LightShield, _ => TryToShieldTower()),
    ];

    /// <summary>With luck, a copy moved to a random spot on the road and not yet activated.</summary>
    private static SceneObject? TryToPlace(int ability, float lowest)
    {
        // The roll comes first, so a failed one takes nothing from the pool. A pool with no copy
        // to give also ends in null, which callers must expect.
        if (!Roll.AtMost(PlacingChance) || AbilityPool.At(ability).GetPooledObject() is not { } copy)
            return null;
        // Z stays as the template had it; only the spot on the road is random.
        copy.Position = new Vector3(Rng.Game.Range(-2f, 2f), Rng.Game.Range(lowest, 4f), copy.Position.Z);
        return copy;
    }

    private static void TryToRaiseDead()
    {
        if (TryToPlace(AbilityPool.RaiseDead, lowest: 1) is not { } guardian)
            return;
        var blocker = guardian.Get<HeroAbilityUniqueBehaviour>();
        // Both values are set, because the bar shows hp / maxHp and the blocker refills itself
        // from maxHp when it is disabled.
        blocker.hp = blocker.maxHp = Record.AbilityValue(HeroId.Vuriz, EarthAbility.RaiseDead);
        guardian.SetActive(true);
    }

    private static void TryToShieldTower()
    {
        if (Roll.AtMost(LightShieldChance))
            TowerHealth.Current.TowerBuffEffects.LightSheild();
    }

    private void TryToSendShockwave()
    {
        if (!Roll.AtMost(PlacingChance) || AbilityPool.At(AbilityPool.Shockwave).GetPooledObject() is not { } wave)
            return;
        wave.Position = Object.Position + new Vector3(0, 0.2f, 0);
        // A missile flies along its own up direction, so the rotation taken here decides the
        // wave's course.
        wave.Rotation = Object.Rotation;
        wave.SetActive(true);
    }

    /// <summary>
    /// Nothing stops the loop after a success, so one shot can set off several abilities.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UseAbilities()
    {
        var learned = Record.Abilities(heroID);
        foreach (var (hero, ability, attempt) in AfterShot)
        {
            // The hero is compared first because learned holds this hero's abilities only; another
            // hero's ability number would read the wrong entry.
            if (hero == heroID && learned[ability])
                attempt(this);
        }
    }
}
