/*
 * Runs one dialogue at a time in a StoryView. Open sets two flags for the kind of story, and these
 * decide which counters and which list of Story.Current the private properties refer to.
 * NextStoryDialog then moves through the lines until Pause or End, where the kind decides what
 * follows, such as the name entry or the next lesson. The place is kept in Story, not here, which
 * lets OnStart take up a story that was paused for a battle.
 */
namespace Tarquel.Game;

/// <summary>Tells the main menu's three kinds of story: a day's scene, a chapter's opening, and the talk before a lesson.</summary>
public sealed partial class UI_MainMenuStoryController : UI_MainMenuBase
{
    /// <summary>The main story that asks for the player's name.</summary>
    public const int NameStory = 0;

    /// <summary>
    /// With both flags false the story is a main one. If both were set, major would win, but Open
    /// is never asked for both.
    /// </summary>
    public bool isMajorStory;
    public bool isTutorialStory;
    public StoryView UI_PnlStory = null!;

    public bool IsShowing => UI_PnlStory.Object.ActiveSelf;

    private static Story story => Story.Current;

    private TutorialController tutorial => UI_MainMenu.tutorialController;

    // Each kind of story keeps its own place.
    private ref int Dialogue => ref isMajorStory ? ref story.currentDialogueIDMajorMainMenu
        : ref isTutorialStory ? ref story.currentDialogueIDTutorialMainMenu : ref story.currentDialogueIDMainMenu;

    /// <summary>
    /// Returned by reference, so an assignment writes straight into the counter of the current
    /// kind.
    /// </summary>
    private ref int Line => ref isMajorStory ? ref story.currentFrameMajorMainMenu
        : ref isTutorialStory ? ref story.currentFrameTutorialMainMenu : ref story.currentFrameMainMenu;

    private ref int LineCount => ref isMajorStory ? ref story.totalFrameMajorMainMenu
        : ref isTutorialStory ? ref story.totalFrameTutorialMainMenu : ref story.totalFrameMainMenu;

    private List<StoryData> Dialogues =>
        isMajorStory ? story.majorMainMenuDialogues : isTutorialStory ? story.tutorialMainMenuDialogues : story.mainMenuDialogues;

    private StoryData.Row Row => Dialogues[Dialogue].dialogues;

    public void ShowStory(int dialoguesID, int frameID) => Open(dialoguesID, frameID);

    public void ShowMajorStory(int dialoguesID, int frameID) => Open(dialoguesID, frameID, isMajor: true);

    public void ShowTutorialStory(int dialoguesID, int frameID) => Open(dialoguesID, frameID, isTutorial: true);

    public void ShowMajorStories(int dialog)
    {
        ShowMajorStory(dialog, 0);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.MajorDialogueStart);
    }

    public void NextStoryDialog()
    {
        bool isLast = Line + 1 == LineCount;
        if (UI_PnlStory.IsTyping)
            UI_PnlStory.FinishTyping();
        else if (Row.frameForContinue[Line] && (Line != 0 || (isLast && !isMajorStory)))
            Pause();
        else if (isLast)
            End(isSkipped: false);
        else
            ShowLine(Line + 1);
    }

    public void SkipStory()
    {
        // Moves the stored place to the end, as if the story had been heard out.
        Line = LineCount - 1;
        Services_AnalyticsEvents.RecordEvent(
            isMajorStory ? AnalyticsEvent.MajorDialogueSkip
            : isTutorialStory ? AnalyticsEvent.TutorialDialogueSkip(Dialogue)
            : Dialogue == NameStory ? AnalyticsEvent.InsertNameDialogue1Skip
            : AnalyticsEvent.MainDialogueSkip);
        End(isSkipped: true);
    }

    protected override void OnStart() => CheckContinueStoryAfterGamePlay();

    private void CheckContinueStoryAfterGamePlay()
    {
        // Reads the main story's counters directly, because the kind flags say nothing yet at
        // start.
        var row = story.mainMenuDialogues[story.currentDialogueIDMainMenu].dialogues;
        if (!row.storyAfterGamePlay)
            return;

        row.storyAfterGamePlay = false;
        ShowStory(story.currentDialogueIDMainMenu, story.currentFrameMainMenu + 1);
    }

    private void Open(int dialogue, int line, bool isMajor = false, bool isTutorial = false)
    {
        (isMajorStory, isTutorialStory) = (isMajor, isTutorial);
        // The order matters: the flags choose the counters, and Row depends on the dialogue just
        // stored, so the count can be read only after both.
        Dialogue = dialogue;
        LineCount = Row.dialogue.Count;
        if (line < LineCount)
            ShowLine(line);
    }

    /// <summary>
    /// The assignment inside the call stores the place as the line is shown.
    /// </summary>
    private void ShowLine(int line) => UI_PnlStory.Show(Row, Line = line);

    private void Close()
    {
        UI_PnlStory.Hide();
        // Only a major story goes on to the audio. Pending calls are cancelled before the stop, so
        // none can start the sound again.
        if (!isMajorStory)
            return;

        AudioController.Current.CancelAllAudioInvoke();
        AudioController.Current.StoryAudioSource.Stop();
        AudioController.Current.FadeInAudio();
    }

    private void Pause()
    {
        Close();
        // Marks the row for CheckContinueStoryAfterGamePlay. Only a main story past its first line
        // is resumed that way.
        if (!isMajorStory && !isTutorialStory && Line != 0)
            Row.storyAfterGamePlay = true;
        if (Dialogue == NameStory)
            tutorial.CheckTutorial();
    }

    private void End(bool isSkipped)
    {
        Close();
        if (isMajorStory)
            EndMajorStory();
        else if (isTutorialStory)
            EndTutorialStory(isSkipped);
        else
            EndMainStory();
    }

    private void EndMainStory()
    {
        // The name is asked for while the OpenDay lesson is still open. Once the Go lesson is
        // done, a main story ends with nothing more.
        if (!Record.mainMenuTutorials[MenuLesson.OpenDay] && Dialogue == NameStory)
            UI_MainMenu.UI_PnlInputName.SetActive(true);
        else if (!Record.mainMenuTutorials[MenuLesson.Go])
            tutorial.CheckTutorial();
    }

    // Hearing an old chapter again must not take the newest day off the map.
    private void EndMajorStory()
    {
        // With majorDay at 5, hearing chapter 2 again leaves it at 5.
        Record.majorDay = Math.Max(Record.majorDay, Dialogue);
        UI_MainMenu.gameLevel.ShowMajorStoryBtn();
    }

    private void EndTutorialStory(bool isSkipped)
    {
        var done = Record.mainMenuTutorials;
        // A skip asks for the name if none was entered, whichever lesson was skipped; a story
        // heard out asks only after the name story. The lessons wait in both cases, because of the
        // return.
        if (!done[MenuLesson.OpenDay] && (isSkipped ? !UI_MainMenu.isNameInputed : Dialogue == NameStory))
        {
            UI_MainMenu.UI_PnlInputName.SetActive(true);
            return;
        }

        if (MenuLesson.IsBonusDue(Record))
            tutorial.ClaimTutorialBonus();
        tutorial.CheckTutorial();
        // A story heard out leads on to the notifications, a skipped one only when the Go lesson
        // is done.
        if (!isSkipped || done[MenuLesson.Go])
            UI_MainMenu.InvokeCheckNotification(NotificationDelay);
    }
}
