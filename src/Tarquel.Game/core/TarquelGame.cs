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

    /// <inheritdoc cref="Runtime.IsDrawn"/>
    public bool IsDrawn { get; init; } = true;

    /// <summary>
    /// Whether the save and the saved games' folder are written on another thread, as the window's are, so that no frame
    /// waits for the disk. A write's outcome then comes in a later frame.
    /// </summary>
    public bool WritesInBackground { get; init; }
}

/// <summary>The one way in: the window, the tools and the tests all start the game here.</summary>
public static class TarquelGame
{
    /// <summary>
    /// Reads and draws what the first screen needs on other threads, while the caller opens its window. It may be left out. The game
    /// may start once the data is read: its first frame waits for the title's pictures, and builds the scene while they are drawn.
    /// The pictures have a thread of their own, so that they do not wait behind the data's files for one of the pool's. The
    /// language choice's small pictures are drawn beside the title picture, and the icon, which the window shows after the first
    /// frame, only once they are done, so as not to take a core from them. The engine's code that is optimised at once (see
    /// <see cref="HotCode"/>) is compiled beside the data, in place of at its first call in the first frame.
    /// </summary>
    /// <param name="density">
    /// The art density of the window, which the caller gives as soon as it knows the window's size. The sheets are read meanwhile,
    /// and the pictures are drawn only then, so that a first frame at another density does not draw them again.
    /// </param>
    public static (Task Data, Task TitleArt) Preload(Task<float> density)
    {
        _ = HotCode.Prepare([]);
        return (
            Task.WhenAll(Task.Run(GameData.LoadAndRehearse), Task.Run(() => (StoryScript.Shipped, FontAsset.HasChinese))),
            Task.Factory.StartNew(
                () =>
                {
                    var pictures = TitleScreen.Pictures();
                    float at = density.GetAwaiter().GetResult();
                    Art.Prepare([.. pictures.Where(picture => picture != TitleScreen.Icon), .. TitleScreen.ChoicePictures()], at);
                    Art.Prepare([TitleScreen.Icon], at);
                },
                TaskCreationOptions.LongRunning));
    }

    /// <summary>Ends any earlier game in this process. The start scene appears with the first frame.</summary>
    public static Runtime Start(GameSetup setup)
    {
        var runtime = new Runtime(setup.Seed)
        {
            Strict = setup.Strict,
            WarmsArt = setup.WarmsArt,
            IsDrawn = setup.IsDrawn,
            DraftFolder = setup.WarmsArt ? setup.DataFolder : null,
        };
        runtime.FrameStarting += setup.Services.Completions.RunPending;
        setup.Services.Writes.InBackground = setup.WritesInBackground;
        Outside.Connect(setup.DataFolder, setup.Services, setup.Files);
        ResetStatics();

        Scenes.Define(SceneIndex.Start, new SceneDefinition(StartLayout.Build, StartLayout.Assets));
        Scenes.Define(SceneIndex.MainMenu, new SceneDefinition(MainMenuLayout.Build, MainMenuLayout.Assets, MainMenuLayout.HotCode));
        Scenes.Define(SceneIndex.Battle, new SceneDefinition(BattleLayout.Build, BattleLayout.Assets, BattleLayout.HotCode) { MakesMipmaps = true });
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
