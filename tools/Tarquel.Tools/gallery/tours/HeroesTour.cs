/*
 * Shows each ability when one of its pooled copies is first seen active, then the tower as it
 * loses hit points and falls. Two battles with three wizards each work through one shared list of
 * unseen abilities, and what remains becomes a problem in the gallery. WearTowerDown uses a third
 * battle, whose steps build on the damage done before.
 */
using System.Reflection;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The wizards at work: each ability as it first appears in a battle, and the tower from sound to fallen.</summary>
public sealed class HeroesTour : ITour
{
    private const float Patience = 120;
    private const int Crowd = 5;

    /// <summary>
    /// These get a settle of 0.45 instead of 0.15, as they take longer to open.
    /// </summary>
    private static readonly string[] SlowToOpen =
        [nameof(AbilityPool.FallingStar), nameof(AbilityPool.Ifrit), nameof(AbilityPool.IcePath), nameof(AbilityPool.EyeOfMedusa)];

    public void Run(Gallery gallery)
    {
        // The list is read from the constants themselves, so a new ability is looked for without a
        // change here. Each public static field must be an int constant, or this throws.
        var unseen = typeof(AbilityPool).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);
        Watch(gallery, unseen, HeroId.Vizo, HeroId.Rozur, HeroId.Zedodedu);
        Watch(gallery, unseen, HeroId.Vuriz, HeroId.Ziziv, HeroId.Ravize);
        gallery.Problems.UnionWith(unseen.Keys.Select(ability => $"heroes: {ability} never appeared"));
        WearTowerDown(gallery);
    }

    private static GameSession Battle(Gallery gallery, params int[] heroes)
    {
        var game = GameSession.AtBattle(
            prepare: SampleSaves.AllAbilities + (record => record.heroEquipSlot1 = [3, 6, 9, 12, 15, 18]), language: gallery.Language);
        game.BareTower(hp: 9000);
        foreach (var (slot, hero) in heroes.Index())
            game.PlaceHero(hero, slot);
        game.Level.StopSpawning();
        game.Wait(3);
        return game;
    }

    /// <summary>Keeps a few enemies on the road, each able to take several hits.</summary>
    private static void Reinforce(GameSession game)
    {
        // Twelve times Rozur's highest attack: an attack of 50 gives 600 hit points.
        float hp = 12 * HeroStands.HeroOf(HeroId.Rozur).heroMaxAtk;
        while (Scenes.Tagged(Tags.Enemy).Count < Crowd)
            game.Spawn(kind: Rng.Cosmetic.Range(0, 3), Rng.Cosmetic.Range(-1.8f, 1.8f), Rng.Cosmetic.Range(0.5f, 3), enemy => enemy.maxHp = hp);
    }

    private static void Watch(Gallery gallery, Dictionary<string, int> unseen, params int[] heroes)
    {
        using var game = Battle(gallery, heroes);
        // Ends after 120 seconds of game time or once nothing is unseen; a frame is stepped even
        // when a pass finds nothing.
        for (double end = Time.Now + Patience; Time.Now < end && unseen.Count > 0; game.Frame())
        {
            Reinforce(game);
            // One ability is taken per pass; another that is active at the same time stays in the
            // list for a later pass.
            string? ability = unseen.Keys.FirstOrDefault(name => AbilityPool.At(unseen[name]).pooledObjects.Exists(copy => copy.ActiveSelf));
            if (ability == null)
                continue;
            unseen.Remove(ability);
            gallery.Shot(game, ability.ToLowerInvariant(), settle: SlowToOpen.Contains(ability) ? 0.45f : 0.15f);
        }
    }

    private static void WearTowerDown(Gallery gallery)
    {
        using var game = Battle(gallery, HeroId.Vuriz, HeroId.Ziziv, HeroId.Rozur);
        var tower = TowerHealth.Current;
        game.Spawn(kind: 0, x: -1.5f, y: 0.5f, enemy => (enemy.evasion, enemy.maxHp) = (10_000, 10_000));
        game.Spawn(kind: 1, x: 0.5f, y: 0).EnemyBuffEffects.isBarrier = 20;
        game.Wait(1.2f);
        game.Click("AutoAim");
        game.TapWorld(new(2.2f, -1.2f, 0));
        gallery.Shot(game, "manual-aim", settle: 0.1f);

        tower.Lose(tower.towerMaxHp * 0.6f);
        tower.TowerBuffEffects.Barrier(1);
        gallery.Shot(game, "tower-cracked");
        tower.Lose(tower.towerMaxHp * 0.25f);
        gallery.Shot(game, "tower-aegis", settle: 0.7f);
        game.Wait(2);
        // A share of what is left, not of the maximum as above, so the blow is less than the tower
        // has and FellTower is left to finish it.
        tower.TakeHit(tower.towerHp * 0.9f);
        gallery.Shot(game, "tower-hit", settle: 0.02f);
        game.FellTower();
        gallery.Shot(game, "tower-falling");
        gallery.Shot(game, "tower-fallen", settle: 1);
    }
}
