namespace Tarquel.Game;

public static class ChapterTitleChild
{
    public const int Number = 3;
    public const int Title = 4;
}

// What greets the player in the main menu: the title of a new chapter, then the talk before the lesson that is due.
public sealed partial class UI_MainMenuStoryController
{
    public const float TitleSeconds = 4;

    private const float NotificationDelay = 3;
    private const int FirstChapterToAskForRating = 4;

    public SceneObject UI_PnlStoryTitleIntroduction = null!;

    public void InvokeShowStoryTitle(float delay) => Schedule(ShowStoryTitleIntroduction, delay);

    public void InvokeShowTutorialStory(float delay, int dialoguesID, int frameID) =>
        StartRoutine(StartShowTutorialStory(delay, dialoguesID, frameID));

    public void ShowChapterTitle(int chapter)
    {
        var panel = UI_PnlStoryTitleIntroduction;
        panel.Get<Image>().Sprite = Land.OfDay(Chapters.LastDayOf(chapter)).Vista;
        panel.Child(ChapterTitleChild.Number).Get<Label>().Text = LangManager.Translate($"Chapter {chapter}");
        panel.Child(ChapterTitleChild.Title).Get<Label>().Text = story.storyTitle[chapter - 1];
        panel.SetActive(true);
    }

    private void ShowStoryTitleIntroduction()
    {
        // The first chapter counts as 0 here: its title follows the name entry.
        int chapter = Record.day > 1 ? UI_MainMenu.gameLevel.ShowMajorStoryButtonNumber() : 0;
        bool isNew = chapter > 0 && !Record.majorStoryShowed[chapter];
        if (isNew)
        {
            ShowChapterTitle(chapter);
            Record.majorStoryShowed[chapter] = true;
            if (!Record.isWriteReview && chapter >= FirstChapterToAskForRating)
                UI_MainMenu.ShowPanelRateUsDelay(TitleSeconds);
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.ChapterBegin(chapter));
            Services_SavedGame.Current.SaveLocalGame();
        }

        CheckToShowTutorialStory(afterTitle: isNew);
    }

    // A lesson and its story share their number. Those that normally follow straight on from another come up here after a restart.
    private void CheckToShowTutorialStory(bool afterTitle)
    {
        int? due = MenuLesson.IsBonusDue(Record) ? MenuLesson.Bonus : MenuLesson.Due(Record, from: MenuLesson.Scroll);
        if (due is not { } lesson)
            UI_MainMenu.InvokeCheckNotification(NotificationDelay);
        else if (afterTitle)
            InvokeShowTutorialStory(TitleSeconds, lesson, 0);
        else
            ShowTutorialStory(lesson, 0);
    }

    private IEnumerator<Wait> StartShowTutorialStory(float delay, int dialoguesID, int frameID)
    {
        yield return Wait.Seconds(delay);
        if (dialoguesID == MenuLesson.SkillPoint)
            UI_MainMenu.UI_PnlPreventClick.SetActive(false);
        ShowTutorialStory(dialoguesID, frameID);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.TutorialDialogueStart(dialoguesID));
    }
}
