namespace Tarquel.Game;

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

    public void InvokeCheckNotification(float delay) => Pending.Body();
}
