/*
 * Holds the scene references of the stage list and the day panel, without logic of its own;
 * GameLevel reads and fills them through uI_MainMenu, so they must be assigned before it draws.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlDefendSelectionMenu = null!;
    public Label UI_txtDiamondLevelSelectionPanel = null!;
    public Label UI_txtEnergyLevelSelectionPanel = null!;
    public List<Label> UI_txtTotalStars = [];
    public SceneObject[] UI_BtnSubMenuSelectionMapActive = [];
    public SceneObject[] UI_BtnSubMenuSelectionMapDeActive = [];
    public StageMap UI_StageMap = null!;
    /// <summary>
    /// Day 1 is at index 0.
    /// </summary>
    public List<SceneObject> UI_PnlBtnDays = [];
    /// <summary>
    /// Index 0 is chapter 1.
    /// </summary>
    public List<SceneObject> UI_BtnMajorStories = [];
    /// <summary>
    /// GameLevel takes index 0 for an earned star and 4 for an empty one.
    /// </summary>
    public Sprite[] UI_ImgTaskStars = [];

    public SceneObject UI_PnlListOfEnemy = null!;
    public Label UI_txtDay = null!;
    public Image UI_ImgDayLand = null!;
    public SceneObject UI_PnlListOfEnemyContainer = null!;
    public SceneObject UI_NoEnemiesLeft = null!;
    public SceneObject UI_PnlListOfPossibleRewardContainer = null!;
    public SceneObject UI_PnlStar = null!;
    public SceneObject UI_PnlTaskContainer = null!;
    public SceneObject UI_PnlQuestContainer = null!;
    public SceneObject UI_BtnDefendGoActive = null!;
    public SceneObject UI_BtnDefendGoDeactive = null!;
}
