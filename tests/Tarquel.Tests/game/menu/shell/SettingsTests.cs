/*
 * Checks the settings dialog and the account panel behind it: sound and notification switches,
 * ribbons of stacked dialogs, cloud saves, signing in and out, and the optional chat button. Tests
 * that need the cloud or the sign-in state pass a FakeServices object to AtAccountPanel, keep hold
 * of it, and change its replies while the game runs. RibbonAlpha finds a ribbon by its caption so
 * that the dialogs' layering can be compared as numbers.
 */
using Tarquel.Game;
using Tarquel.Services;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesSilenceWhatTheyNameAndSurviveACrash()
    {
        using var game = GameSession.AtMenu();
        // Music has to be playing beforehand, or the silence checked after the switch would mean
        // nothing.
        Assert.True(AudioController.Current.BgmAudioSource.IsPlaying);

        game.Click("Settings");
        game.Click("Music");
        Assert.False(AudioController.Current.BgmAudioSource.IsPlaying);
        Assert.False(AudioController.Current.SoundFXAudioSource.Mute);
        game.Click("Sound effects");
        game.Click("Notifications");
        // Emptied so that the notification line looked for below can come only from the second
        // start.
        game.LogLines.Clear();

        // The session is started again without leaving the game in an orderly way, so the switches
        // must have been saved when they were pressed.
        game.Start();
        game.EnterMenu();
        Assert.False(AudioController.Current.BgmAudioSource.IsPlaying);
        Assert.True(AudioController.Current.SoundFXAudioSource.Mute);
        Assert.Contains("Push messages will not be received", game.LogLines);
    }

    [Fact]
    public void ADialogHidesTheRibbonsBehindItUntilItCloses()
    {
        using var game = GameSession.AtMenu();
        game.Click("Page0");
        game.Wait(1);
        game.Click("Settings");
        // Alpha 0 is hidden and 1 is fully shown. With two dialogs stacked, just the top one keeps
        // its ribbon, and each Back gives the next one down its ribbon again.
        Assert.Equal((0, 1), (RibbonAlpha(game, "The study"), RibbonAlpha(game, "Settings")));
        game.Click("Account");
        Assert.Equal((0, 0, 1), (RibbonAlpha(game, "The study"), RibbonAlpha(game, "Settings"), RibbonAlpha(game, "Account")));

        game.Back();
        Assert.Equal((0, 1), (RibbonAlpha(game, "The study"), RibbonAlpha(game, "Settings")));
        game.Back();
        Assert.Equal(1, RibbonAlpha(game, "The study"));
    }

    [Fact]
    public void SyncingTellsItsOutcomeAndShowsARestoredCopyAtOnce()
    {
        var services = new FakeServices();
        using var game = AtAccountPanel(services);
        game.Record.playerName = "Here";
        game.Click("Save now");
        game.WaitUntil(() => game.Sees("Last Save"));
        // Comparing the uploaded name shows that the save reached the cloud, beyond the label that
        // reports it.
        Assert.Equal("Here", services.InCloud.playerName);

        // The cloud copy gets another name, music off and a data version of 99, to rank above the
        // local one. The read status is set to fail first, so the same blob serves both the failed
        // and the successful attempt.
        var newer = services.InCloud;
        (newer.playerName, newer.isBGMOn, newer.dataVersion) = ("Elsewhere", false, 99);
        (services.Blob, services.ReadStatus) = (CloudBlob.Write(Json.Write(newer)), SavedGameStatus.TimeoutError);
        game.Click("Sync now");
        game.WaitUntil(() => game.Sees("could not be read"));
        game.Click("OK");

        services.ReadStatus = SavedGameStatus.Success;
        game.Click("Sync now");
        game.WaitUntil(() => game.Sees("Cloud Data Restored"));
        // The name label and the music must follow the restored record straight away, with no
        // restart in between.
        Assert.Equal("Elsewhere", game.Get<UI_MainMenu>().UI_txtPlayerName.Text);
        Assert.False(AudioController.Current.BgmAudioSource.IsPlaying);
    }

    [Fact]
    public void APlayerWhoNeverSignedInIsOfferedTheWayToIt()
    {
        // No time reply and no sign-in together stand for a player who has not been connected at
        // all.
        var services = new FakeServices { TimeReply = null, IsSignedIn = false };
        using var game = AtAccountPanel(services);
        Assert.True(game.Sees(Strings.Disconnected));
        Assert.False(game.CanClick("BtnSignOut"));
        game.Click("Sync now");
        Assert.True(game.Sees(Strings.Menu(MenuText.SignInFirst)));
        // The advice must stay neutral about which account service is used; the comparison ignores
        // case.
        Assert.DoesNotContain("google", Strings.Menu(MenuText.SignInFirst), StringComparison.OrdinalIgnoreCase);

        (services.TimeReply, services.IsSignedIn) = (new FakeServices().TimeReply, true);
        // Signing in leads back to the start scene, so the menu has to be entered again before the
        // new connection status is read.
        game.Click("BtnSignIn");
        game.WaitForScene(SceneIndex.Start);
        game.EnterMenu();
        Assert.Equal(Strings.Connected, Strings.connectionStatus);
    }

    [Fact]
    public void AfterASignOutOnlyQuittingClosesTheRestartNotice()
    {
        using var game = GameSession.AtMenu();
        game.Click("Settings");
        game.Click("Account");
        game.Click("Sign out");
        Assert.True(game.Sees("Please restart your game"));

        // Declining to quit and pressing Back twice must all leave the notice up; the wait gives a
        // closing animation time to finish, if one was wrongly begun.
        game.Click("Stay");
        game.Back();
        game.Back();
        game.Wait(1);
        Assert.True(game.Sees("Please restart your game"));
        Assert.False(Runtime.Current.QuitRequested);

        game.Click("ExitGame");
        Assert.True(Runtime.Current.QuitRequested);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://chat.example.org/tarquel")]
    public void TheChatButtonShowsOnlyWithAnAddressToOpen(string? address)
    {
        using var game = new GameSession();
        // The file has to be in the session's folder before Start for the address to be picked up.
        // Without it the button must not be clickable.
        if (address != null)
            File.WriteAllText(Path.Combine(game.Folder, "config.json"), $"{{\"chatGroupUrl\": \"{address}\"}}");
        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.EnterMenu();
        game.Click("Settings");

        Assert.Equal(address != null, game.CanClick("Chat group"));
        if (address != null)
        {
            game.Click("Chat group");
            Assert.Contains($"Link: {address}", game.LogLines);
        }
    }

    /// <summary>
    /// Opens the account panel of a game that runs on the given services. They are installed
    /// through Adjust before Start, and the caller must dispose of the returned session.
    /// </summary>
    private static GameSession AtAccountPanel(FakeServices services)
    {
        var game = new GameSession { Adjust = services.Install };
        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.EnterMenu();
        game.Click("Settings");
        game.Click("Account");
        return game;
    }

    /// <summary>Of the ribbon whose caption that is.</summary>
    internal static float RibbonAlpha(GameSession game, string caption) =>
        game.Labels.Single(label => label.Caption == caption && label.Object.Parent!.Find<Overhang>() != null).Object.Parent!.Alpha;
}
