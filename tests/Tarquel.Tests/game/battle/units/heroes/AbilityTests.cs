/*
 * Checks hero abilities on the shooting range: areas shown from AbilityPool, abilities cast
 * through PlayerSkill, and lasting powers of stationed heroes. A test opens a game with a prepared
 * save, places dummies or heroes, sets the ability off and advances time until its effect shows.
 * Expected gains are computed from the record's own AbilityValue, so they follow the ability data.
 * Tower regeneration and hero shots are switched off where they would blur the result.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tests.ShootingRange;

namespace Tarquel.Tests;

public sealed class AbilityTests
{
    [Fact]
    public void EveryAreaDoesWhatItsDescriptionSaysAndGoesBackToItsPool()
    {
        // The two save preparations are joined as delegates and run in order, so the unlock is
        // cleared after all abilities have been given.
        using var game = Open(SampleSaves.AllAbilities + (record => record.unlockByPlayerLevel[MenuUnlock.Tower] = false));
        static bool Hurt(Enemy enemy) => enemy.hp < DummyHp;
        (int Pool, Func<Enemy, bool> Worked)[] cases =
        [
            (AbilityPool.Combustion, Hurt),
            (AbilityPool.FlameBurst, Hurt),
            (AbilityPool.IceBreaker, enemy => enemy.EnemyBuffEffects.isSlow),
            (AbilityPool.ColdSnap, enemy => enemy.EnemyBuffEffects.isFreeze),
            (AbilityPool.IcePath, enemy => enemy.EnemyBuffEffects.isFreeze),
            (AbilityPool.FrostTrap, enemy => enemy.EnemyBuffEffects.isFreeze),
            (AbilityPool.Snare, Hurt),
            (AbilityPool.Shockwave, enemy => enemy.Object.Position.Y > 1.4f),
            (AbilityPool.BlindingLight, enemy => Hurt(enemy) && enemy.EnemyBuffEffects.isSlow),
            (AbilityPool.LightCurse, Hurt),
            (AbilityPool.Execute, Hurt),
            (AbilityPool.Doom, Hurt),
        ];

        // Twice, because the second time uses a copy that has been used before.
        foreach (var (pool, worked) in cases.Concat(cases))
        {
            // A dummy stands at y 1 by default, so the Shockwave case, which asks for more than
            // 1.4, needs a push of at least 0.4. A new dummy for each case keeps earlier wounds
            // and states out of the check.
            var enemy = game.Dummy();
            var effect = AbilityPool.At(pool).Show(enemy.Object.Position)!;
            Assert.True(game.TryWaitUntil(() => worked(enemy), 1), $"{effect} did nothing");
            Assert.True(game.TryWaitUntil(() => !effect.ActiveSelf, 3), $"{effect} stayed");
            enemy.Object.SetActive(false);
        }
    }

    [Fact]
    public void TheCastAbilitiesReachEnemiesOnTheRoadAndTheTower()
    {
        using var game = Open(SampleSaves.AllAbilities + (record => record.unlockByPlayerLevel[MenuUnlock.Tower] = false));
        var (spells, tower) = (game.Get<PlayerSkill>(), TowerHealth.Current);
        // Three columns by four rows make twelve dummies spread over the road, so an ability may
        // strike where it likes. WindSlash has to hurt at least four of them.
        List<Enemy> crowd = [.. from x in new[] { -1.4f, 0, 1.4f } from y in new[] { -1f, 0.6f, 2.2f, 3.6f } select game.Dummy(x, y)];
        (tower.towerHp, tower.towerHpRegen) = (100, 0);
        (int Ability, Func<bool> Worked)[] cases =
        [
            (AbilityEffect.FallingStar, () => crowd.Exists(enemy => enemy.hp < DummyHp)),
            (AbilityEffect.WindSlash, () => crowd.Count(enemy => enemy.hp < DummyHp) >= 4),
            (AbilityEffect.EyeOfMedusa, () => crowd.Exists(enemy => enemy.EnemyBuffEffects.isStun)),
            (AbilityEffect.HolyBlessing, () => tower.towerHp > 100),
        ];
        foreach (var (ability, worked) in cases)
        {
            // Health is restored before each cast so that damage from the previous ability cannot
            // pass for this one's.
            crowd.ForEach(enemy => enemy.hp = DummyHp);
            spells.UseHeroAbility(ability, 99);
            Assert.True(game.TryWaitUntil(worked, 1), $"Ability {ability} did nothing");
            // Gives the ability time to finish before the next round restores health.
            game.Wait(2);
        }
    }

    [Fact]
    public void SpiritsFlyHomeWithTheirGifts()
    {
        using var game = Open();
        var (tower, hero) = (TowerHealth.Current, HeroStands.HeroOf(HeroId.Zedodedu));
        (tower.towerHp, tower.towerHpRegen) = (100, 0);
        float attack = hero.heroBaseAtk;

        AbilityPool.At(AbilityPool.Drain).Show(new(2, 5.5f, 0));
        AbilityPool.At(AbilityPool.SpiritHarvest).Show(new(-2, 1, 0));
        game.Wait(3.5f);

        // Drain's value is a percentage of the tower's maximum health, while SpiritHarvest's is
        // added to the attack as it is. Regeneration is 0, so the gain comes from the spirit
        // alone.
        Assert.Equal(100 + tower.towerMaxHp * game.Record.AbilityValue(HeroId.Ravize, DarkAbility.Drain) / 100, tower.towerHp, 0.01f);
        Assert.Equal(attack + game.Record.AbilityValue(HeroId.Zedodedu, WindAbility.SpiritHarvest), hero.heroBaseAtk);
    }

    [Fact]
    public void ABlockerIsBeatenDownAndComesBackWhole()
    {
        using var game = Open();
        var totem = AbilityPool.At(AbilityPool.ThornTotem).Show(new(0, 1, 0))!.Get<HeroAbilityUniqueBehaviour>();
        game.Dummy(0, 1.3f);

        // The blocker has to pass through exactly 1, the last step before it falls, where the
        // bar's width must be 1 / maxHp.
        game.WaitUntil(() => totem.hp == 1);
        Assert.Equal(1 / totem.maxHp, totem.Obj_hpBar!.LocalScale.X);
        game.WaitUntil(() => !totem.IsRunning);
        // Health and bar must both be full once it has stopped, because the same pooled copy can
        // be shown again.
        Assert.Equal((totem.maxHp, 1), (totem.hp, totem.Obj_hpBar.LocalScale.X));
    }

    [Fact]
    public void TheSylphWaitsInViewAndKeepsCuttingWhatComesWithinReach()
    {
        using var game = Open(record => record.hero2Ability[WindAbility.Sylph] = true);
        var hero = game.Station(HeroId.Zedodedu);
        // With the hero's own shots stopped, any wound on the dummy is the sylph's work.
        hero.CancelnvokeShoot();
        var enemy = game.Dummy(0, 6);
        game.Wait(5);
        Assert.True(hero.obj_Slyph!.ActiveSelf);

        enemy.Object.Position = new(1, 3, 0);
        game.WaitUntil(() => enemy.hp < DummyHp, 3);
        // A second loss of health within 1.5 seconds shows that the sylph goes on cutting and does
        // not stop after one strike.
        float afterFirstCut = enemy.hp;
        game.WaitUntil(() => enemy.hp < afterFirstCut, 1.5f);
    }

    [Fact]
    public void PowerUpCompoundsAndIfritLendsPowerToEveryHeroOnTheTower()
    {
        using var game = Open(record => record.hero0Ability[FireAbility.PowerUp] = true);
        var rozur = game.Station(HeroId.Rozur);
        // PowerUp's value is a percentage: 10 would give a growth of 1.1. The wait of 20.5 seconds
        // holds two rises, and they multiply, so 100 would become 121 and not 120.
        float attack = rozur.heroBaseAtk, growth = 1 + game.Record.AbilityValue(HeroId.Rozur, FireAbility.PowerUp) / 100;
        game.Wait(20.5f);
        Assert.Equal(attack * growth * growth, rozur.heroBaseAtk, 0.001f);

        // Ifrit is learned after the PowerUp check, so that its power cannot disturb the figure
        // compared above.
        game.Record.hero0Ability[FireAbility.Ifrit] = true;
        var vizo = game.Station(HeroId.Vizo);
        game.Station(HeroId.Rozur, PlayerChangeHero.Left);
        game.WaitUntil(() => vizo.heroBaseAtk > vizo.HeroBuffEffects.defaultBaseAtk, 11);
        // Vuriz was not stationed, so the power must pass him by.
        Assert.False(HeroStands.HeroOf(HeroId.Vuriz).HeroBuffEffects.isPower);
    }

    [Fact]
    public void APowerThatEndsKeepsWhatPowerUpAndTheHarvestGaveMeanwhile()
    {
        using var game = Open(record => record.hero0Ability[FireAbility.PowerUp] = true);
        var (rozur, zedodedu) = (game.Station(HeroId.Rozur), game.Station(HeroId.Zedodedu, PlayerChangeHero.Left));
        float growth = 1 + game.Record.AbilityValue(HeroId.Rozur, FireAbility.PowerUp) / 100;
        float harvest = game.Record.AbilityValue(HeroId.Zedodedu, WindAbility.SpiritHarvest);
        var (fire, wind) = (rozur.heroMaxAtk, zedodedu.heroMaxAtk);

        // Waiting 9 seconds puts the rise at 10 seconds inside the power's span of 9 to 14. The
        // later wait stops at 14.2, after the power has ended and before the rise at 20.
        game.Wait(9);
        rozur.HeroBuffEffects.Power(5, 50);
        zedodedu.HeroBuffEffects.Power(5, 50);
        AbilityPool.At(AbilityPool.SpiritHarvest).Show(new(-2, 1, 0));
        game.Wait(5.2f);

        Assert.False(rozur.HeroBuffEffects.isPower || zedodedu.HeroBuffEffects.isPower);
        // The rise multiplies the attack with the 50 included, and the end takes off a plain 50.
        // With an attack of 100 and a growth of 1.1 that is 150 × 1.1 − 50 = 115.
        Assert.Equal((fire + 50) * growth - 50, rozur.heroMaxAtk, 0.01f);
        Assert.Equal(wind + harvest, zedodedu.heroMaxAtk, 0.01f);
    }
}
