using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>Everything that a run depends on besides the player's input.</summary>
public sealed record GameSetup(string DataFolder, GameServices Services, int Seed)
{
    public IFileSystem Files { get; init; } = DiskFileSystem.Instance;

    /// <inheritdoc cref="Runtime.Strict"/>
    public bool Strict { get; init; }

    /// <inheritdoc cref="Runtime.WarmsArt"/>
    public bool WarmsArt { get; init; }
}

/// <summary>The one way in: the window, the tools and the tests all start the game here.</summary>
public static class TarquelGame
{
    /// <summary>
    /// Reads and draws what the first screen needs on other threads, while the caller opens its window. It may be left out. The game
    /// may start once the data is read: its first frame waits for the title's pictures, and builds the scene while they are drawn.
    /// The pictures have a thread of their own, so that they do not wait behind the data's files for one of the pool's.
    /// </summary>
    public static (Task Data, Task TitleArt) Preload() => (
        Task.WhenAll(Task.Run(GameData.Load), Task.Run(() => (StoryScript.Shipped, FontAsset.HasChinese))),
        Task.Factory.StartNew(() => Art.Prepare(TitleScreen.Pictures()), TaskCreationOptions.LongRunning));

    /// <summary>Ends any earlier game in this process. The start scene appears with the first frame.</summary>
    public static Runtime Start(GameSetup setup)
    {
        var runtime = new Runtime(setup.Seed)
        {
            Strict = setup.Strict,
            WarmsArt = setup.WarmsArt,
            DraftFolder = setup.WarmsArt ? setup.DataFolder : null,
        };
        runtime.FrameStarting += setup.Services.Completions.RunPending;
        Outside.Connect(setup.DataFolder, setup.Services, setup.Files);
        ResetStatics();

        Scenes.Define(SceneIndex.Start, new SceneDefinition(StartLayout.Build, StartLayout.Assets));
        Scenes.Define(SceneIndex.MainMenu, new SceneDefinition(MainMenuLayout.Build, MainMenuLayout.Assets));
        Scenes.Define(SceneIndex.Battle, new SceneDefinition(BattleLayout.Build, BattleLayout.Assets));
        Scenes.Load(SceneIndex.Start);
        return runtime;
    }

    private static void ResetStatics()
    {
        Strings.Reset();
        Types.Reset();
        EnemyBuffEffects.isGlobalSlow = false;
        LangManager.Reset();
        AndroidBackButtonSystem.Reset();
        RewardedAds.adsIndexs = 0;
        Label.InlineSprites = [Art.Get("icons/ui/star")];
    }
}
