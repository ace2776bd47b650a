/*
 * Checks the timed and lasting states that EnemyBuffEffects puts on an enemy: how they replace or
 * overlap one another, which enemies resist them, and that they leave nothing behind. The tests
 * call the effect methods directly instead of going through skills or shots, then advance the
 * battle to moments just before and just after an effect should end. Results are read from the
 * enemy's own figures, its flags, its child objects and the damage done to the tower.
 */
using Tarquel.Game;

namespace Tarquel.Tests;

public class EnemyStatusTests : EnemyTestBase
{
    [Fact]
    public void ASecondSlowReplacesTheFirstAndEndsAtItsOwnTime()
    {
        var enemy = Spawn(prepare: e => e.moveSpeed = 1);
        enemy.EnemyBuffEffects.Slow(1, 50, Element.Water);
        enemy.EnemyBuffEffects.Slow(2, 70, Element.Wind);

        Game.Wait(1.5f);
        // At 1.5 seconds the first slow's single second is over, but its end has not undone the
        // second. A slow of 70 leaves 0.7 of the speed. Had the two been multiplied, 0.35 would
        // remain.
        Assert.Equal(0.7f, enemy.moveSpeed, 0.001f);
        Assert.True(enemy.Object.Child(EnemyChild.Slow).ActiveSelf);

        Game.Wait(0.6f);
        Assert.Equal(1, enemy.moveSpeed);
        Assert.False(enemy.Object.Child(EnemyChild.Slow).ActiveSelf);
    }

    [Theory]
    [InlineData(Slime, -2)]
    [InlineData(Archer, 0)]
    public void FrozenAndStunnedItResumesItsAttackOnlyWhenBothAreOver(int kind, float y)
    {
        var enemy = Spawn(kind, y);
        WaitForAttack(enemy);
        enemy.EnemyBuffEffects.Freeze(1);
        enemy.EnemyBuffEffects.Stun(3);
        // Blows already on their way may still land in this second, so it is left out of the
        // count. It also lets the freeze run out while the stun has 2 seconds to go.
        Game.Wait(1);

        Assert.Equal(0, DamageDuring(1.9f));
        // This covers 2.9 to 4.9 seconds after the stun began, room for two blows at one a second.
        // An attack resumed twice, once for each state, would deal more.
        Assert.Equal(2 * Blow, DamageDuring(2));
    }

    [Fact]
    public void BossesAndThePureResistAllButFireAndStoneOnlyTheCold()
    {
        var boss = Spawn(CreatureId.Gorehorn).EnemyBuffEffects;
        var pure = Spawn(prepare: e => e.enemySkill2 = Enemy.EnemySkill.Purify).EnemyBuffEffects;
        var stone = Spawn().EnemyBuffEffects;
        stone.isStone = true;

        foreach (var effects in new[] { boss, pure, stone })
        {
            effects.Slow(5, 50, Element.Water);
            effects.Freeze(5);
            effects.Stun(5);
            effects.Burn(1, 1, 5);
            // The third value differs by enemy: the stun takes hold on the stone one alone, while
            // the burn takes hold on all three.
            Assert.Equal((false, false, effects == stone, true), (effects.isSlow, effects.isFreeze, effects.isStun, effects.isBurn));
        }
    }

    [Fact]
    public void ATenSecondBurnTicksTenTimes()
    {
        var enemy = Spawn(prepare: e => (e.maxHp, e.moveSpeed) = (1000, 0));

        enemy.EnemyBuffEffects.Burn(200, 10, 10);
        // The wait outlasts the burn by 2 seconds, so a tick too many would show. Ten equal ticks
        // of 20 take 200 of the 1000.
        Game.Wait(12);

        Assert.Equal(800, enemy.hp);
    }

    [Fact]
    public void MindControlRepeatedKeepsItWalkingBack()
    {
        var enemy = Spawn(y: 0, prepare: e => e.moveSpeed = 1);
        enemy.EnemyBuffEffects.MindControl(1);
        enemy.EnemyBuffEffects.MindControl(2);

        Game.Wait(2);
        // Two seconds at speed 1 lead from y 0 up to 2. If the first call's end had counted, the
        // enemy would have turned after one second and be back near 0.
        Assert.Equal(2, enemy.Object.Position.Y, 0.1f);
        Game.Wait(1);
        Assert.Equal(1, enemy.Object.Position.Y, 0.1f);
    }

    [Fact]
    public void EachEvasionCutAppliesOnceAndACurseKills()
    {
        var enemy = Spawn(prepare: e => e.evasion = 25);
        enemy.EnemyBuffEffects.DivinerEye(30);
        enemy.EnemyBuffEffects.DivinerEye(30);
        // Thirty percent off 25 gives 17.5, held as 18. A second cut would have brought it near
        // 13.
        Assert.Equal(18, enemy.evasion);

        enemy.EnemyBuffEffects.CurseOfDeath();
        Game.Wait(0.3f);
        Assert.True(enemy.Object.ActiveSelf);
        Game.Wait(0.2f);
        Assert.False(enemy.Object.ActiveSelf);
    }

    [Fact]
    public void AnEnemyComesBackFromItsPoolWithNothingOfItsLastLife()
    {
        var enemy = Spawn();
        var effects = enemy.EnemyBuffEffects;
        // Taken before any effect is applied, this is the state that the next life must match.
        var fresh = (enemy.moveSpeed, enemy.enemyDef, enemy.evasion, enemy.enemyAtkSpeed, enemy.EnemyAnimation.Tint);
        effects.Freeze(9);
        effects.Burn(1, 100, 9);
        effects.Protect();
        effects.Protect2();
        effects.Evasion();
        effects.Berserk1();
        Kill(enemy);

        Assert.Same(enemy, Game.Spawn(Slime));
        // The old freeze and burn were given 9 seconds, so after 1.5 seconds a timer left over
        // from the last life would still be at work.
        Game.Wait(1.5f);

        Assert.Equal(fresh, (enemy.moveSpeed, enemy.enemyDef, enemy.evasion, enemy.enemyAtkSpeed, enemy.EnemyAnimation.Tint));
        Assert.False(effects.isFreeze || effects.isBurn || effects.isProtect2 || effects.isEvasion || effects.isBersek1);
        Assert.Equal(enemy.maxHp, enemy.hp);
        Assert.True(enemy.Object.Position.Y < 3.5f);
    }

    [Fact]
    public void EachMarkIsShownInEveryFrameForExactlyAsLongAsWhatItStandsForHolds()
    {
        var enemy = Spawn(prepare: e => e.moveSpeed = 0.2f);
        var (effects, marks) = (enemy.EnemyBuffEffects, enemy.Get<EnemyMarks>().marks);
        Action[] changes =
        [
            () => effects.Burn(1, 1, 0.5f),
            () => effects.Slow(0.7f, 50, Element.Water),
            () => effects.DivinerEye(10),
            () => effects.isInvisible = true,
            () => effects.MindControl(0.4f),
            () => effects.ArcaneEnergy(10),
            () => effects.isInvisible = false,
            () => effects.Burn(1, 1, 0.3f),
        ];

        var parted = new List<string>();
        for (int frame = 0; frame < 240; frame++)
        {
            // A change is made every 20 frames, the eighth at frame 140. The remaining 100 frames
            // let the timed effects run out, so marks are watched going off as well as on.
            if (frame % 20 == 0 && frame / 20 < changes.Length)
                changes[frame / 20]();
            Game.Frame();
            // Mismatches are collected instead of asserted one by one, so a failure lists every
            // frame and mark that disagreed.
            parted.AddRange(marks.Where(mark => mark.Mark.ActiveSelf != mark.IsDue(effects)).Select(mark => $"frame {frame}: {mark.Mark.Path}"));
        }

        Assert.Empty(parted);
        Assert.False(effects.isBurn || effects.isSlow || effects.isMindControl);
    }
}
