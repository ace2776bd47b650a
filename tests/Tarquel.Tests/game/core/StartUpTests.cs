/*
 * Plays the start of the game against FakeServices for sign-in, time and the cloud, and checks
 * which save wins, what is written where and what the player is told. The constructor hooks the
 * fakes into the session through Adjust, which a test may replace before it starts the game. Tests
 * prepare a local save or the fakes, then usually call ReachTitle, which starts the game and waits
 * for the title. The session keeps its folder from one start to the next, so a second start shows
 * what the first left behind.
 */
using Tarquel.Game;
using Tarquel.Services;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Each entry breaks one thing in otherwise working fakes and gives the connection status
    /// expected at the title. Failures of sign-in end as Disconnected; failures of the cloud come
    /// after it, so they end as Connected.
    /// </summary>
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
        ["cloud holds something else"] = (s => s.Blob = CloudBlob.Write("""{"dataVersion":9,"playerName":"Cloud"}"""), Strings.Connected),
    };

    private readonly GameSession _game = new();
    private readonly FakeServices _services = new();

    public StartUpTests() => _game.Adjust = _services.Install;

    public static TheoryData<string> TroubleNames => [.. Troubles.Keys];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithNoSettingsTheGameIsOnlineAndItsCloudOutlivesTheSave()
    {
        _game.Adjust = setup => setup;
        _game.WriteSave(record => record.playerName = "Kept");
        ReachTitle();
        Assert.Equal((true, Strings.Connected), (Strings.isConnectedToInternet, Strings.connectionStatus));
        Assert.Equal((LocalProfile.UserId, 73), (_game.Saved.googlePlayID, Types.serverDay));
        _game.Record.dataVersion = 5;
        Services_SavedGame.Current.SaveAndSync();
        _game.Wait(3);

        // Removes the save and its companions, so the name can only come back from the cloud copy.
        Array.ForEach(Directory.GetFiles(_game.Folder, "data2.*"), File.Delete);
        ReachTitle();

        Assert.Equal("Kept", _game.Saved.playerName);
    }

    [Theory]
    [MemberData(nameof(TroubleNames))]
    public void EveryTroubleEndsAtTheStartButtonWithBothSavesUntouched(string trouble)
    {
        _game.WriteSave(record => record.playerName = "Local");
        // The cloud copy has version 9 and the player's own account, so it would win if it could
        // be read. It is set before Break, which replaces it in some cases.
        _services.Blob = Blob("Cloud", 9, FakeServices.Me);
        Troubles[trouble].Break(_services);
        byte[] cloud = _services.Blob;

        ReachTitle();
        Services_SavedGame.Current.CommitSyncronToCloud();
        _game.Wait(1);

        Assert.Equal(("Local", Troubles[trouble].Connection), (_game.Saved.playerName, Strings.connectionStatus));
        // Compares the array itself, so even a new array with equal bytes would be noticed. The
        // commit above was asked for by hand to provoke an upload.
        Assert.Same(cloud, _services.Blob);
        Assert.Equal(Troubles[trouble].Connection == Strings.Connected, _game.Sees("could not be read or written"));
        Assert.DoesNotContain(_game.LogLines, line => line.Contains("secret-code"));
    }

    /// <summary>
    /// The reply is taken as UTC and moved one hour on: 23:59:30 becomes 00:59:30 on day 1 of the
    /// next year, which is 59 * 60 + 30 = 3570 seconds. An unreadable reply still counts as being
    /// online.
    /// </summary>
    [Theory]
    [InlineData(" 12-31-2026 23:59:30 ", 1, 3570)]
    [InlineData("<html>busy</html>", 0, 0)]
    public void TheTimeReplyIsReadAsLocalTimeOrLeftToTheDeviceClock(string reply, int day, float seconds)
    {
        _services.TimeReply = reply;
        _game.Adjust = setup => _services.Install(setup with { Services = setup.Services with { Clock = new OneHourAhead() } });

        ReachTitle();

        Assert.Equal((true, day, seconds), (Strings.isConnectedToInternet, Types.serverDay, Types.serverTime));
    }

    /// <summary>
    /// The local save has version 1.2. A cloud copy of the player's own account wins only when it
    /// is newer, so 1.2 and 1.0 lose; one of another account wins even at 0.1, so the owner counts
    /// before the version.
    /// </summary>
    [Theory]
    [InlineData(1.5f, FakeServices.Me, "Cloud", "was newer")]
    [InlineData(1.5f, "", "Cloud", "belongs to no account")]
    [InlineData(0.1f, "someone else", "Cloud", "belongs to another account")]
    [InlineData(1.2f, FakeServices.Me, "Local", null)]
    [InlineData(1.0f, FakeServices.Me, "Local", null)]
    public void TheNewerCopyWinsAndThePlayerIsToldWhereTheReplacedSaveIsKept(float cloudVersion, string cloudOwner, string winner,
        string? notice)
    {
        _game.WriteSave(record => (record.playerName, record.dataVersion) = ("Local", 1.2f));
        _services.Blob = Blob("Cloud", cloudVersion, cloudOwner);

        ReachTitle();

        Assert.Equal((winner, winner), (_game.Saved.playerName, _services.InCloud.playerName));
        Assert.Equal(notice != null, _game.Sees("is kept as data2.replaced-1.json in the game's data folder."));
        if (notice != null)
            Assert.True(_game.Sees(notice));
        // When the cloud wins, the local save must survive under the name that the notice gives.
        // When the local save wins, the cloud must end up with its version.
        if (winner == "Cloud")
            Assert.Contains("\"Local\"", File.ReadAllText(Path.Combine(_game.Folder, "data2.replaced-1.json")));
        else
            Assert.Equal(_game.Saved.dataVersion, _services.InCloud.dataVersion);
    }

    [Fact]
    public void ACloudCopyReadWithTheWritesInTheBackgroundStillWins()
    {
        _game.Adjust = setup => _services.Install(setup) with { WritesInBackground = true };
        _game.WriteSave(record => (record.playerName, record.dataVersion) = ("Local", 1.2f));
        _services.Blob = Blob("Cloud", 1.5f, FakeServices.Me);

        ReachTitle();
        // ReachTitle may return before the cloud copy is in the record, and the record may be
        // ahead of the disk, so both are waited for before the file is read.
        _game.WaitUntil(() => _game.Record.playerName == "Cloud");
        Outside.Services.Writes.WaitUntilDone();

        Assert.Equal("Cloud", _game.Saved.playerName);
        Assert.True(_game.Sees("is kept as data2.replaced-1.json in the game's data folder."));
    }

    [Fact]
    public void ARestoreHappensOnceAndOwesNothingToAnEarlierOne()
    {
        _services.Blob = CloudBlob.Write("""{"dataVersion":5,"level":1,"playerResources":[0,0,0,0,0],"playerName":"First"}""");
        ReachTitle();
        // A restore must keep these two objects and fill them in place, so that code holding them
        // goes on seeing the current ones.
        var (slots, field) = (_game.Record.playerSkillSlots, _game.Record.heroesOnField);

        // This copy has no playerName, so the name must fall back to a new player's and not stay
        // "First" from the earlier restore.
        _services.Blob = CloudBlob.Write("""{"dataVersion":9,"level":1,"playerResources":[0,0,0,0,0],"day":7}""");
        Services_SavedGame.Current.CheckCloudData();
        _game.WaitUntil(() => _game.Record.day == 7);
        // Another restore during the commit would put the day back to 7.
        _game.Record.day = 8;
        Services_SavedGame.Current.CommitSyncronToCloud();

        Assert.Equal((8, PlayerPref_Player.NewPlayer().playerName), (_game.Saved.day, _game.Saved.playerName));
        Assert.Same(slots, _game.Record.playerSkillSlots);
        Assert.Same(field, _game.Record.heroesOnField);
    }

    [Fact]
    public void AnUnusableSecondCopyIsToldOfOnceARun()
    {
        _services.ReadStatus = SavedGameStatus.InternalError;
        ReachTitle();
        Assert.True(_game.Sees("could not be read or written"));
        _game.Click("OK");

        // The second check fails like the first but must stay silent; a new start of the game may
        // tell of it again.
        Services_SavedGame.Current.CheckCloudData();
        _game.Wait(5);
        Assert.False(_game.Sees("could not be read or written"));

        ReachTitle();
        Assert.True(_game.Sees("could not be read or written"));
    }

    [Fact]
    public void AFailedUploadIsNotCalledASave()
    {
        _services.CommitStatus = SavedGameStatus.InternalError;

        ReachTitle();

        Assert.Equal("InternalErrorFailed to save to cloud", UI_GameStartMenu.Current!.UI_txtStatus.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingSavesButNeverBeforeTheSaveWasLoaded(bool inBackground)
    {
        // A slow disk, so that a write still on its way as the game closes would be lost to the next start.
        _game.Adjust = setup => _services.Install(setup) with { Files = new FailingFileSystem(_ => false, delay: 100), WritesInBackground = inBackground };
        _game.WriteSave(record => record.day = 30);
        // The first run is closed before its save is loaded, so it must not write an unloaded
        // record over day 30. The second loads it, and closing saves day 31.
        _game.Start();
        _game.Restart();
        _game.Wait(1);
        _game.Record.day++;

        _game.Restart();

        Assert.Equal(31, _game.Saved.day);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsToldOfADamagedSaveAndOnceOfAFullDisk(bool inBackground)
    {
        bool diskIsFull = false;
        _game.Adjust = setup => _services.Install(setup with { Files = new FailingFileSystem(_ => diskIsFull), WritesInBackground = inBackground });
        File.WriteAllText(_game.SavePath, "");
        _game.Start();
        _game.Wait(0.5f);
        _game.Click("English");
        _game.WaitUntil(() => _game.Sees("could not be read"));
        _game.Click("OK");

        // Each frame waits for the writes handed over so far, so that the game's time does not run out under a busy machine.
        diskIsFull = true;
        _game.WaitUntil(() =>
        {
            Outside.Services.Writes.WaitUntilDone();
            return _game.Sees("could not be saved");
        });
        _game.Click("OK");
        // This save fails too. The wait lets the failure happen and the frame lets a notice
        // appear, without which the check below would prove nothing.
        Services_SavedGame.Current.SaveLocalGame();
        Outside.Services.Writes.WaitUntilDone();
        _game.Frame();

        Assert.False(_game.Sees("could not be saved"));
    }

    [Fact]
    public void ATextThatIsNoSaveIsSetAsideAndTheBackupLoadsWithANotice()
    {
        _game.WriteSave(record => record.day = 30);
        File.Move(_game.SavePath, _game.SavePath + ".bak");
        File.WriteAllText(_game.SavePath, "{}");

        _game.Start();
        _game.Click("English");
        _game.WaitUntil(() => _game.Sees("the one before it was loaded"));
        _game.Click("OK");
        // The damaged file must not take the place of the good backup when the next save is
        // written, so the backup still holds day 30.
        Services_SavedGame.Current.SaveLocalGame();

        Assert.Equal(30, _game.Saved.day);
        Assert.Equal(30, PlayerPref_Player.FromSave(File.ReadAllText(_game.SavePath + ".bak")).day);
        Assert.Equal("{}", File.ReadAllText(Path.Combine(_game.Folder, "data2.damaged-1.json")));
    }

    [Fact]
    public void ReturningToTheTitleDuplicatesNothingAndLosesNothing()
    {
        _game.WriteSave(SampleSaves.PastTutorials);
        _game.Start();
        _game.EnterMenu();
        string[] roots = Roots();
        _game.Record.dailyGiftCollected = 5;

        // Two loads are asked for in a row, and the first must win: the game arrives at the title,
        // not in battle.
        LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Start);
        LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Battle);
        _game.WaitForScene(SceneIndex.Start);
        _game.EnterMenu();

        Assert.Equal(roots, Roots());
        Assert.Equal(5, _game.Saved.dailyGiftCollected);

        static string[] Roots() => [.. Runtime.Current.Graph.Roots.Select(root => root.Name).Order()];
    }

    private static byte[] Blob(string name, float version, string owner) =>
        CloudBlob.Write(Json.Write(new PlayerPref_Player { playerName = name, dataVersion = version, googlePlayID = owner }));

    // A notice about the save may stand in front of the start button.
    private void ReachTitle()
    {
        _game.Start();
        _game.Click("English");
        _game.WaitUntil(() => _game.CanClick("GameStart") || _game.CanClick("Dismiss"));
        // The half second lets the exchange with the cloud end, since tests look at both copies
        // right after this.
        _game.Wait(0.5f);
    }

    private sealed class OneHourAhead : TimeProvider
    {
        /// <summary>
        /// Only the zone is changed, and it has no summer time, so the expected seconds hold on any
        /// machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("+1", TimeSpan.FromHours(1), "+1", "+1");
    }
}
