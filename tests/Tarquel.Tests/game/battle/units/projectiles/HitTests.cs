/*
 * Checks what happens when a shot meets an enemy: damage by element and defence, shields and
 * misses, the states an element leaves, piercing, and the tap attack. Most tests place a dummy,
 * run one frame, and only then change its flags, after which Hit fires a shot and returns the
 * damage dealt. Other tests fire shots themselves or tap the field. The pool of hero shots shows
 * whether a shot was used up or is still flying.
 */
using Tarquel.Game;
using static Tarquel.Tests.ShootingRange;

namespace Tarquel.Tests;

public sealed class HitTests
{
    [Fact]
    public void ElementAndDefenceDecideTheDamage()
    {
        // The figures fit a hit of 100 that is multiplied by 2, 1.5, 1 or 0.5 according to the
        // elements, before defence is taken off. Fire on Earth gives 150 − 60 = 90. Wind on Earth
        // gives 50 − 50 = 0, but against a defence of 60 the result would fall below zero and 5 is
        // dealt instead.
        using var game = Open();
        (int Shot, int Enemy, float Defence, float Dealt)[] cases =
        [
            (Element.Fire, Element.Earth, 60, 90),
            (Element.Water, Element.Earth, 60, 40),
            (Element.Wind, Element.Earth, 60, 5),
            (Element.Wind, Element.Earth, 50, 0),
            (Element.Dark, Element.Earth, 60, 90),
            (Element.Earth, Element.Wind, 60, 140),
            (Element.Water, Element.Fire, 0, 200),
            (Element.Wind, Element.Water, 0, 200),
            (Element.Fire, Element.Light, 0, 50),
            (Element.Light, Element.Light, 0, 100),
        ];
        foreach (var (shot, element, defence, dealt) in cases)
        {
            // A boss, so that no burn adds to the hit.
            var enemy = game.Dummy(element: element, defence: defence);
            game.Frame();
            enemy.isBoss = true;
            Assert.Equal((shot, element, dealt), (shot, element, game.Hit(enemy, shot)));
            // Enemies are pooled, so the flag is cleared before this one is given up and could be
            // used again.
            enemy.isBoss = false;
            enemy.Object.SetActive(false);
            game.Wait(0.6f);
        }
    }

    [Fact]
    public void MasteryCountsOnlyAgainstItsElementsAndWarCryOnlyFromTheTower()
    {
        using var game = Open(record => record.hero4Ability[LightAbility.Radiance] = record.hero0Ability[FireAbility.WarCry] = true);
        float radiance = game.Record.AbilityValue(HeroId.Ziziv, LightAbility.Radiance);
        var (dark, water) = (game.Dummy(-2, element: Element.Dark), game.Dummy(2, element: Element.Water));

        Assert.Equal(150 + radiance, game.Hit(dark, Element.Light));
        // WarCry is already learned here, yet nothing is added, because Rozur is not on the tower.
        Assert.Equal(150, game.Hit(water, Element.Light));

        game.Station(HeroId.Rozur).CancelnvokeShoot();
        // The same shot at the same dummy gains WarCry's value once Rozur is stationed. His own
        // shooting is cancelled so that it cannot add to the measured damage.
        Assert.Equal(150 + game.Record.AbilityValue(HeroId.Rozur, FireAbility.WarCry), game.Hit(water, Element.Light));
    }

    [Fact]
    public void DefencesStopOrHalveAShotAndSaySo()
    {
        using var game = Open();
        var enemy = game.Dummy(element: Element.Light);
        game.Frame();
        var effects = enemy.EnemyBuffEffects;

        // The barrier is a count of hits, not a flag: two are swallowed and the third does its
        // full 100.
        effects.isBarrier = 2;
        Assert.Equal([0, 0, 100], new[] { game.Hit(enemy, Element.Light), game.Hit(enemy, Element.Light), game.Hit(enemy, Element.Light) });
        Assert.True(game.Sees("ABSORB"));

        effects.isProtect2 = true;
        Assert.Equal(50, game.Hit(enemy, Element.Light));

        effects.isStone = true;
        Assert.Equal(0, game.Hit(enemy, Element.Light));
        Assert.False(game.Sees("MISS"));

        (effects.isStone, enemy.evasion) = (false, 100);
        Assert.Equal(0, game.Hit(enemy, Element.Light));
        Assert.True(game.Sees("MISS"));
        // An evaded shot is used up all the same, whereas the one at an invisible enemy below
        // flies on and is still in use.
        Assert.Empty(Pooled.InUse(Pools.HeroShots, Element.Light));

        effects.isInvisible = true;
        Assert.Equal(0, game.Hit(enemy, Element.Light));
        Assert.Single(Pooled.InUse(Pools.HeroShots, Element.Light));

        // By now the shot that flew on must be back in its pool, and the hit texts must be gone
        // too.
        game.Wait(1.1f);
        Assert.Empty(Pooled.InUse(Pools.HeroShots, Element.Light));
        Assert.Empty(Pooled.InUse(Pools.HitTexts, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FireBurnsWaterSlowsAndEarthStunsAnyoneButABoss(bool isBoss)
    {
        using var game = Open();
        int[] elements = [Element.Fire, Element.Water, Element.Earth];
        foreach (var (place, element) in elements.Index())
        {
            var enemy = game.Dummy(x: 2 * place - 2);
            game.Frame();
            enemy.isBoss = isBoss;

            game.Hit(enemy, element);

            var effects = enemy.EnemyBuffEffects;
            // An enemy takes the state of the element that hit it and neither of the other two.
            // For a boss all three stay false.
            Assert.Equal(elements.Select(other => other == element && !isBoss), [effects.isBurn, effects.isSlow, effects.isStun]);
            // A hit pushes an ordinary enemy back by 0.02 from y 1. A boss, or an enemy stunned by
            // the hit, stays where it was.
            Assert.Equal(!isBoss && !effects.isStun ? 1.02f : 1, enemy.Object.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void AShotThatNeverEntersTheViewStillEnds()
    {
        using var game = Open();

        // Starts at y 7, above the view, and flies further up, so neither an enemy nor leaving the
        // view can end it.
        Shot(Element.Fire).FireForHero(HeroId.Rozur, Element.Fire, new(0, 7, 0), 0, 100);
        game.Wait(3);

        Assert.Empty(Pooled.InUse(Pools.HeroShots, Element.Fire));
    }

    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 5)]
    public void WindPassesThroughALine(bool bosses, bool isSplit, int hurt)
    {
        using var game = Open();
        // Five dummies stand at y −1 to 3, straight ahead of a shot fired upwards from −2. It
        // hurts four ordinary enemies or three bosses, and all five when it is marked as an
        // ability's shot.
        List<Enemy> line = [.. Enumerable.Range(-1, 5).Select(y => game.Dummy(0, y))];
        game.Frame();
        line.ForEach(enemy => enemy.isBoss = bosses);

        var shot = Shot(Element.Wind);
        shot.isHeroAbilityBullet = isSplit;
        shot.FireForHero(HeroId.Zedodedu, Element.Wind, new(0, -2, 0), 0, 100);
        game.Wait(1);

        Assert.Equal(hurt, line.Count(enemy => enemy.hp < DummyHp));
    }

    [Fact]
    public void ATapStrikesTheNearestTargetableEnemyAndThenCoolsDown()
    {
        using var game = Open(record => record.level = 10);
        var (hidden, near, far) = (game.Dummy(-1, 1), game.Dummy(1.5f, 1), game.Dummy(2, 3.5f));
        game.Frame();
        hidden.isCantBeTargeted = true;

        game.TapWorld(new(0, 1, 0));
        game.TapWorld(new(0, 1, 0));
        game.Wait(0.5f);

        // The hidden enemy is 1 away from the tap and the near one 1.5, so the nearest is passed
        // over because it cannot be targeted. Two taps that both counted would deal at least 280,
        // so this range also proves the cooldown.
        Assert.InRange(DummyHp - near.hp, 140, 144);
        Assert.Equal((DummyHp, DummyHp), (hidden.hp, far.hp));
    }
}
