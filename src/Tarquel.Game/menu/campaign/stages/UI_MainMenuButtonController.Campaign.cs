/*
 * Takes the player from the home screen into a campaign battle, passing each choice on through
 * shared fields of gameLevel. A difficulty tab sets the difficulty and the day list,
 * ShowListOfEnemies reads the chosen day to fill the day panel, and BtnDefendGo charges energy for
 * that day and schedules the scene load. The choices must therefore be in gameLevel before the
 * panel opens or the battle starts. BtnLastDay is the shortcut that sets them itself and loads
 * directly.
 */
namespace Tarquel.Game;

// From the home screen to a campaign battle: the stage list, its tabs, the day panel and the go button.
public sealed partial class UI_MainMenuButtonController
{
    private const float DipToBlackSeconds = 1;

    /// <summary>
    /// Indexed by the numeric value of the chosen difficulty, so the order must follow that enum. A
    /// further difficulty without an entry here would make BtnDefendGo throw.
    /// </summary>
    private static readonly int[] BattleStartEvents =
    [
        AnalyticsEvent.TotalDefendEasyStart, AnalyticsEvent.TotalDefendNormalStart,
        AnalyticsEvent.TotalDefendHardStart, AnalyticsEvent.TotalDefendVeryHardStart,
    ];

    /// <summary>
    /// Worked out afresh on each read, so the price on the button, the check and the charge all
    /// follow the day chosen at that moment.
    /// </summary>
    private int EnergyCostOfChosenDay => gameLevel.EnergyCost(gameLevel.day);

    public void BtnDefend()
    {
        UI_MainMenu.UI_PnlDefendSelectionMenu.SetActive(true);
        UI_MainMenu.UI_txtTotalStars[0].Text = Strings.ConvertToText(UI_MainMenu.playerPref_Player.GetStars(0));
        // The list opens on Normal, whichever tab was used last.
        BtnNormal();
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
    }

    public void BtnDefenseSelectionMenuBack()
    {
        UI_MainMenu.UI_PnlDefendSelectionMenu.SetActive(false);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
    }

    public void BtnNormal() => SelectCampaignDifficulty(GameLevel.difficultly.Normal, gameLevel.days);

    public void BtnHard() => SelectCampaignDifficulty(GameLevel.difficultly.Hard, gameLevel.normaldays);

    /// <summary>Abyss plays the days of Hard.</summary>
    public void BtnAbyss() => SelectCampaignDifficulty(GameLevel.difficultly.Abyss, gameLevel.hardDays = gameLevel.normaldays);

    public void BtnHell() => SelectCampaignDifficulty(GameLevel.difficultly.Hell, gameLevel.veryHardDays);

    public void ShowListOfEnemies(int currentDayForShowStory)
    {
        var menu = UI_MainMenu;
        menu.UI_PnlListOfEnemy.SetActive(true);

        // Only a warning: a full bag does not keep the player from fighting.
        UI_MainMenuEquipInventory.isInventoryFull();

        // The two go buttons lie on the same spot, so one flag drives both and just one of them
        // shows.
        bool isPlayable = gameLevel.IsChosenDayPlayable;
        menu.UI_BtnDefendGoActive.SetActive(isPlayable);
        menu.UI_BtnDefendGoDeactive.SetActive(!isPlayable);
        if (isPlayable)
            menu.UI_BtnDefendGoActive.Child(0).Get<Label>().Text = $"{EnergyCostOfChosenDay}";
        menu.UI_txtDay.Text = Strings.DayTitle(MenuText.LevelCaps, gameLevel.day);
        menu.UI_ImgDayLand.Sprite = Land.OfDay(gameLevel.day).Vista;
        gameLevel.ShowEnemyListOnPanel();
        gameLevel.ShowStarAndTaskOnListOfEnemyPanel();

        // The argument is the index of a main story, told from its first line. The other
        // difficulties replay the days without it.
        if (isPlayable && gameLevel.defendDifficultly == GameLevel.difficultly.Normal)
            UI_MainMenuStoryController.ShowStory(currentDayForShowStory, 0);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.MainDialogueStart);
    }

    /// <summary>
    /// Hiding is enough: DayPanelLayout ties OnDayPanelClosed to it, and that restores the audio.
    /// </summary>
    public void BtnDefenseBack() => UI_MainMenu.UI_PnlListOfEnemy.SetActive(false);

    /// <summary>The music of the day's story plays on under the panel until that closes, by its button or by the back key.</summary>
    public void OnDayPanelClosed()
    {
        AudioController.Current.FadeInAudio();
        AudioController.Current.StoryAudioSource.Stop();
    }

    public void BtnDefendGo()
    {
        var record = UI_MainMenu.playerPref_Player;
        // Checked before anything is recorded or charged, so a refusal costs nothing and leaves
        // the day panel open.
        if (!record.isUnlimitedEnergy && !record.CheckPlayerResources(Resource.Energy, EnergyCostOfChosenDay))
        {
            UI_MainMenu.ShowMessage(MenuText.NoEnergy);
            UI_MainMenu.UI_PnlAddEnergy.SetActive(true);
            return;
        }

        Services_AnalyticsEvents.RecordEvent(BattleStartEvents[(int)gameLevel.defendDifficultly]);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.TotalDefend);
        if (!record.isUnlimitedEnergy)
            record.ReducePlayerResources(Resource.Energy, EnergyCostOfChosenDay);

        AudioController.Current.FadeOutAudio();
        AudioController.Current.FadeOutStoryBGM();
        UI_MainMenuCutScene.UI_PnlDipToBlack.SetActive(true);
        InvokeGotoGamePlay();
    }

    /// <summary>Starts the prologue, the last row of the Normal list, at once and for free.</summary>
    public void BtnLastDay()
    {
        // Days count from 1, so the length of the list is also the number of its last row: with
        // 101 rows this is day 101.
        gameLevel.day = gameLevel.days.Count;
        gameLevel.defendDifficultly = GameLevel.difficultly.Normal;
        gameLevel.currentDays = gameLevel.days;
        GoToGamePlay();
    }

    public void InvokeGotoGamePlay() => Schedule(GoToGamePlay, DipToBlackSeconds);

    private void GoToGamePlay() => LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Battle);

    private void SelectCampaignDifficulty(GameLevel.difficultly difficulty, List<GameLevelData> days)
    {
        int tab = (int)difficulty;
        // Tested before the fields below change, so pressing a locked tab keeps the current
        // difficulty and day list.
        if (!UI_MainMenuLockTracker.AdmitsToDifficulty(tab, UI_MainMenuLockTracker.unlockDefendDifficultlyByStars))
            return;

        gameLevel.defendDifficultly = difficulty;
        gameLevel.currentDays = days;
        gameLevel.huntingMode = HuntingMode.Campaign;
        gameLevel.ShowMajorStoryBtn();
        Tabs.Mark(tab, selected: UI_MainMenu.UI_BtnSubMenuSelectionMapDeActive, plain: UI_MainMenu.UI_BtnSubMenuSelectionMapActive);
        // The last button is the crown past the final day. It is built without a difficulty icon,
        // so it has to be left out.
        foreach (var button in UI_MainMenu.UI_PnlBtnDays.SkipLast(1))
            button.Child(DayButtonChild.Difficulty).Get<Image>().Sprite = gameLevel.UI_ImgDefendDifficultly[tab];
        gameLevel.ShowTaskStars();
    }
}
