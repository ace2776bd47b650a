/*
 * Checks how heroes get their figures, fire volleys, follow a manual aim and recover from buffs
 * and slows. Open prepares the save record first, since the statistics are worked out from it, and
 * Station then puts a hero on the tower. Shots are counted through their pool and damage through a
 * dummy's health. Buffs and slows are applied through HeroBuffEffects, and what matters is that
 * the figures return to their starting values.
 */
using Tarquel.Game;
using static Tarquel.Tests.ShootingRange;

namespace Tarquel.Tests;

public sealed class HeroTests
{
    [Fact]
    public void StatisticsAddUpgradesCrossedGradesAndAwakening()
    {
        using var game = Open(record =>
        {
            var definitions = DefinitionsList.Current;
            definitions.allEquips[61] = new Equip { attack = 7, maxAttack = 7, hpRegen = 10, multiAttackChance = 25 };
            definitions.allUpgradeEQSlots[3].upgradeEQSlotData[2].data = new() { attack = 15, hpRegen = 50 };
            (record.heroEquipSlot3[0], record.heroSlotUpgrades4[0]) = (61, 2);
            (record.heroBaseAtk[0], record.heroAtkUpgradedStatusLevel[0], record.hero0AdditionalAtk) = (10.9f, 3, 10);
            (record.heroMultiAttack[0], record.heroMultiAttackChance[0], record.heroHpRegen[0]) = (2, 2, 0);
            (record.heroMultiAttack[1], record.heroMultiAttackChance[1]) = (3, 45);
        });
        var (rozur, vizo) = (HeroStands.HeroOf(HeroId.Rozur), HeroStands.HeroOf(HeroId.Vizo));

        // (10.9 + 2 × 8 + 7 + 1) × 1.1, without its fraction.
        Assert.Equal(38, rozur.heroBaseAtk);
        // The equipment gives 10 and its slot grade adds 50 percent of that.
        Assert.Equal(15, rozur.heroHpRegen);
        // The equipment's 25 joins the hero's 2 to make 27. Each full 10 turns into a sure shot,
        // so 2 becomes 4 and a chance of 7 is left.
        Assert.Equal((4, 7), (rozur.heroMultiAttack, rozur.heroMultiAttackChance));
        // Vizo's 45 would be worth four more shots, but the count stops at 5 and the rest of the
        // chance is dropped.
        Assert.Equal((5, 0), (vizo.heroMultiAttack, vizo.heroMultiAttackChance));
    }

    [Fact]
    public void AVolleyFansOutAroundTheAimOnlyWhileAnEnemyIsInReach()
    {
        using var game = Open(record => (record.isHeroAutoAttack, record.heroMultiAttack[0], record.heroMultiAttackChance[0]) = (true, 5, 11));
        var hero = game.Station(HeroId.Rozur);
        // With no enemy on the field, two seconds of automatic attack must produce no shot.
        Assert.False(game.TryWaitUntil(() => Pooled.InUse(Pools.HeroShots, 0).Count > 0, 2));

        List<string> heard = [];
        Runtime.Current.Mixer.Played += sound => heard.Add(sound.Name);
        var enemy = game.Dummy(2, 3);
        game.WaitUntil(() => Pooled.InUse(Pools.HeroShots, 0).Count > 0);

        float aim = Maths.AimAngle(hero.Object.Position, enemy.Object.Position);
        // Shots leave in pairs, 11.25 degrees further out each time. The sixth, which comes from
        // the chance of 11, shares the angle of the fifth.
        Assert.Equal(
            [0, -11.25, 11.25, -22.5, 22.5, 22.5], Pooled.InUse(Pools.HeroShots, 0).Select(shot => Math.Round(shot.Rotation - aim, 2)));
        Assert.InRange(hero.Object.FindAll<Rig>().Single().Object.Rotation, -15, 0);
        // The whole volley makes one sound, not one for each shot.
        Assert.Single(heard, "sfx/shot-fire");
    }

    [Fact]
    public void ManualAimFollowsTheHeldPointerAndStaysAboveTheWall()
    {
        using var game = Open(record => record.isHeroAutoAttack = false);
        var marker = game.Station(HeroId.Rozur).heroTarget;
        game.Wait(0.5f);

        game.Drag(Screen.FromWorld(new(-1, 0)), Screen.FromWorld(new(2, 3)));
        Assert.Equal((2, 3), (MathF.Round(marker.Position.X, 1), MathF.Round(marker.Position.Y, 1)));

        // The pointer ends at y −3.4, below the wall, and the marker must stop at about −2.3.
        game.Drag(Screen.FromWorld(new(-1, 0)), Screen.FromWorld(new(-2, -3.4f)));
        game.Frame();
        Assert.InRange(marker.Position.Y, -2.31f, -2.29f);
    }

    [Fact]
    public void ValuesComeBackAfterAnySequenceOfSwapsBuffsAndSlows()
    {
        using var game = Open();
        var hero = game.Station(HeroId.Zedodedu);
        var buffs = hero.HeroBuffEffects;
        var before = (hero.heroBaseAtk, hero.heroMaxAtk, hero.heroAtkSpeed);
        void Swap() => game.Station(hero.IsRunning ? HeroId.Rozur : HeroId.Zedodedu);
        // The choice is made when the step runs, not when the list is built. If the hero is off
        // the tower at that moment, the step swaps him back in instead of giving the buff.
        Action OnTower(Action buff) => () => (hero.IsRunning ? buff : Swap)();
        Action[] steps =
        [
            Swap, () => buffs.Slow(0.37f), buffs.RestoreSlow, () => game.Wait(0.7f),
            OnTower(() => buffs.Power(2, 50)), OnTower(() => buffs.Haste(2)), OnTower(() => buffs.QuickShot(2, 99)),
        ];

        // The fixed seed makes the same sequence of steps come up in every run.
        var random = new Rng(7);
        for (int round = 0; round < 12; round++)
        {
            for (int step = 0; step < 8; step++)
                random.Pick(steps)();
            buffs.RestoreSlow();
            // Outlasts the longest buff, which is 2 seconds even when it was given by the last
            // step.
            game.Wait(2.1f);

            Assert.Equal(before, (hero.heroBaseAtk, hero.heroMaxAtk, hero.heroAtkSpeed));
            Assert.False(buffs.isPower || buffs.isHaste || buffs.isQuickShoot);
            Assert.Empty(Pooled.InUse(Pools.Abilities, AbilityPool.QuickShot));
            // A round may end with the hero on or off the tower, and his shooting must be
            // scheduled in the first case and not in the second.
            Assert.Equal(hero.IsRunning, hero.IsScheduled(hero.Shoot));
        }
    }

    [Fact]
    public void AHeroSlowedToAStandstillHoldsFireUntilRestored()
    {
        using var game = Open(record => record.isHeroAutoAttack = true);
        var buffs = game.Station(HeroId.Ziziv).HeroBuffEffects;
        var enemy = game.Dummy();

        // The slow is an amount taken off the speed, here one more than the whole of it, so
        // nothing above zero is left to time shots by.
        buffs.Slow(buffs.defaultAspd + 1);
        game.Wait(3);
        Assert.Equal(DummyHp, enemy.hp);

        buffs.RestoreSlow();
        game.WaitUntil(() => enemy.hp < DummyHp, 2);
    }
}
