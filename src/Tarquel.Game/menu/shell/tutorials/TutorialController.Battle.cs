namespace Tarquel.Game;

// The battle: the prologue's four lessons, a few seconds apart, and two later ones on their days. Each stops the clock.
public sealed partial class TutorialController
{
    /// <summary>The arrow's animator parameters: at rest, urging a spell, and tapping.</summary>
    public const string ArrowRests = "Frame0", ArrowCasts = "Frame1", ArrowTaps = "Frame2";

    private const int PrologueLessons = 4, StarredDays = 41;
    private const int PaceDay = 2, SpareDay = 6, ComposeDay = 15;
    private const int PlainArrow = 0, SpellArrow = 1, MeteorCastFrame = 2;
    private const float SpellLessonDelay = 7, AimLessonDelay = 3, BusyBarDelay = 0.5f;

    public List<Sprite> spr_Arrow = [];
    public Image UI_Arrow = null!;

    private static PlayerPref_Player Preset => Scenes.Get<PlayerPref_Player>(ObjectNames.FirstRunRecord);

    /// <summary>The prologue's lessons end with it, taught or not: they need its preset record.</summary>
    public static void EndFirstRun()
    {
        playerPref_Player.isFirstTime = false;
        Mark(playerPref_Player.gamePlayTutorials, PrologueLessons, true);
    }

    private static void PutInSlot(int slot, int spell)
    {
        Preset.playerSkillSlots[slot] = spell;
        GameLevel.Current.ui_GamePlay.UpdatePlayerSkillSlotsButtonUI();
    }

    private void CheckBattleTutorial()
    {
        var (done, day) = (playerPref_Player.gamePlayTutorials, playerPref_Player.day);
        if (playerPref_Player.isFirstTime && done.IndexOf(false) is >= 0 and < PrologueLessons and int lesson)
            CheckPrologueTutorial(lesson);
        else if (!done[BattleLesson.Pace] && day == PaceDay)
            StartPaused(BattleLesson.Pace);
        else if (!done[BattleLesson.Spare] && day == SpareDay)
            done[BattleLesson.Spare] = true;
        else if (!done[BattleLesson.Compose] && day == ComposeDay)
            StartPaused(BattleLesson.Compose);
    }

    private void CheckPrologueTutorial(int lesson)
    {
        Action start = lesson switch
        {
            BattleLesson.PlaceHero => () => StartPaused(lesson),
            BattleLesson.Meteor => Tutorial1ForGamePlay,
            BattleLesson.EagleStrike => Tutorial2ForGamePlay,
            _ => Tutorial3ForGamePlay,
        };

        // Every wizard placed asks again.
        if (IsScheduled(start))
            return;
        if (lesson == BattleLesson.PlaceHero)
            start();
        else
            Schedule(start, lesson == BattleLesson.Aim ? AimLessonDelay : SpellLessonDelay);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.PrologueTutorial1Start + lesson);
    }

    private void Tutorial1ForGamePlay() => TeachSpell(BattleLesson.Meteor, slot: 1, SpellId.Meteor, Tutorial1ForGamePlay);

    private void Tutorial2ForGamePlay() => TeachSpell(BattleLesson.EagleStrike, slot: 2, SpellId.EagleStrike, Tutorial2ForGamePlay);

    private void Tutorial3ForGamePlay()
    {
        if (!IsTowerManned() || WaitsForOpenPanel(Tutorial3ForGamePlay))
            return;
        StartPaused(BattleLesson.Aim);
        SetArrow(PlainArrow, null);
    }

    private void TeachSpell(int lesson, int slot, int spell, Action tryAgain)
    {
        if (!IsTowerManned())
            return;

        // With the clock stopped, a spell that is playing would keep the slot out of reach for good.
        if (GameLevel.Current.obj_Player.PlayerSkill.IsBarGreyed)
        {
            Schedule(tryAgain, BusyBarDelay);
            return;
        }

        if (WaitsForOpenPanel(tryAgain))
            return;

        PutInSlot(slot, spell);
        StartPaused(lesson);
        SetArrow(SpellArrow, ArrowCasts);
    }

    /// <summary>A lesson that began now would shut the wizard chooser, or whatever else is open, under the player's hand.</summary>
    private bool WaitsForOpenPanel(Action tryAgain)
    {
        if (AndroidBackButtonSystem.Instance!.PopUpPanels.Count == 0)
            return false;
        Schedule(tryAgain, BusyBarDelay);
        return true;
    }

    /// <summary>With the tower empty the lesson stays open, and the next wizard placed schedules it again.</summary>
    private bool IsTowerManned()
    {
        if (Scenes.Tagged(Tags.Hero).Count > 0)
            return true;
        playerPref_Player.gamePlayTutorials[currentTutorialId] = true;
        return false;
    }

    private void StartPaused(int lesson)
    {
        if (GameLevel.Current.isBattleOver)
            return;
        AndroidBackButtonSystem.Instance!.CloseAll();
        GameLevel.Current.ui_GamePlay.UI_PnlPlayerSkill.SetActive(false);
        Sequencer.Start(lesson, resumeTutorial);
        Time.Scale = 0;
    }

    private void PointArrowAtFrame()
    {
        if (currentTutorialId == BattleLesson.Meteor && currentFrameId == MeteorCastFrame)
            SetArrow(SpellArrow, ArrowCasts);
        else
            SetArrow(PlainArrow, ArrowTaps);
    }

    /// <summary>With no movement named, the arrow holds still.</summary>
    private void SetArrow(int look, string? movement)
    {
        UI_Arrow.Sprite = spr_Arrow[look];
        UI_Arrow.Object.LocalPosition = Vector3.Zero;
        var animator = UI_Arrow.Get<Animator>();
        animator.Enabled = movement != null;
        foreach (string parameter in new[] { ArrowRests, ArrowCasts, ArrowTaps })
            animator.SetBool(parameter, parameter == movement);
    }

    private void EndBattleTutorial()
    {
        Time.Scale = 1;
        playerPref_Player.gamePlayTutorials[currentTutorialId] = true;
        if (currentTutorialId == BattleLesson.PlaceHero)
            Array.Fill(Preset.normalTask0Stars, true, 0, StarredDays);
        if (currentTutorialId == BattleLesson.EagleStrike)
        {
            PutInSlot(0, SpellId.BladeOfIce);
            PutInSlot(3, SpellId.PowerFullSlash);
        }

        if (currentTutorialId < BattleLesson.Aim)
            CheckTutorial();
    }
}
