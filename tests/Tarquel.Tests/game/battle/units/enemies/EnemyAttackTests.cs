using Tarquel.Game;

namespace Tarquel.Tests;

public class EnemyAttackTests : EnemyTestBase
{
    [Fact]
    public void AMeleeEnemyStopsAtTheWallAndStrikesUnlessABarrierIsUp()
    {
        var enemy = Spawn(y: -1);
        WaitForAttack(enemy);
        float y = enemy.Object.Position.Y;
        Game.Wait(2.5f);
        Assert.Equal(3 * Blow, TowerDamage);
        Assert.Equal(y, enemy.Object.Position.Y);

        Tower.TowerBuffEffects.Barrier(5);
        Assert.Equal(0, DamageDuring(2));
        Assert.Equal(0, enemy.enemyDamage);
    }

    [Fact]
    public void AnArcherShootsFromItsReachAndWalksBackIntoItAfterAKnockBack()
    {
        var archer = Spawn(Archer, y: 2);
        WaitForAttack(archer);
        Assert.Equal(archer.attackRadius, archer.Object.Position.Y - Tower.Object.Position.Y, 0.05f);
        Assert.True(DamageDuring(2) >= Blow);

        archer.EnemyBuffEffects.KnockBack(2);
        Game.Wait(1.5f);
        Assert.Equal(0, DamageDuring(1));
        Assert.True(DamageDuring(3) >= Blow);
    }

    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(0.02f, true)]
    [InlineData(1, true)]
    public void AnEnemyPushedAtTheWallAttacksAgainAndNeverWalksThrough(float push, bool isFrozen)
    {
        var enemy = Spawn(y: -2.4f);
        WaitForAttack(enemy);
        if (isFrozen)
            enemy.EnemyBuffEffects.Freeze(1);
        enemy.EnemyBuffEffects.KnockBack(push);

        Game.Wait(4.5f);

        Assert.Equal(3 * Blow, DamageDuring(3));
        Assert.True(enemy.Object.Position.Y > -2.5f);
    }

    [Fact]
    public void AWallIsNeverMovedOutOfTheWizardsReach()
    {
        var wall = ObjectPooler.At(Pools.Summons, (int)Summon.StoneWall).Show(new Vector3(0, 2, 0))!.Get<Enemy>();
        Game.Frame();
        wall.EnemyBuffEffects.Teleport();
        wall.EnemyBuffEffects.KnockBack(2);

        Assert.Equal(2, wall.Object.Position.Y);
    }

    [Fact]
    public void AnAttackerFrozenAndThenTeleportedThawsAndWalksDown()
    {
        var enemy = Spawn(y: -2);
        WaitForAttack(enemy);
        enemy.EnemyBuffEffects.Freeze(1);
        enemy.EnemyBuffEffects.Teleport();

        Game.Wait(0.9f);
        Assert.Equal(5.5f, enemy.Object.Position.Y);
        Assert.Equal(0, DamageDuring(2));
        Assert.True(enemy.Object.Position.Y < 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArcherHeldByABlockerWalksOnWhenItVanishes(bool isFrozenMeanwhile)
    {
        var blocker = Blocker(y: 3);
        var archer = Spawn(Archer);
        WaitForAttack(archer);
        if (isFrozenMeanwhile)
            archer.EnemyBuffEffects.Freeze(0.5f);
        Game.Wait(1);
        Assert.False(archer.isInRadius);

        blocker.Object.SetActive(false);

        Game.WaitUntil(() => archer.isInRadius, 10);
    }

    [Fact]
    public void ABlockerCannotHoldAnArcherBeyondTheWizardsReachForEver()
    {
        var wizard = Game.Station(HeroId.Rozur);
        Blocker(y: 4);
        var archer = Spawn(Archer, y: 6);
        WaitForAttack(archer);
        Assert.Null(wizard.GetClosestEnemy());

        wizard.CancelnvokeShoot();
        Game.WaitUntil(() => archer.isInRadius, 60);
    }

    [Fact]
    public void TheFarthestShootersStopWithinReachOfTheFarthestWizard()
    {
        var kind = Enumerable.Range(0, GameData.EnemyKindCount).Select(GameData.EnemyKind).Where(k => k.isRange).MaxBy(k => k.attackRadius)!;
        var wizard = Game.Station(HeroId.Rozur, PlayerChangeHero.Left);
        wizard.CancelnvokeShoot();

        // As far to the side as a summoner's unit can appear.
        var archer = Game.Spawn(Archer, x: 2.8f, y: 4, enemy => enemy.attackRadius = kind.attackRadius);
        WaitForAttack(archer);

        Assert.Same(archer.Object, wizard.GetClosestEnemy());
    }

    [Fact]
    public void ABossThatWaitsForItsStoryNeitherWalksNorDies()
    {
        var boss = Spawn(CreatureId.Morgrath, prepare: enemy => enemy.isFirstTimeBoss = true);
        boss.hp = 0;
        Game.Wait(1);
        Assert.Equal((true, 4), (boss.IsRunning, boss.Object.Position.Y));

        boss.isFirstTimeBoss = false;
        Game.Wait(0.1f);
        Assert.False(boss.IsRunning);
    }

    [Fact]
    public void ASecondContactMovesTheAttackWithoutDoublingIt()
    {
        var enemy = Spawn(y: -2);
        WaitForAttack(enemy);
        var blocker = Blocker(y: -2);
        Game.Wait(2.5f);
        Assert.Equal(blocker.maxHp - 3, blocker.hp);

        blocker.Object.SetActive(false);
        Game.Wait(1);

        Assert.Equal(3 * Blow, DamageDuring(3));
    }

    [Fact]
    public void AThornTotemHurtsItsAttackerAndFallsToOneBlowOfABoss()
    {
        var totem = Blocker(y: 2, isThorny: true);
        var enemy = Spawn(y: 2, prepare: e => (e.maxHp, e.enemyDamage) = (50, 30));
        Game.Wait(1.5f);
        Assert.False(enemy.Object.ActiveSelf);

        Spawn(CreatureId.Gorehorn, y: 2);
        Game.Wait(0.2f);

        Assert.False(totem.Object.ActiveSelf);
    }

    private static HeroAbilityUniqueBehaviour Blocker(float y, bool isThorny = false)
    {
        var blocker = ObjectPooler.At(Pools.Abilities, isThorny ? AbilityPool.ThornTotem : AbilityPool.RaiseDead)
            .Show(Vector3.Zero)!.At(0, y).Get<HeroAbilityUniqueBehaviour>();
        blocker.hp = blocker.maxHp = 20;
        return blocker;
    }
}
