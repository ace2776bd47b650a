/*
 * Plays the battles that have a story around them: the last day with its closing scene, and the
 * prologue, which runs from story to fight to story to menu. The tests click through the lines and
 * check the current frame, the typing of the text, the music, and what the save holds afterwards.
 * AtPrologue puts the session at the start of that opening story.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class BattleStoryTests
{
    private const int LastDay = 135, Prologue = 136;

    [Theory]
    [InlineData("StoryNext")]
    [InlineData("StorySkip")]
    public void AClosingStoryEndsInAnAudibleVictoryEvenWithTheFirstLessonUndone(string button)
    {
        using var game = GameSession.AtBattle(LastDay);
        game.PlaceHero();
        game.SweepBattle();
        // Marked undone only after the fight, so the lesson is pending just as the story gives way
        // to the victory panel.
        game.Record.gamePlayTutorials[0] = false;
        var audio = AudioController.Current;
        // Steps on to a line where the music is silent, so the volume of 1 checked at the end must
        // have been restored.
        while (audio.BgmAudioSource.Volume > 0)
            game.Click("StoryNext");
        while (game.CanClick(button))
            game.Click(button);

        Assert.True(game.Sees("Victory!"));
        Assert.Equal((1, true, false), (audio.BgmAudioSource.Volume, audio.BgmAudioSource.IsPlaying, audio.StoryAudioSource.IsPlaying));
        Assert.False(audio.SoundFXAudioSource.Loop);
    }

    [Fact]
    public void TheFirstPressFinishesALineAndTheSecondMovesOn()
    {
        using var game = AtPrologue();
        var view = game.Get<StoryView>();
        game.Wait(0.3f);
        // After 0.3 seconds the line is partly typed, so the first click has something to finish.
        Assert.InRange(view.narrationText.VisibleLetters, 9, 14);

        game.Click("StoryNext");
        Assert.Equal((0, false), (Story.Current.currentFrameGamePlay, view.IsTyping));
        game.Click("StoryNext");
        // The second line is Rozur's, so the narration label must have stopped.
        Assert.True(game.Sees("Rozur") && view.IsTyping && !view.narrationText.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WonOrLostThePrologueResumesItsStoryAndLeadsToTheMenu(bool isWon)
    {
        using var game = AtPrologue();
        int gold = game.Record.playerResources[Resource.Gold];
        game.Click("StorySkip");
        game.Click("Pause");
        Assert.False(game.CanClick("Retry") || game.CanClick("MainMenu"));
        game.Click("Resume");
        game.PlaceHero();
        if (isWon)
            game.SweepBattle();
        else
            game.PlayBattleOut();

        game.WaitUntil(() => game.CanClick("StoryNext"));
        // Victory and defeat resume the story at the same line.
        Assert.Equal(UI_GamePlayStoryController.PrologueClosingLine, Story.Current.currentFrameGamePlay);
        while (game.CanClick("StoryNext"))
            game.Click("StoryNext");
        game.WaitForScene(SceneIndex.MainMenu);
        // The prologue opens no day and pays no gold; it only clears the first-time flag.
        Assert.Equal((false, 1, gold), (game.Saved.isFirstTime, game.Saved.day, game.Saved.playerResources[Resource.Gold]));
    }

    [Fact]
    public void ASpellLessonWaitsForASpellOfThePlayersOwnToEnd()
    {
        using var game = AtPrologue();
        var done = game.Record.gamePlayTutorials;
        done[BattleLesson.Meteor] = done[BattleLesson.Aim] = false;
        game.Click("StorySkip");
        game.PlaceHero();
        game.Wait(4);
        // The player's own spell goes first, so the lesson finds one in progress and must wait
        // before it guides the cast of Meteor.
        game.ComposeSpell(SpellId.BladeOfIce);
        game.Click("SpellSlot4");

        game.FollowGuidesUntil(() => done[BattleLesson.Meteor], 20);
        Assert.True(game.Get<PlayerSkill>().isOnColdDownSkill[SpellId.Meteor]);
        // No slowdown or halt from the lesson may remain once it is done.
        Assert.Equal(1, Time.Scale);
    }

    private static GameSession AtPrologue()
    {
        var game = GameSession.AtMenu();
        game.Record.isFirstTime = true;
        game.OpenBattle(Prologue);
        return game;
    }
}
