/*
 * Ties the TutorialSequencer's frames to the lines on screen and to the player's progress flags.
 * CheckTutorial hands over to the battle or the menu rules by scene, and these start the
 * sequencer, which holds the current tutorial and frame. Its Started, FrameEntered and Ended
 * events lead back here, to swap the visible line and, at the end, to mark the lesson done.
 * StopTutorial raises Ended as well, so a stopped tutorial counts as finished.
 */
namespace Tarquel.Game;

/// <summary>Decides which tutorial is due in its scene, starts it, and keeps the player's progress through them.</summary>
public sealed partial class TutorialController : Behaviour
{
    private const float ClickEffectDepth = -10;

    public bool StartOnPlay;
    public int BeginningTutorialId;
    /// <summary>
    /// Matters only when the tutorial being started is the one the sequencer held last: tutorial 2
    /// left at frame 1 goes on from frame 1, while another id begins at frame 0.
    /// </summary>
    public bool resumeTutorial;
    /// <summary>
    /// Indexed by tutorial id and then by frame, in step with the sequencer's Tutorials; a line
    /// missing here makes ShowFrame throw.
    /// </summary>
    public List<TutorialData> tutorials = [];
    public SceneObject obj_TutorialClickFX = null!;

    public static TutorialController Current => Scenes.Get<TutorialController>(ObjectNames.TutorialController);

    public bool tutorialIsPlaying => Sequencer.IsPlaying;

    public int currentTutorialId => Sequencer.TutorialId;

    public int currentFrameId => Sequencer.FrameId;

    private static PlayerPref_Player playerPref_Player => PlayerPref_Player.Live;

    private static bool IsInBattle => Scenes.ActiveIndex == SceneIndex.Battle;

    private TutorialSequencer Sequencer => field ??= Get<TutorialSequencer>();

    public void StartTutorial(int id) => Sequencer.Start(id, resume: false);

    public void StopTutorial() => Sequencer.Stop();

    public void ToggleTutorial(int id)
    {
        if (tutorialIsPlaying)
            StopTutorial();
        else
            StartTutorial(id);
    }

    public void NextFrame() => Sequencer.Next();

    public void PreviousFrame() => GotoFrame(currentFrameId - 1);

    public void GotoFrame(int id) => Sequencer.GoTo(id);

    public void InvokeCheckTutorial(float delay) => Schedule(CheckTutorial, delay);

    /// <summary>Starts the tutorial that is due, unless one is running.</summary>
    public void CheckTutorial()
    {
        if (tutorialIsPlaying)
            return;
        if (IsInBattle)
            CheckBattleTutorial();
        else if (Scenes.ActiveIndex == SceneIndex.MainMenu)
            CheckMenuTutorial();
    }

    protected override void OnCreate()
    {
        Sequencer.Started += ShowFrame;
        Sequencer.FrameEntered += HideAndShowPreviousNextButton;
        Sequencer.Ended += EndOfTutorial;
    }

    protected override void OnStart()
    {
        if (playerPref_Player.isFirstTime || !playerPref_Player.mainMenuTutorials[MenuLesson.OpenDay])
            CheckTutorialOnMainMenu();

        var done = playerPref_Player.gamePlayTutorials;
        if (IsInBattle && done[BattleLesson.PlaceHero] && done[BattleLesson.Pace] && done[BattleLesson.Compose])
            CheckTutorial();
        if (StartOnPlay)
            Sequencer.Start(BeginningTutorialId, resumeTutorial);
    }

    private void HideFrames()
    {
        // Goes through all tutorials, since Start can replace a running one without raising Ended,
        // which would leave its line up.
        foreach (var frame in tutorials.SelectMany(tutorial => tutorial.UI_ObjToHide))
            frame.SetActive(false);
        obj_TutorialClickFX.SetActive(false);
    }

    private void ShowFrame()
    {
        HideFrames();
        tutorials[currentTutorialId].UI_ObjToHide[currentFrameId].SetActive(true);
        obj_TutorialClickFX.At(0, 0, ClickEffectDepth).SetActive(!Sequencer.Step.OnlyShows);
    }

    /// <summary>
    /// Not reached for a tutorial's first frame, so a lesson that needs the arrow there sets it
    /// after starting, as TeachSpell does.
    /// </summary>
    private void HideAndShowPreviousNextButton()
    {
        ShowFrame();
        if (IsInBattle)
            PointArrowAtFrame();
    }

    private void EndOfTutorial()
    {
        HideFrames();
        if (IsInBattle)
            EndBattleTutorial();
        else
            playerPref_Player.mainMenuTutorials[currentTutorialId] = true;
    }
}
