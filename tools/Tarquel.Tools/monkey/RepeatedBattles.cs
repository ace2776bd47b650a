using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Fights one day over and over in one run of the game, and compares what is alive in the menu early and late.</summary>
public static class RepeatedBattles
{
    private const int Day = 12, WarmUps = 3, Battles = 10;

    /// <summary>Far less than one scene that was never let go would take.</summary>
    private const int MostBytesABattle = 20_000;

    public static string Measure(int seed)
    {
        using var game = new GameSession { Seed = seed, SkipsStories = true, FrameSeconds = 0.1f };
        game.Start();
        var record = StartingSaves.Late(new Rng(seed));
        (record.isUnlimitedEnergy, record.heroesOnField) = (true, [HeroId.Vizo, HeroId.Rozur, HeroId.Zedodedu]);
        game.WriteSave(fresh => fresh.CopyFrom(record));
        game.Start();
        game.EnterMenu();

        var (objectsBefore, bytesBefore) = AliveAfter(game, WarmUps);
        var (objects, bytes) = AliveAfter(game, Battles);
        string figures = $"over {Battles} more battles: {objectsBefore} to {objects} objects, {bytesBefore / 1024} to {bytes / 1024} KB of heap";
        Rules.Require(objects <= objectsBefore && bytes - bytesBefore <= Battles * MostBytesABattle, $"Something grows {figures}");
        return figures;
    }

    private static (int Objects, long Bytes) AliveAfter(GameSession game, int battles)
    {
        for (int battle = 0; battle < battles; battle++)
        {
            game.FollowGuides();
            game.OpenBattle(Day);
            game.FollowGuidesUntil(() => Scenes.Find("ResultOk") != null);
            game.Click("ResultOk");
            game.WaitForScene(SceneIndex.MainMenu);
        }

        game.FollowGuides();
        game.LogLines.Clear();
        return (Runtime.Current.Graph.AllObjects().Count(), GC.GetTotalMemory(forceFullCollection: true));
    }
}
