/*
 * Turns taps on the expedition screen into calls on GameLevel. BtnHunting opens the screen on the
 * Normal tab, a tab sets the difficulty, and a tap on a free map opens the selection panel with
 * the first hero chosen. Each choice of hero refreshes the portraits, the preview and the
 * estimated time, which BtnStartHunting then uses. The numbered methods differ just in the map or
 * hero they pass on, and the locks are asked before a selection is changed.
 */
namespace Tarquel.Game;

// The expedition screen: its tabs, its maps, and the choice of who goes.
public sealed partial class UI_MainMenuButtonController
{
    public void BtnHunting()
    {
        if (!UI_MainMenuLockTracker.AdmitsToMenu(MenuUnlock.Hunting))
            return;
        UI_MainMenu.SetPlayerPrefToHuntingSelectionMenuPanel(HeroId.Rozur);
        UI_MainMenu.UI_PnlHuntingMapSelectionMenu.SetActive(true);
        // Goes through the same path as a tap on the tab, so the difficulty, the tab marks and the
        // badge are set together on opening.
        BtnHuntingNormal();
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
    }

    public void BtnClosePnlHunting()
    {
        UI_MainMenu.UI_PnlHuntingMapSelectionMenu.SetActive(false);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
        var record = UI_MainMenu.playerPref_Player;
        // Leaving the screen also moves the tutorial on: a player who has reached the level of the
        // expedition lesson, and whose bonus lesson is not yet marked as done, is sent to that
        // lesson.
        if (record.level < MenuLesson.LevelOf(MenuLesson.Expedition) || record.mainMenuTutorials[MenuLesson.Bonus])
            return;
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.TutorialCompleted);
        UI_MainMenuStoryController.ShowTutorialStory(MenuLesson.Bonus, 0);
    }

    /// <summary>
    /// Flips the panel, so it closes an open one and would open a closed one.
    /// </summary>
    public void BtnBackHuntingSelectionMenu() =>
        UI_MainMenu.UI_PnlHuntingSelectionMenu.SetActive(!UI_MainMenu.UI_PnlHuntingSelectionMenu.ActiveSelf);

    public void BtnStartHunting() => gameLevel.StartHunting();

    public void BtnHuntingNormal() => SelectHuntingDifficulty(GameLevel.difficultly.Normal);
    public void BtnHuntingHard() => SelectHuntingDifficulty(GameLevel.difficultly.Hard);
    public void BtnHuntingAbyss() => SelectHuntingDifficulty(GameLevel.difficultly.Abyss);
    public void BtnHuntingHell() => SelectHuntingDifficulty(GameLevel.difficultly.Hell);

    public void BtnCheckStatusMap0() => OpenHuntingMap(0);
    public void BtnCheckStatusMap1() => OpenHuntingMap(1);
    public void BtnCheckStatusMap2() => OpenHuntingMap(2);
    public void BtnCheckStatusMap3() => OpenHuntingMap(3);

    public void BtnClaimHunting0() => gameLevel.ClaimHuntingReward(0);
    public void BtnClaimHunting1() => gameLevel.ClaimHuntingReward(1);
    public void BtnClaimHunting2() => gameLevel.ClaimHuntingReward(2);
    public void BtnClaimHunting3() => gameLevel.ClaimHuntingReward(3);

    public void BtnHero0SelectionMenu() => SelectHuntingHero(HeroId.Rozur);
    public void BtnHero1SelectionMenu() => SelectHuntingHero(HeroId.Vizo);
    public void BtnHero2SelectionMenu() => SelectHuntingHero(HeroId.Zedodedu);
    public void BtnHero3SelectionMenu() => SelectHuntingHero(HeroId.Vuriz);
    public void BtnHero4SelectionMenu() => SelectHuntingHero(HeroId.Ziziv);
    public void BtnHero5SelectionMenu() => SelectHuntingHero(HeroId.Ravize);

    private void SelectHuntingDifficulty(GameLevel.difficultly difficulty)
    {
        int tab = (int)difficulty;
        // A refused tab returns here, so the difficulty and the marks stay as they were.
        if (!UI_MainMenuLockTracker.AdmitsToDifficulty(tab, UI_MainMenuLockTracker.unlockHuntingDifficultlyByStars))
            return;
        gameLevel.huntingDifficultly = tab;
        // The arrays' names mislead: the DeActive buttons stand for the selected tab and the
        // Active ones for the rest.
        Tabs.Mark(
            tab,
            selected: UI_MainMenu.UI_BtnHuntingSubMenuSelectionMapDeActive,
            plain: UI_MainMenu.UI_BtnHuntingSubMenuSelectionMapActive);
        Badges.GetSpecifiAdventureIndicatorData(tab);
    }

    private void OpenHuntingMap(int map)
    {
        // A map with a hero on it, whether still out or ready to be claimed, does not open the
        // selection.
        if (UI_MainMenu.playerPref_Player.HuntingHeroes(gameLevel.huntingDifficultly)[map] != PlayerPref_Player.freeHuntingSlot)
            return;
        UI_MainMenu.UI_PnlHuntingSelectionMenu.SetActive(true);
        // The map's number is also its element. Element and map must both be set before the hero
        // is chosen below, since that choice works out the time from them.
        gameLevel.huntingMapSelectedElement = map;
        gameLevel.CheckMapStatus(map);
        BtnHero0SelectionMenu();
    }

    private void SelectHuntingHero(int hero)
    {
        // A locked hero leaves the previous choice, with its preview and time, in place.
        if (!UI_MainMenuLockTracker.AdmitsToExpedition(hero))
            return;
        var portraits = UI_MainMenu.UI_ImgBtnHeroesForHunting;
        for (int i = 0; i < portraits.Count; i++)
            portraits[i].Sprite = (i == hero ? gameLevel.spr_HeroImageOnHuntingSelected : gameLevel.spr_HeroImageOnHunting)[i];
        gameLevel.heroSelectedOnHunting = hero;
        // Must come before the preview, which prints the attack figures that the menu works out
        // here.
        UI_MainMenu.SetPlayerPrefToHuntingSelectionMenuPanel(hero);
        UI_MainMenu.UI_ExpeditionPreview.Show(UI_MainMenu, gameLevel.huntingMapSelected, hero);
        // Reads the hero and the map from gameLevel, so it follows the assignment of the hero.
        gameLevel.CalculateHuntingTime();
    }
}
