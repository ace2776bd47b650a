/*
 * Plays short battles around the player's tower and checks what shots, heals, barriers,
 * regeneration and the wizards' abilities do to its hit points. A test opens a game with Open,
 * which can first adjust the saved record, then acts on TowerHealth.Current and moves time on with
 * game.Wait or game.Frame. Many effects are paid out or run down over time, so the lengths of the
 * waits are part of what is expected. The tower is reached through a static property, so it
 * belongs to whichever game was opened last.
 */
using Tarquel.Game;
using static Tarquel.Tests.ShootingRange;

namespace Tarquel.Tests;

public sealed class TowerTests
{
    [Fact]
    public void EveryOwnedHeroAddsToTheTowerFromTheBench()
    {
        using var game = Open(record =>
        {
            record.isHeroUnlocked[HeroId.Ravize - 1] = false;
            (record.towerMaxHp, record.towerHp, record.towerDef) = (1000, 1000, 7);
            (record.heroMaxHp, record.heroDef) = ([1, 2, 4, 8, 16, 32], [1, 1, 1, 1, 1, 1]);
        });
        var tower = TowerHealth.Current;

        // The powers of two show who was counted: 1000 + 1 + 2 + 4 + 8 + 16 = 1031, so just the 32
        // of the locked hero is missing, and defence is 7 + 5 = 12.
        Assert.Equal((1031, 1031, 12), (tower.towerMaxHp, tower.towerHp, tower.towerDef));
    }

    [Fact]
    public void EnemyShotsMeetDefenceProtectionAndTheBarrier()
    {
        using var game = Open(record => record.hero4Ability[LightAbility.Protection] = true);
        var tower = TowerHealth.Current;
        (tower.towerDef, tower.towerHpRegen) = (20, 0);
        // Fires one shot and returns the hit points it cost. A plain difference is enough because
        // regeneration was set to 0 above.
        float Lost(float damage, int skillOfEnemy = 0)
        {
            float before = tower.towerHp;
            var shot = new Bullet { callingObject = ShotSource.Enemy, damage = damage, enemyRealId = skillOfEnemy };
            shot.isEnemySkill = skillOfEnemy != 0;
            Scenes.Add(ProjectileTemplate.Shot(new SceneObject(), 0.2f, shot).At(0, -2.5f));
            game.Wait(0.6f);
            Assert.Equal(shot.isEnemySkill, shot.IsRunning);
            return before - tower.towerHp;
        }

        // Against 20 defence a hit of 100 costs 80 and one of 20 costs nothing, yet a hit of 19
        // costs 5. Protection is unlocked but takes nothing off until Ziziv is stationed.
        Assert.Equal([80, 0, 5], new[] { Lost(100), Lost(20), Lost(19) });

        game.Station(HeroId.Ziziv);
        Assert.Equal(80 - game.Record.AbilityValue(HeroId.Ziziv, LightAbility.Protection), Lost(100), 0.01f);

        tower.TowerBuffEffects.Barrier(5);
        // The three shots take 1.8 seconds, well inside the barrier's 5. Skill 45 goes through and
        // costs the full 100, so defence and Protection do not lessen it either.
        Assert.Equal([0, 0, 100], new[] { Lost(100), Lost(100, skillOfEnemy: 41), Lost(100, skillOfEnemy: 45) });
    }

    [Theory]
    [InlineData(5, 5, 7.5f)]
    [InlineData(5, 1, 5)]
    public void OverlappingBarriersHoldUntilTheLastOfThemEnds(float first, float second, float fallsAt)
    {
        using var game = Open();
        var buffs = TowerHealth.Current.TowerBuffEffects;

        buffs.Barrier(first);
        game.Wait(2.5f);
        buffs.Barrier(second);
        // The checks fall 0.1 before and after the expected end: 2.5 + 7.5 - 2.6 = 7.4, then 7.6.
        // In the short case the second barrier would end at 3.5, but the first holds until 5.
        game.Wait(fallsAt - 2.6f);
        Assert.True(buffs.isBarrier);
        game.Wait(0.2f);
        Assert.False(buffs.isBarrier);
    }

    [Fact]
    public void OverlappingHealsEachPayInFullUpToTheMaximum()
    {
        using var game = Open();
        var tower = TowerHealth.Current;
        (tower.towerHp, tower.towerHpRegen) = (100, 0);

        tower.TowerBuffEffects.InvokeSetTowerHpForHeal(500);
        game.Wait(0.35f);
        // A heal is paid in parts: after 0.35 seconds 150 of the 500 has arrived.
        Assert.Equal(250, tower.towerHp);
        tower.TowerBuffEffects.InvokeSetTowerHpForHeal(100);
        tower.TowerBuffEffects.InvokeSetTowerHpForHolyBlessing(30);
        game.Wait(1.1f);
        // 100 + 500 + 100 + 30 = 730, so the later heals neither replace nor shorten the first.
        Assert.Equal(730, tower.towerHp);

        tower.TowerBuffEffects.InvokeSetTowerHpForHeal(1e6f);
        game.Wait(1.1f);
        Assert.Equal(tower.towerMaxHp, tower.towerHp);
    }

    [Fact]
    public void TheAegisSavesTheTowerOnceAndNothingMendsItAfterItsFall()
    {
        using var game = Open(record => (record.hero4Ability[LightAbility.Aegis], record.towerHpRegen) = (true, 500));
        game.Station(HeroId.Ziziv);
        var tower = TowerHealth.Current;

        tower.TakeHit(1e6f);
        game.Wait(0.5f);
        Assert.False(game.Level.isLose);
        Assert.True(tower.TowerBuffEffects.obj_AegisShield.ActiveSelf);

        // This heal and the regeneration of 500 are both under way when the second blow lands, and
        // the tower must still end at 0.
        tower.TowerBuffEffects.InvokeSetTowerHpForHeal(1000);
        tower.TakeHit(1e6f);
        game.Wait(2);
        Assert.True(game.Level.isLose);
        Assert.Equal(0, tower.towerHp);
        Assert.Single(game.LogLines, line => line.Contains("Total_Lose"));
    }

    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(9_999, 1)]
    public void VitalityLeavesWithItsWizardButNeverFellsTheTower(float wounds, float left)
    {
        using var game = Open(record => record.hero4Ability[LightAbility.Vitality] = true);
        var tower = game.BareTower(10_000);
        float raised = 10_000 + 100 * game.Record.AbilityValue(HeroId.Ziziv, LightAbility.Vitality);

        game.Station(HeroId.Ziziv);
        Assert.Equal((raised, raised), (tower.towerHp, tower.towerMaxHp));

        // Wounds count ten-thousandths of the raised maximum, so 9,999 leaves one ten-thousandth
        // of it. When Rozur takes over, the maximum returns to 10,000 and that tower keeps 1 hit
        // point.
        tower.Lose(wounds * raised / 10_000);
        game.Station(HeroId.Rozur);
        Assert.Equal((left, 10_000), (tower.towerHp, tower.towerMaxHp));
    }

    [Fact]
    public void RegenerationCannotUndoAFatalBlow()
    {
        using var game = Open(record => record.towerHpRegen = 5000);
        game.Station(HeroId.Rozur);
        var tower = TowerHealth.Current;

        // The check waits, as it does for the rest of a frame, while the regeneration's ticks go on.
        tower.Enabled = false;
        tower.TakeHit(1e6f);
        game.Wait(0.3f);
        tower.Enabled = true;
        game.Frame();

        Assert.True(game.Level.isLose);
    }

    [Fact]
    public void AShotThatLandsAfterTheVictoryChangesNothing()
    {
        using var game = Open();
        game.PlaceHero();
        game.SweepBattle();

        TowerHealth.Current.TakeHit(1e6f);
        game.Wait(1);

        Assert.False(game.Level.isLose);
        Assert.True(TowerHealth.Current.towerHp > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SideTowersFireEvenAtUntargetableEnemiesOnceUnlocked(bool isUnlocked)
    {
        using var game = Open(record => record.unlockByPlayerLevel[MenuUnlock.Tower] = isUnlocked);
        var (near, far) = (game.Dummy(0, 0), game.Dummy(2, 4));
        game.Frame();
        // Marked only after a frame has run, so the dummy is already on the field when it becomes
        // untargetable.
        near.isCantBeTargeted = true;

        game.Wait(2);

        Assert.Equal((isUnlocked, false), (near.hp < DummyHp, far.hp < DummyHp));
    }
}
