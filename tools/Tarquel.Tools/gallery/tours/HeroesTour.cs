using System.Reflection;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The wizards at work: each ability as it first appears in a real battle, and the tower from sound to fallen.</summary>
public sealed class HeroesTour : ITour
{
    private const int Day = 9;
    private const float Patience = 150;

    public void Run(Gallery gallery)
    {
        var unseen = typeof(AbilityPool).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);
        Watch(gallery, unseen, HeroId.Vizo, HeroId.Rozur, HeroId.Zedodedu);
        Watch(gallery, unseen, HeroId.Vuriz, HeroId.Ziziv, HeroId.Ravize);
        gallery.Problems.UnionWith(unseen.Keys.Select(ability => $"heroes: {ability} never appeared"));
        WearTowerDown(gallery);
    }

    private static GameSession Battle(Gallery gallery, params int[] heroes)
    {
        var game = GameSession.AtBattle(Day, SampleSaves.AllAbilities + (record => record.towerHp = record.towerMaxHp = 1e6f), language: gallery.Language);
        foreach (var (slot, hero) in heroes.Index())
            game.PlaceHero(hero, slot);
        return game;
    }

    private static void Watch(Gallery gallery, Dictionary<string, int> unseen, params int[] heroes)
    {
        string? Showing() => unseen.Keys.FirstOrDefault(ability => AbilityPool.At(unseen[ability]).pooledObjects.Any(copy => copy.ActiveSelf));

        using var game = Battle(gallery, heroes);
        while (game.TryWaitUntil(() => Showing() != null || game.Level.isBattleOver, Patience) && Showing() is { } ability)
        {
            unseen.Remove(ability);
            gallery.Shot(game, ability.ToLowerInvariant(), settle: ability is "FallingStar" or "Ifrit" or "IcePath" or "EyeOfMedusa" ? 0.45f : 0.2f);
        }
    }

    private static void WearTowerDown(Gallery gallery)
    {
        using var game = Battle(gallery, HeroId.Vuriz, HeroId.Ziziv, HeroId.Rozur);
        var tower = TowerHealth.Current;
        game.Click("AutoAim");
        game.TapWorld(new(1.5f, 1, 0));
        gallery.Shot(game, "manual-aim", settle: 0.15f);

        tower.Lose(tower.towerMaxHp * 0.6f);
        tower.TowerBuffEffects.Barrier(1);
        gallery.Shot(game, "tower-cracked");
        tower.Lose(tower.towerMaxHp * 0.25f);
        gallery.Shot(game, "tower-aegis", settle: 0.7f);
        tower.Lose(tower.towerHp * 0.8f);
        gallery.Shot(game, "tower-burning", settle: 2);
        game.FellTower();
        gallery.Shot(game, "tower-falling");
    }
}
