namespace Tarquel.Game;

// The main menu: the first run's cut scene and name entry, then a lesson or two for each new player level.
public sealed partial class TutorialController
{
    private const int ShopGold = 5000, TowerGold = 2000, SpellEssences = 4;
    private const float LevelUpSeconds = 3;

    public SceneObject UI_PnlMainMenuSkipTutorial = null!;

    private static UI_MainMenu Menu => UI_MainMenu.Current;

    public void InvokeCheckTutorialOnMainMenu(float delay) => Schedule(CheckTutorialOnMainMenu, delay);

    public void CheckTutorialOnMainMenu()
    {
        if (Scenes.ActiveIndex != SceneIndex.MainMenu)
            return;

        if (playerPref_Player.isFirstTime)
            OpenCutScene();
        else if (!playerPref_Player.mainMenuTutorials[MenuLesson.OpenDay])
            AskForName();
        else if (playerPref_Player.isPlayerUpFx)
            InvokeCheckTutorial(LevelUpSeconds);
        else
            CheckTutorial();
    }

    /// <summary>Marks the bonus as taken too. The tutorial on screen runs to its end.</summary>
    public void SkipTutorial()
    {
        UI_PnlMainMenuSkipTutorial.SetActive(false);
        var record = playerPref_Player;
        foreach (var flags in new[] { record.mainMenuTutorials, record.gamePlayTutorials, record.huntingMenuTutorials })
            Mark(flags, flags.Count, true);
    }

    public void ContinueTutorial()
    {
        UI_PnlMainMenuSkipTutorial.SetActive(false);
        Sequencer.Start(MenuLesson.Go, resumeTutorial);
    }

    private static void Mark(List<bool> flags, int count, bool done)
    {
        for (int i = 0; i < count; i++)
            flags[i] = done;
    }

    private static void OpenCutScene()
    {
        // A prologue that was left halfway starts over, lessons and all.
        Mark(playerPref_Player.gamePlayTutorials, PrologueLessons, false);
        Menu.UI_MainMenuCutScene.UI_PnlCutScene0.SetActive(true);
        Menu.UI_Canvas_MainMenu.SetActive(false);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.CutSceneStart);
    }

    private static void AskForName()
    {
        Menu.UI_PnlInputName.SetActive(true);
        Log.Write($"Before Input name {playerPref_Player.level}");
        Log.Write("Input Name");
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.InsertNameDialogue1Start);
    }

    private static void GoHome()
    {
        AndroidBackButtonSystem.Instance!.CloseAll();
        Menu.UI_Canvas_MainMenu.SetActive(true);
        Menu.homeScreen.Pages.ScrollToPage(HomeScreen.HomePage);
    }

    /// <summary>Items that a lesson's start gives, which must find room first.</summary>
    private static Goods[] ItemGiftOf(int lesson) =>
        lesson == MenuLesson.Spell ? [Goods.OfItem(ItemId.ElementMaterial(Element.Fire), SpellEssences)] : [];

    private static void GrantGiftOf(int lesson)
    {
        var record = playerPref_Player;
        var given = MenuLesson.GiftsGiven(record);
        if (given[lesson])
            return;

        given[lesson] = true;
        foreach (var goods in ItemGiftOf(lesson))
            goods.GiveTo(record);
        switch (lesson)
        {
            case MenuLesson.SecondHero:
                record.heroStatusPoint[HeroId.Vizo]++;
                Menu.Badges.GetHeroEquipSlotIndicatorData(false, 0);
                break;
            case MenuLesson.Shop or MenuLesson.Tower:
                record.AddPlayerResources(Resource.Gold, lesson == MenuLesson.Shop ? ShopGold : TowerGold);
                Menu.RefreshResources();
                break;
        }
    }

    private void CheckMenuTutorial()
    {
        if (MenuLesson.Due(playerPref_Player) is not { } lesson)
            return;

        // A lesson whose gift would not fit waits with it, since the lesson spends the gift.
        if (!MenuLesson.GiftsGiven(playerPref_Player)[lesson] && Menu.UI_MainMenuEquipInventory.MustWaitForRoom(ItemGiftOf(lesson)))
            return;

        // These two carry on where the one before left the player.
        if (lesson is not (MenuLesson.Go or MenuLesson.SkillPoint))
            GoHome();
        GrantGiftOf(lesson);
        Sequencer.Start(lesson, resumeTutorial);
        UI_PnlMainMenuSkipTutorial.SetActive(lesson == MenuLesson.Go);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.Tutorial1Start + lesson);
    }
}
