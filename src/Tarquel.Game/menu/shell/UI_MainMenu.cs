namespace Tarquel.Game;

/// <summary>Starts the main menu, keeps its header, and holds the references that its panels share.</summary>
public sealed partial class UI_MainMenu : UI_MainMenuBase
{
    public PlayerPref_Player playerPref_Player = null!;
    public GameLevel gameLevel = null!;
    public DefinitionsList definitionsList = null!;
    public TutorialController tutorialController = null!;

    public Template obj_PlayerPref_Player_Prefabs = null!;
    public Template obj_GameLevel_Prefabs = null!;
    public Template obj_DefinitionsList_Prefabs = null!;
    public Template Obj_PrefabsTimeController = null!;
    public Template obj_RewardedAds_Prefabs = null!;

    /// <summary>The enemy kinds that lists and information panels describe, by id.</summary>
    public List<EnemyDefinition> enemies = [];

    public Sprite[] UI_ImgResourcesSprite = [];

    public SceneObject UI_Canvas_MainMenu = null!;
    public SceneObject UI_PnlTxtValidation = null!;
    public SceneObject UI_PnlPreventClick = null!;
    public SceneObject UI_PnlPlayerLevelUpFx = null!;
    public SceneObject UI_PnlPlayerUnlockNotification = null!;
    public SceneObject UI_PnlGameServices = null!;
    public SceneObject UI_PnlLoginGameServices = null!;
    public SceneObject UI_pnlExitGame = null!;

    public static UI_MainMenu Current => Scenes.Get<UI_MainMenu>(ObjectNames.MainMenuController);

    /// <summary>For what outlives scenes: null unless the main menu is up.</summary>
    public static UI_MainMenu? IfOpen =>
        Scenes.ActiveIndex == SceneIndex.MainMenu ? Scenes.Find(ObjectNames.MainMenuController)?.Find<UI_MainMenu>() : null;

    /// <param name="menuUnlock">A <see cref="MenuUnlock"/>.</param>
    public bool HasReachedLevelFor(int menuUnlock) => playerPref_Player.level >= UI_MainMenuLockTracker.unlockByPlayerLevel[menuUnlock];

    /// <summary>Tells the player which level opens the feature if it is still closed.</summary>
    /// <param name="menuUnlock">A <see cref="MenuUnlock"/>.</param>
    public bool PassesLevelGate(int menuUnlock) => UI_MainMenuLockTracker.AdmitsToMenu(menuUnlock);

    public void CountSignIn()
    {
        if (!playerPref_Player.isQuestCompleted[QuestId.SignIn])
            QuestSignIn();
    }

    /// <summary>For a record that was replaced under the open menu. Closed panels redraw themselves when they open.</summary>
    public void ShowWholeRecord()
    {
        RefreshResources();
        ShowExperience();
        UI_MainMenuLockTracker.CheckAllLockTracker();
        ShowAllBadges();
    }

    protected override void OnCreate()
    {
        playerPref_Player = Helper.FindOrCreatePersistent(ObjectNames.PlayerRecord, obj_PlayerPref_Player_Prefabs).Get<PlayerPref_Player>();
        gameLevel = Helper.FindOrCreatePersistent(ObjectNames.GameLevel, obj_GameLevel_Prefabs).Get<GameLevel>();
        definitionsList = Helper.FindOrCreatePersistent(ObjectNames.DefinitionsList, obj_DefinitionsList_Prefabs).Get<DefinitionsList>();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;

        // New timers count the sign-in themselves, once their catch-up has settled which day it is.
        if (Scenes.Find(ObjectNames.TimeController) != null)
            CountSignIn();
        Helper.FindOrCreatePersistent(ObjectNames.TimeController, Obj_PrefabsTimeController);
        Helper.FindOrCreatePersistent(ObjectNames.RewardedAds, obj_RewardedAds_Prefabs);
        Repeat(UpdateTimerUI, 0.1f, TimerTextSeconds);
        RefreshResources();
        StartEarnedExperience();
        LangManager.Current.SetEnemyNameLang();

        // In the frame that brings the menu in, once every panel has started, where the loading panel has time to spare.
        if (Runtime.Current.IsDrawn)
            Schedule(Badges.Rehearse, 0);
    }
}
