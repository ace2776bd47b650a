/*
 * Tests the sound switches and the account's sign-out from the settings screen, reading the audio
 * sources and the quit request directly.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesSilenceWhatTheyNameAndSurviveACrash()
    {
        using var game = GameSession.AtMenu();
        Assert.True(AudioController.Current.BgmAudioSource.IsPlaying);

        game.Click("Settings");
        game.Click("Music");
        Assert.False(AudioController.Current.BgmAudioSource.IsPlaying);
        // Music is stopped while sound effects are muted, so the two are checked by different
        // properties, and the first switch must leave the other source alone.
        Assert.False(AudioController.Current.SoundFXAudioSource.Mute);
        game.Click("Sound effects");

        // Starts again without quitting, so the switches must have been saved when they were
        // clicked.
        game.Start();
        game.EnterMenu();
        Assert.False(AudioController.Current.BgmAudioSource.IsPlaying);
        Assert.True(AudioController.Current.SoundFXAudioSource.Mute);
    }

    [Fact]
    public void TheQuitPromptStillWorksAfterASignOut()
    {
        using var game = GameSession.AtMenu();
        game.Click("Settings");
        game.Click("Account");
        game.Click("Sign out");
        Assert.True(game.Sees("Please restart your game"));

        game.Click("Stay");
        game.Back();
        game.Click("Quit");
        // The quit prompt must not show the text left from the sign-out.
        Assert.False(game.Sees("Please restart your game"));
        game.Click("ExitGame");
        Assert.True(Runtime.Current.QuitRequested);
    }
}
