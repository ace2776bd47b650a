using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The English captions of the three scenes, as their layouts build them.</summary>
public static class SceneCaptions
{
    /// <summary>Starts a game of its own, since layouts read the record and the definitions, and leaves it in English.</summary>
    public static Dictionary<int, UITexts> Read()
    {
        using var game = new GameSession();
        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.Wait(1);
        if (Scenes.Find(ObjectNames.GameLevel)?.Get<GameLevel>() is { } level)
            (level.day, level.currentDays) = (1, level.days);

        return new()
        {
            [SceneIndex.Start] = Of(Runtime.Current.Graph.Roots),
            [SceneIndex.MainMenu] = Of(MainMenuLayout.Build()),
            [SceneIndex.Battle] = Of(BattleLayout.Build()),
        };
    }

    private static UITexts Of(IEnumerable<SceneObject> roots) => new UI_Texts().Collect(roots).Copy(label => label.Caption!);
}
