using Tarquel.Game;
using Tarquel.Services;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class StartUpTests : IDisposable
{
    private static readonly Dictionary<string, (Action<FakeServices> Break, string Connection)> Troubles = new()
    {
        ["offline"] = (s => s.TimeReply = null, ""),
        ["not authenticated"] = (s => s.Authenticates = false, Strings.Disconnected),
        ["no code"] = (s => s.ServerAuthCode = "", Strings.Disconnected),
        ["cancelled"] = (s => s.SignInResult = new SignInResult.Cancelled(), Strings.Disconnected),
        ["refused"] = (s => s.SignInResult = new SignInResult.Failed("no"), Strings.Disconnected),
        ["signed out meanwhile"] = (s => s.IsSignedIn = false, Strings.Disconnected),
        ["cloud will not open"] = (s => s.OpenStatus = SavedGameStatus.TimeoutError, Strings.Connected),
        ["cloud will not read"] = (s => s.ReadStatus = SavedGameStatus.InternalError, Strings.Connected),
        ["cloud holds rubbish"] = (s => s.Blob = [1, 2, 3], Strings.Connected),
        ["cloud holds no record"] = (s => s.Blob = CloudBlob.Write("""{"dataVersion":9,"day":"x"}"""), Strings.Connected),
    };

    private readonly GameSession game = new();
    private readonly FakeServices services = new();

    public StartUpTests() => game.Adjust = services.Install;

    public static TheoryData<string> TroubleNames => [.. Troubles.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithNoSettingsTheGameIsOnlineAndItsCloudOutlivesTheSave()
    {
        game.Adjust = setup => setup;
        game.WriteSave(record => record.playerName = "Kept");
        ReachTitle();
        Assert.Equal((true, Strings.Connected), (Strings.isConnectedToInternet, Strings.connectionStatus));
        Assert.Equal((LocalProfile.UserId, 73), (game.Saved.googlePlayID, Types.serverDay));
        game.Record.dataVersion = 5;
        Services_SavedGame.Current.SaveAndSync();
        game.Wait(3);

        Array.ForEach(Directory.GetFiles(game.Folder, "data2.*"), File.Delete);
        ReachTitle();

        Assert.Equal("Kept", game.Saved.playerName);
    }

    [Theory]
    [MemberData(nameof(TroubleNames))]
    public void EveryTroubleEndsAtTheStartButtonWithBothSavesUntouched(string trouble)
    {
        game.WriteSave(record => record.playerName = "Local");
        services.Blob = Blob("Cloud", 9, FakeServices.Me);
        Troubles[trouble].Break(services);
        byte[] cloud = services.Blob;

        ReachTitle();
        Services_SavedGame.Current.CommitSyncronToCloud();
        game.Wait(1);

        Assert.Equal(("Local", Troubles[trouble].Connection), (game.Saved.playerName, Strings.connectionStatus));
        Assert.Same(cloud, services.Blob);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret-code"));
    }

    [Theory]
    [InlineData(" 12-31-2026 23:59:30 ", 1, 3570)]
    [InlineData("<html>busy</html>", 0, 0)]
    public void TheTimeReplyIsReadAsLocalTimeOrLeftToTheDeviceClock(string reply, int day, float seconds)
    {
        services.TimeReply = reply;
        game.Adjust = setup => services.Install(setup with { Services = setup.Services with { Clock = new OneHourAhead() } });

        ReachTitle();

        Assert.Equal((true, day, seconds), (Strings.isConnectedToInternet, Types.serverDay, Types.serverTime));
    }

    [Theory]
    [InlineData(1.5f, FakeServices.Me, "Cloud")]
    [InlineData(1.5f, "", "Cloud")]
    [InlineData(0.1f, "someone else", "Cloud")]
    [InlineData(1.2f, FakeServices.Me, "Local")]
    [InlineData(1.0f, FakeServices.Me, "Local")]
    public void TheNewerCopyWinsAndAReplacedSaveIsKept(float cloudVersion, string cloudOwner, string winner)
    {
        game.WriteSave(record => (record.playerName, record.dataVersion) = ("Local", 1.2f));
        services.Blob = Blob("Cloud", cloudVersion, cloudOwner);

        ReachTitle();

        Assert.Equal((winner, winner), (game.Saved.playerName, services.InCloud.playerName));
        if (winner == "Cloud")
            Assert.Contains("\"Local\"", File.ReadAllText(Path.Combine(game.Folder, "data2.replaced-1.json")));
        else
            Assert.Equal(game.Saved.dataVersion, services.InCloud.dataVersion);
    }

    [Fact]
    public void ARestoreHappensOnceAndOwesNothingToAnEarlierOne()
    {
        services.Blob = CloudBlob.Write("""{"dataVersion":5,"playerName":"First"}""");
        ReachTitle();
        var (slots, field) = (game.Record.playerSkillSlots, game.Record.heroesOnField);

        services.Blob = CloudBlob.Write("""{"dataVersion":9,"day":7}""");
        Services_SavedGame.Current.CheckCloudData();
        game.WaitUntil(() => game.Record.day == 7);
        game.Record.day = 8;
        Services_SavedGame.Current.CommitSyncronToCloud();

        Assert.Equal((8, PlayerPref_Player.NewPlayer().playerName), (game.Saved.day, game.Saved.playerName));
        Assert.Same(slots, game.Record.playerSkillSlots);
        Assert.Same(field, game.Record.heroesOnField);
    }

    [Fact]
    public void AFailedUploadIsNotCalledASave()
    {
        services.CommitStatus = SavedGameStatus.InternalError;

        ReachTitle();

        Assert.Equal("InternalErrorFailed to save to cloud", UI_GameStartMenu.Current!.UI_txtStatus.Text);
    }

    [Fact]
    public void ClosingSavesButNeverBeforeTheSaveWasLoaded()
    {
        game.WriteSave(record => record.day = 30);
        game.Start();
        game.Restart();
        game.Wait(1);
        game.Record.day++;

        game.Restart();

        Assert.Equal(31, game.Saved.day);
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSaveAndOnceOfAFullDisk()
    {
        bool diskIsFull = false;
        game.Adjust = setup => services.Install(setup with { Files = new FailingFileSystem(_ => diskIsFull) });
        File.WriteAllText(game.SavePath, "");
        game.Start();
        game.Wait(0.5f);
        game.Click("English");
        game.WaitUntil(() => game.Sees("could not be read"));
        game.Click("OK");

        diskIsFull = true;
        game.WaitUntil(() => game.Sees("could not be saved"));
        game.Click("OK");
        Services_SavedGame.Current.SaveLocalGame();

        Assert.False(game.Sees("could not be saved"));
    }

    [Fact]
    public void ReturningToTheTitleDuplicatesNothingAndLosesNothing()
    {
        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.EnterMenu();
        string[] roots = Roots();
        game.Record.dailyGiftCollected = 5;

        LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Start);
        LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Battle);
        game.WaitForScene(SceneIndex.Start);
        game.EnterMenu();

        Assert.Equal(roots, Roots());
        Assert.Equal(5, game.Saved.dailyGiftCollected);

        static string[] Roots() => [.. Runtime.Current.Graph.Roots.Select(root => root.Name).Order()];
    }

    private static byte[] Blob(string name, float version, string owner) =>
        CloudBlob.Write(Json.Write(new PlayerPref_Player { playerName = name, dataVersion = version, googlePlayID = owner }));

    private void ReachTitle()
    {
        game.Start();
        game.Click("English");
        game.WaitUntil(() => game.CanClick("GameStart"));
        game.Wait(0.5f);
    }

    private sealed class OneHourAhead : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("+1", TimeSpan.FromHours(1), "+1", "+1");
    }
}
