using Tarquel.Game;

namespace Tarquel.Tests;

public class BossTests : EnemyTestBase
{
    [Theory]
    [InlineData(CreatureId.Gorehorn, "Axe")]
    [InlineData(CreatureId.Grumbold, "")]
    [InlineData(CreatureId.Redeye, "Feathers Griffin")]
    [InlineData(CreatureId.Mossback, "Stone Golem")]
    [InlineData(CreatureId.Elderroot, "Stone GlobalSlow StoneWall")]
    [InlineData(CreatureId.GraveTitan, "Stone StoneWall")]
    [InlineData(CreatureId.Leviathan, "Bubble Blizzard Plesiosaur")]
    [InlineData(CreatureId.AntlionQueen, "Acid AntlionSoldier")]
    [InlineData(CreatureId.Tidecoil, "Bubble GreatBlizzard Serpentling")]
    [InlineData(CreatureId.WarlordVane, "Meteor Soldier")]
    [InlineData(CreatureId.HollowKing, "DarkWall")]
    public void ABossUsesItsOwnShotsAndSummonsAndNoOthers(int boss, string expected)
    {
        var effects = Spawn(boss).EnemyBuffEffects;
        for (int i = 0; i < 150; i++)
            effects.CheckBossState();
        Game.Wait(3.5f);

        var shots = Enum.GetValues<SkillShot>().Where(shot => ObjectPooler.At(Pools.EnemySkills, (int)shot).pooledObjects.Count > 0);
        var units = Enum.GetValues<Summon>().Where(unit => ObjectPooler.At(Pools.Summons, (int)unit).pooledObjects.Count > 0);
        Assert.Equal(expected, string.Join(' ', shots.Select(shot => $"{shot}").Concat(units.Select(unit => $"{unit}"))));
    }

    [Fact]
    public void AChargeReachesTheTowerAndEndsAtTheTopLeavingNoTrace()
    {
        var boss = Spawn(CreatureId.Gorehorn);
        float speed = boss.moveSpeed;
        boss.EnemyBuffEffects.CancelAll();

        boss.EnemyBuffEffects.Berserk(isThrowAxe: false);
        Game.Wait(1.2f);
        Assert.Equal(Blow, TowerDamage);
        Assert.NotNull(Scenes.Find("BlinkTrace"));

        Game.Wait(1);
        Assert.Equal(6, boss.Object.Position.Y, 0.4f);
        Assert.Equal((speed, Enemy.EnemyState.Moving), (boss.moveSpeed, boss.enemyState));
        Assert.DoesNotContain(Runtime.Current.Graph.Roots, root => root.Name == "BlinkTrace");
    }

    [Fact]
    public void EveryCastStrikesTheTowerOnceAndHidesItself()
    {
        var caster = Spawn(prepare: e => e.moveSpeed = 0).EnemyBuffEffects;
        (SkillShot Shot, Action Cast, float Damage)[] casts =
        [
            (SkillShot.Blizzard, () => caster.Blizzard(0), Blow / 3),
            (SkillShot.GreatBlizzard, () => caster.Blizzard(1), Blow / 2.3f),
            (SkillShot.Meteor, caster.Meteor, Blow * 3),
            (SkillShot.DragonBreath, caster.DragonBreath, Tower.towerMaxHp / 2),
        ];

        // The second round is cast with the pooled copies.
        foreach (var (shot, cast, damage) in casts.Concat(casts))
        {
            Tower.towerHp = Tower.towerMaxHp;
            cast();
            Assert.Equal(damage, DamageDuring(2), 0.1f);
            Assert.Empty(Pooled.InUse(Pools.EnemySkills, (int)shot));
        }
    }

    [Fact]
    public void MeteorsDoNotDrift()
    {
        var caster = Spawn().EnemyBuffEffects;
        for (int i = 0; i < 100; i++)
        {
            caster.Meteor();
            var meteor = Pooled.InUse(Pools.EnemySkills, (int)SkillShot.Meteor).Single();
            Assert.InRange(meteor.Position.X, -0.5f, 0.5f);
            meteor.SetActive(false);
        }
    }

    [Fact]
    public void AWoundedTitanRegeneratesAndAWoundedSerpentRagesOnce()
    {
        var titan = Spawn(CreatureId.GraveTitan, prepare: e => e.maxHp = 1000);
        var serpent = Spawn(CreatureId.Tidecoil, prepare: e => e.maxHp = 1000);
        (titan.hp, serpent.hp) = (150, 500);

        Game.Wait(2.8f);

        Assert.InRange(titan.hp, 230, 250);
        Assert.Equal(2, serpent.enemyAtkSpeed);
    }

    [Fact]
    public void GolemsSummonedAtTheWallStayInFrontOfIt()
    {
        var boss = Spawn(CreatureId.Mossback, y: -1.2f);

        boss.EnemyBuffEffects.SummonGolem();

        Assert.All(Pooled.InUse(Pools.Summons, (int)Summon.Golem), golem => Assert.True(golem.Position.Y > -2.2f));
    }
}
