/*
 * Runs battle time against enemies that carry one skill and checks what the skill does to the
 * enemy, the tower or the heroes. The battle, the tower and the helpers come from EnemyTestBase,
 * whose Spawn gives an attack of Blow once a second before a test's own settings are applied.
 * Damage is therefore read as multiples of Blow. Skills with a start or an end are checked by
 * waiting for a predicate within a time limit, and the other tests set health, kill the enemy or
 * let a fixed time pass.
 */
using Tarquel.Game;
using static Tarquel.Game.Enemy;

namespace Tarquel.Tests;

public class EnemySkillTests : EnemyTestBase
{
    [Fact]
    public void EachTimedSkillStartsByItselfAndThoseWithAnEndStop()
    {
        (EnemySkill Skill, Func<Enemy, bool> IsAtWork, bool Ends)[] skills =
        [
            (EnemySkill.Agility, e => e.moveSpeed == 1, true),
            (EnemySkill.Invisible, e => e.EnemyBuffEffects.isInvisible && e.moveSpeed == 1, true),
            (EnemySkill.Evasion, e => e.evasion == 20, true),
            (EnemySkill.Protect2, e => e.EnemyBuffEffects.isProtect2, true),
            (EnemySkill.SummonBuble, e => e.evasion == 60, true),
            (EnemySkill.Berserk, e => e.moveSpeed == 9, true),
            (EnemySkill.Protect, e => e.enemyDef == 20, false),
            (EnemySkill.Berserk1, e => e.moveSpeed == 0.5f && e.enemyAtkSpeed == 1.4f, false),
        ];
        foreach (var (skill, isAtWork, ends) in skills)
        {
            // Speed and defence start at 0, so the exact figures in the table, such as speed 9 for
            // Berserk or defence 20 for Protect, can come from the skill alone.
            var enemy = Spawn(prepare: e => (e.enemySkill1, e.moveSpeed, e.enemyDef) = (skill, 0, 0));
            Game.WaitUntil(() => isAtWork(enemy), 6.5f, $"{skill} to start");
            // TryWaitUntil tells whether the effect ended within 10.5 seconds. For Protect and
            // Berserk1 the expected answer is false, so the effect has to last the whole wait. The
            // skill is paired with the result so that a failure names it.
            Assert.Equal((skill, ends), (skill, Game.TryWaitUntil(() => !isAtWork(enemy), 10.5f)));
            enemy.Object.SetActive(false);
        }
    }

    [Theory]
    [InlineData(EnemySkill.ThrowSnowBall)]
    [InlineData(EnemySkill.ThrowMiniAxe)]
    [InlineData(EnemySkill.FeatherStrom)]
    [InlineData(EnemySkill.BubbleAtk)]
    public void AThrowReachesTheTowerFromAfar(EnemySkill skill)
    {
        // With a speed of 0 the enemy stays at y 4, so the damage has to come from the throw and
        // not from an enemy that has walked up to the tower.
        Spawn(prepare: e => (e.enemySkill1, e.moveSpeed) = (skill, 0));

        Game.WaitUntil(() => TowerDamage > 0, 90);

        Assert.Equal(Blow, TowerDamage);
    }

    [Theory]
    [InlineData(EnemySkill.None, 1)]
    [InlineData(EnemySkill.PowerAtk, 2)]
    [InlineData(EnemySkill.TripleAttack, 4)]
    [InlineData(EnemySkill.Meteor, 4)]
    public void AShootersSkillAddsToItsFirstVolleyOnly(EnemySkill skill, int blows)
    {
        // An attack speed of 0.25 means one volley every 4 seconds. The first 3 seconds hold the
        // first volley and the next 4 hold the second. With TripleAttack that is 400 and then 100.
        Spawn(Archer, y: 0, e => (e.enemySkill1, e.enemyAtkSpeed) = (skill, 0.25f));

        Assert.Equal(blows * Blow, DamageDuring(3));
        Assert.Equal(Blow, DamageDuring(4));
    }

    [Theory]
    [InlineData(EnemySkill.SummonBandit, Summon.Bandit, 2)]
    [InlineData(EnemySkill.SummonFenrir, Summon.Fenrir, 1)]
    [InlineData(EnemySkill.SummonIceWall, Summon.IceWall, 1)]
    [InlineData(EnemySkill.Split, Summon.Slimelet, 2)]
    public void ASummonerLeavesItsUnitsOnTheField(EnemySkill skill, Summon unit, int count)
    {
        var summoner = SpawnWith(skill);
        // The count is taken after both the wait and the death, so it covers units that appear
        // over time as well as those that appear when the summoner dies, and shows that they
        // outlive it.
        Game.Wait(5.1f);
        Kill(summoner);

        Assert.Equal(count, Pooled.InUse(Pools.Summons, (int)unit).Count);
    }

    [Fact]
    public void WoundsSetOffStoneAtHalfAndEvasionAtAFifthEachOnce()
    {
        var troll = Spawn(prepare: e => (e.enemySkill1, e.maxHp) = (EnemySkill.Stone, 1000));
        // At 210 of 1000 the bandit is just above a fifth and must not evade yet. The later 200 is
        // exactly a fifth and has to be enough, so the limit itself is included.
        var bandit = Spawn(prepare: e => (e.enemySkill1, e.maxHp) = (EnemySkill.Evasion1, 1000));
        (troll.hp, bandit.hp) = (500, 210);
        Game.Wait(1);
        Assert.True(troll.EnemyBuffEffects.isStone);
        Assert.Equal(0, bandit.evasion);
        Game.Wait(2.2f);
        Assert.Equal(1000, troll.hp);

        (troll.hp, bandit.hp) = (100, 200);
        Game.Wait(1);

        // The troll was healed to 1000 by its first turn to stone. Staying at 100 now shows that a
        // second drop below half does not heal it again.
        Assert.Equal((100, 30), (troll.hp, bandit.evasion));
    }

    [Theory]
    [InlineData(HeroId.Ravize, DarkAbility.Drain, AbilityPool.Drain)]
    [InlineData(HeroId.Ravize, DarkAbility.Doom, AbilityPool.Doom)]
    [InlineData(HeroId.Zedodedu, WindAbility.SpiritHarvest, AbilityPool.SpiritHarvest)]
    [InlineData(HeroId.Ziziv, LightAbility.LightCurse, AbilityPool.LightCurse)]
    public void AKillSetsOffAnAbilityOnlyForItsOwnWizardOnceLearned(int hero, int ability, int pool)
    {
        // Credits sixty kills to one wizard and reports whether the ability's pool holds any
        // object afterwards, so a single trigger among the sixty is enough.
        bool Triggers(int killer, bool isLearned)
        {
            Game.Record.Abilities(hero)[ability] = isLearned;
            for (int i = 0; i < 60; i++)
            {
                var enemy = Spawn();
                (enemy.lastHitHeroID, enemy.EnemyBuffEffects.isHitByHero5) = (killer, killer == HeroId.Ravize);
                Kill(enemy);
            }

            return AbilityPool.At(pool).pooledObjects.Count > 0;
        }

        // Nothing empties the pool between these calls, so the two cases that expect no trigger
        // must run before the one that fills it.
        Assert.False(Triggers(hero, isLearned: false));
        Assert.False(Triggers(HeroId.Rozur, isLearned: true));
        Assert.True(Triggers(hero, isLearned: true));
    }

    [Fact]
    public void TheGlobalSlowReachesBenchedWizardsAndEndsWithTheLastShark()
    {
        var wizards = Game.Level.obj_Player.heroes.Select(hero => hero.Get<Hero>()).ToList();
        // The spread copies the speeds at once. A lazy query would read them later, when the
        // sharks have already slowed the wizards.
        float[] speeds = [.. wizards.Select(wizard => wizard.heroAtkSpeed)];
        Enemy[] sharks = [Spawn(CreatureId.LandShark), Spawn(CreatureId.LandShark)];
        Game.Wait(0.5f);

        Kill(sharks[0]);
        // Two sharks were alive, yet the speed is lower by one slow amount and stays so after the
        // first death. The slow neither adds up nor ends while a shark remains.
        Assert.All(wizards.Zip(speeds), w => Assert.Equal(w.Second - sharks[0].EnemyBuffEffects.enemySlowamount, w.First.heroAtkSpeed, 0.001f));
        Assert.Single(Scenes.Tagged(Tags.EnemySlow));

        Kill(sharks[1]);
        Assert.All(wizards.Zip(speeds), w => Assert.Equal(w.Second, w.First.heroAtkSpeed, 0.001f));
        Assert.Empty(Scenes.Tagged(Tags.EnemySlow));
        // The flag is static, so a value left true would outlive this battle and reach the next
        // one.
        Assert.False(EnemyBuffEffects.isGlobalSlow);
    }
}
