namespace Tarquel.Game;

public sealed partial class UI_MainMenuTower : UI_MainMenuBase
{
    public SceneObject UI_PnlTowerStatus = null!;
    public SceneObject[] UI_PnlLeftRightTowerStatus = [];
    public List<SceneObject> UI_PnlTowers = [];
    public List<SceneObject> UI_BtnTowers = [];
    public SceneObject[] UI_BtnUpgradeTowers = [];
    public SceneObject[] UI_BtnUpgradeTowersLeft = [];
    public SceneObject[] UI_BtnUpgradeTowersRight = [];
    public SceneObject UI_ImgTower = null!;
    public SceneObject UI_PnlValidationUpgradeTower = null!;
    public SceneObject UI_PnlValidationUpgradeTowerBase = null!;

    public HeroStatsForTower heroStatusForTower = new();
    public int goldUpgradeCost;
    public int towerTypeIDforCommitUpgrade;

    public void ShowTowerStatusUI() => Pending.Body();
}
