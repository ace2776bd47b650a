/*
 * Ends a battle once, as won or lost, and leads on to the story or the result panel. Both outcomes
 * pass through EndBattle, whose isBattleOver flag turns later calls away. A victory goes on at
 * once, a defeat after a delay, and a lost prologue plays a timed collapse of the tower instead.
 * ShowGamePlayCompletePanel collects and pays the loot before listing it.
 */
namespace Tarquel.Game;

// How a battle is decided, and what it pays. Nothing here writes the save file.
public sealed partial class GameLevel
{
    private const float DefeatPanelDelay = 1.5f;

    /// <summary>
    /// Indexed by the numeric value of defendDifficultly, so the order must follow that enum.
    /// </summary>
    private static readonly int[] WinEvents =
    [
        AnalyticsEvent.TotalDefendEasyWin, AnalyticsEvent.TotalDefendNormalWin,
        AnalyticsEvent.TotalDefendHardWin, AnalyticsEvent.TotalDefendVeryHardWin,
    ];

    /// <summary>
    /// Evaluated lazily: each enumeration searches the scene again.
    /// </summary>
    public static IEnumerable<Enemy> BossesOnField => Scenes.FindAllWithTag(Tags.Enemy).Select(o => o.Get<Enemy>()).Where(e => e.isBoss);

    private UI_GamePlayStoryController StoryController => ui_GamePlay.Get<UI_GamePlayStoryController>();

    /// <summary>Once every wave is out, the battle is won when no enemy and no loot is left on the field.</summary>
    public void CheckGameStatus()
    {
        // Waves still to come are not tested here, so the caller must know that the last one is
        // out.
        if (!IsInBattle || isBattleOver || Scenes.Tagged(Tags.Enemy).Count > 0 || Scenes.Tagged(Tags.DropItems).Count > 0)
            return;

        EndBattle(isLost: false);
        if (IsCampaign && UI_GamePlayStoryController.HasStory(day))
        {
            StoryController.ShowStory(day, playerPref_Player.isFirstTime ? UI_GamePlayStoryController.PrologueClosingLine : 0);
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.GamePlayContinueDialogueStart);
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.Level(day));
        }
        else
        {
            WinWithOutStory();
        }

        Services_AnalyticsEvents.RecordEvent(WinEvents[(int)defendDifficultly]);
    }

    public void WinWithOutStory()
    {
        audioController.BgmAudioSource.Loop = false;
        audioController.PlayBgmAudioClip(Music.Victory);
        ShowGamePlayCompletePanel();
        // Also starts the routine that reveals the closing buttons, in a hunt too. With two new
        // stars they come after 0.5 + 2 × 0.5 + 1 = 2.5 seconds.
        CheckCompletedTask();
        SubmitScoreToPlayerPref();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.Level(day));
        QuestDefend();
    }

    public void ShowDefeatPanel()
    {
        // A battle that is already won can no longer be lost, and a second defeat is ignored.
        if (!IsInBattle || isBattleOver)
            return;

        EndBattle(isLost: true);
        gameIsStarting = false;
        RestoreTimeScale();
        // The prologue's defeat belongs to the story: no result panel, no loot, and the enemies
        // stay for the scene that follows.
        if (playerPref_Player.isFirstTime)
        {
            BringThePrologueTowerDown();
            return;
        }

        foreach (var enemy in Scenes.FindAllWithTag(Tags.Enemy))
            enemy.SetActive(false);
        audioController.PlayBgmAudioClip(Music.Defeat);
        ui_GamePlay.UI_PnlLoseRedFX.SetActive(true);
        Schedule(InvokeShowDefeatPanel, DefeatPanelDelay);
    }

    /// <summary>Lists what has been paid after the video: a victory's loot twice, a defeat's once.</summary>
    public void ShowGamePlayCompletePanelForAds()
    {
        if (!IsInBattle)
            return;

        RestoreTimeScale();
        // A victory was already paid once before the video, a lost day not at all. For 30 gold,
        // full payment is 60 after a victory and 30 after a defeat; anything less is marked as
        // short.
        ui_GamePlay.ShowLootPaid(times: isLose ? 1 : 2);
    }

    public void ShowCompleteExtraRewardPanel()
    {
        // Listing clears the icons and restarts their counters, so a call while the panel is open
        // is ignored.
        if (IsInBattle && !ui_GamePlay.UI_pnlCompleteExtraReward.ActiveSelf)
            ui_GamePlay.ShowLevelRewards(CurrentLevel.VictoryLoot());
    }

    /// <summary>
    /// The flag also stops PlayerChangeHero from placing wizards, and a choice that is still open
    /// is closed here.
    /// </summary>
    private void EndBattle(bool isLost)
    {
        (isBattleOver, isLose, isGameStarting) = (true, isLost, false);
        StopSpawning();
        ui_GamePlay.UI_PnlChangeHero.SetActive(false);
        ui_GamePlay.UI_PnlAskPlayerPutHeroFX.SetActive(false);
    }

    /// <summary>
    /// A defeat has no star routine to wait for, so its closing buttons appear together with the
    /// panel.
    /// </summary>
    private void InvokeShowDefeatPanel()
    {
        ShowGamePlayCompletePanel();
        UI_GamePlay.ShowClosingButtons(ui_GamePlay.UI_BtnSubmitOkDefeat, CanRetry, offersNextDay: false);
    }

    private void ShowGamePlayCompletePanel()
    {
        RestoreTimeScale();
        ui_GamePlay.ShowResult(isLose, IsCampaign);

        // A day of the campaign that is lost pays nothing.
        if (!isLose || !IsCampaign)
        {
            // The level's own reward joins what was picked up during the battle. A lost hunt has a
            // reward list of its own.
            foreach (var goods in isLose ? CurrentLevel.DefeatLoot() : CurrentLevel.VictoryLoot())
                obj_Player.Collect(goods);
            // Taken after the loop, so that the gold of the level's reward counts too.
            if (playerPref_Player.isPremium)
                obj_Player.premiumGold = obj_Player.playerResources[Resource.Gold];

            // Paid before it is listed, so that the list shows what found room in the bags.
            obj_Player.SubmitScoreToPlayerPref(Player.BattleResult);
            ui_GamePlay.CountUpLoot();
        }
        else
        {
            ui_GamePlay.ShowLootLeftBehind();
        }

        // Asked after the payment, because whether a video could still pay depends on the room
        // left in the bags.
        ui_GamePlay.OfferLootVideo(isLose, IsCampaign);

        Services_SavedGame.Current.Services_Attribution.RecordProgress(defendDifficultly.ToString(), day, isLose ? "Lose" : "Win");
    }

    /// <summary>Opens the next day of the campaign.</summary>
    private void SubmitScoreToPlayerPref()
    {
        if (!IsCampaign)
            return;

        // A ref into the player's data, so the assignment changes it directly. Replaying day 3
        // with day 7 open keeps 7; winning day 7 opens 8.
        ref int unlocked = ref playerPref_Player.UnlockedDay((int)defendDifficultly);
        unlocked = Math.Max(unlocked, day + 1);
    }

    /// <summary>
    /// The steps are timed from here: the boss vanishes after 2 seconds, the tower after 3, and the
    /// story speaks after 6.
    /// </summary>
    private void BringThePrologueTowerDown()
    {
        foreach (var figure in obj_Player.heroes.Concat(obj_Player.heroTargets))
            figure.SetActive(false);
        foreach (var slot in ui_GamePlay.UI_BtnAddHeroes.Concat(ui_GamePlay.UI_BtnChangeHeroes))
            slot.SetActive(false);
        ui_GamePlay.UI_PnlTowerDestroyedFX.SetActive(true);
        ui_GamePlay.obj_TowerDestroyParticle.SetActive(true);
        Schedule(DelaySetDeActiveBoss, 2);
        Schedule(AfterLoseFX, 3);
        Schedule(FirstTimeDialogLast, 6);
    }

    private void DelaySetDeActiveBoss()
    {
        // Looked up only now, two seconds on, when there may be no boss left.
        if (BossesOnField.LastOrDefault() is not { } boss)
            return;

        boss.Object.SetActive(false);
        boss.moveSpeed = 0;
    }

    private void AfterLoseFX()
    {
        var tower = Scenes.FindWithTag(Tags.Tower)!;
        tower.SetActive(false);
        foreach (var sideTower in tower.FindAll<Tower>())
            sideTower.CancelAll();
        audioController.FadeOutAudio();
        audioController.InvokePlayBGMAudioClip(1, Music.Home);
    }

    private void FirstTimeDialogLast()
    {
        ui_GamePlay.obj_TowerDestroyParticle.SetActive(false);

        // Before the story, so that a line with music of its own can silence it again.
        audioController.FadeInAudio();
        StoryController.ShowStory(day, UI_GamePlayStoryController.PrologueClosingLine);
    }
}
