using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class MenuStoryTests
{
    [Fact]
    public void ANewChapterShowsItsTitleOnceAndItsStoryOpensTheDayForGood()
    {
        using var game = GameSession.AtMenu(CampaignSaves.OnDay(9) + (record => (record.majorDay, record.majorStoryShowed[3]) = (2, false)));
        Assert.True(game.Sees(Story.Current.storyTitle[2]) && game.Saved.majorStoryShowed[3]);
        game.Click("Campaign");
        Assert.False(game.CanClick("Day9"));

        game.Click("Chapter3");
        game.FollowGuides();
        game.Click("Chapter2");
        game.Back();
        game.Wait(3);
        Assert.True(game.CanClick("Day9"));
        var audio = AudioController.Current;
        Assert.Equal((1, false, false), (audio.BgmAudioSource.Volume, audio.StoryAudioSource.IsPlaying, audio.SoundFXAudioSource.Loop));
    }

    [Fact]
    public void TheFirstChapterHasNoTitleOfItsOwnToShowOnArrival()
    {
        using var game = GameSession.AtMenu(CampaignSaves.OnDay(3) + (record => SampleSaves.Fill(record.majorStoryShowed, false)));
        Assert.True(game.CanClick("Campaign"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void APausedStoryResumesOnTheNextVisitUnlessNothingIsLeft(int pauseAt, bool resumes)
    {
        using var game = GameSession.AtMenu();
        var row = Story.Current.mainMenuDialogues[1].dialogues = Story.Current.tutorialMainMenuDialogues[2].dialogues;
        row.frameForContinue[pauseAt] = true;
        game.Click("Campaign");
        game.Click("Day1");
        game.FollowGuides();
        Assert.Equal(pauseAt, Story.Current.currentFrameMainMenu);

        Scenes.Load(SceneIndex.MainMenu);
        game.Wait(1);
        Assert.Equal((resumes, false), (game.Sees(row.dialogue[2]), row.storyAfterGamePlay));
    }

    [Fact]
    public void ATapDoesNotCancelAStoryThatIsWaitingItsTurn()
    {
        using var game = GameSession.AtMenu();
        var stories = game.Get<UI_MainMenuStoryController>();
        stories.InvokeShowTutorialStory(1, MenuLesson.SkillPoint, 0);
        stories.ShowStory(1, 0);
        game.Click("StoryNext");
        game.Wait(1.1f);
        Assert.True(game.Sees("I know things!"));
    }
}
