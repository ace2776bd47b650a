/*
 * Plays a day's dialogue over the battle, one line per press. ShowStory stores the position in
 * Story.Current and the press handlers read it back from there, so it must run before them.
 * OnStart opens the prologue's story by itself; on other days ShowStory has to be called.
 * NextMainStoryDialog and SkipMainStory leave either through BreakForBattle, which hides the story
 * and lets the fight go on, or through EndStory, which closes the day.
 */
namespace Tarquel.Game;

/// <summary>Tells the scene that closes a boss day, and the prologue's story on either side of its battle.</summary>
public sealed class UI_GamePlayStoryController : UI_GamePlayBase
{
    /// <summary>Where the prologue's story resumes after the battle.</summary>
    public const int PrologueClosingLine = 5;

    private const int WakingLine = 11;

    public StoryView UI_PnlStory = null!;

    public bool IsShowing => UI_PnlStory.Object.ActiveSelf;

    private static Story story => Story.Current;

    private static GameLevel gameLevel => GameLevel.Current;

    private static bool IsPrologue => PlayerPref_Player.Live.isFirstTime;

    private static StoryData.Row Row => story.gamePlayDialogues[story.currentDialogueIDGamePlay].dialogues;

    private static int Line => story.currentFrameGamePlay;

    /// <summary>
    /// A day outside the list yields null, which fails the pattern just as an empty dialogue does,
    /// so both count as no story.
    /// </summary>
    public static bool HasStory(int day) => story.gamePlayDialogues.ElementAtOrDefault(day) is { dialogues.dialogue.Count: > 0 };

    /// <summary>
    /// The position goes in first because Row looks its dialogue up by the stored ID; read earlier,
    /// it would give the previous dialogue's lines and count.
    /// </summary>
    public void ShowStory(int dialoguesID, int frameID)
    {
        (story.currentDialogueIDGamePlay, story.currentFrameGamePlay) = (dialoguesID, frameID);
        story.totalFrameGamePlay = Row.dialogue.Count;
        UI_PnlStory.Show(Row, frameID);
    }

    public void NextMainStoryDialog()
    {
        if (UI_PnlStory.IsTyping)
        {
            UI_PnlStory.FinishTyping();
        }
        else if (Line + 1 == story.totalFrameGamePlay)
        {
            // The end is tested before the battle break, so a continue mark on the final line
            // records the prologue's end and doesn't start another fight.
            if (IsPrologue && Row.frameForContinue[Line])
                Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.PrologueEnd);
            EndStory();
        }
        else if (IsPrologue && Row.frameForContinue[Line])
        {
            BreakForBattle(announcesBoss: false);
        }
        else
        {
            ShowStory(story.currentDialogueIDGamePlay, Line + 1);
            // Line already names the line just shown, since ShowStory has stored it.
            if (IsPrologue && Line == WakingLine)
                UI_GamePlay.obj_EyeBlinkFx.SetActive(true);
        }
    }

    public void SkipMainStory()
    {
        Services_AnalyticsEvents.RecordEvent(
            !IsPrologue ? AnalyticsEvent.GamePlayContinueDialogueSkip
            : Line < PrologueClosingLine ? AnalyticsEvent.PrologueDialog1Skip
            : AnalyticsEvent.PrologueDialog2Skip);

        // The lines before the prologue's battle carry one of the two marks; those after it carry both or neither.
        if (IsPrologue && Row.frameForContinue[Line] != Row.frameForSkipFrame[Line])
            BreakForBattle(announcesBoss: true);
        else
            EndStory();
    }

    protected override void OnStart()
    {
        if (!IsPrologue || !HasStory(gameLevel.day))
            return;

        ShowStory(gameLevel.day, 0);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.PrologueStart);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.PrologueDialog1Start);
    }

    private void BreakForBattle(bool announcesBoss)
    {
        UI_PnlStory.Hide();
        UI_PnlStory.RestoreMusic();
        // While this first flag is unset, CheckTutorial is called instead and the bosses keep
        // their first-time flag.
        if (!PlayerPref_Player.Live.gamePlayTutorials[0])
        {
            TutorialController.Current.CheckTutorial();
            return;
        }

        // The panel opens from inside the loop, so a field without bosses shows none.
        foreach (var boss in GameLevel.BossesOnField)
        {
            boss.isFirstTimeBoss = false;
            if (!announcesBoss)
                continue;
            UI_GamePlay.UI_PnlFirstTimeBossAppear.SetActive(true);
        }
    }

    private void EndStory()
    {
        UI_PnlStory.Hide();
        if (!IsPrologue)
        {
            UI_PnlStory.RestoreMusic();
            gameLevel.WinWithOutStory();
            return;
        }

        TutorialController.EndFirstRun();
        AudioController.Current.CancelAllAudioInvoke();
        AudioController.Current.FadeOutStoryBGM();
        UI_GamePlayButtonController.GoToMainMenuAndSubmitScore();
    }
}
