namespace Tarquel.Game;

public sealed partial class UI_MainMenuAchievement
{
    public SceneObject UI_PnlScrolPnlAchievement = null!;
    public SceneObject UI_PnlAchievementDay = null!;
    public SceneObject UI_PnlAchievementNormalStar = null!;
    public SceneObject UI_PnlAchievementHardStar = null!;
    public SceneObject UI_PnlAchievementAbyssStar = null!;
    public SceneObject UI_PnlAchievementHellStar = null!;
    public SceneObject UI_PnlAchievementPlayerLevel = null!;
    public SceneObject UI_PnlAchievementPlayerSkill = null!;
    public SceneObject UI_PnlAchievementHero0Level = null!;
    public SceneObject UI_PnlAchievementHero1Level = null!;
    public SceneObject UI_PnlAchievementHero2Level = null!;
    public SceneObject UI_PnlAchievementHero3Level = null!;
    public SceneObject UI_PnlAchievementRightTowerLevel = null!;
    public SceneObject UI_PnlAchievementLeftTowerLevel = null!;
    public SceneObject UI_PnlAchievementTowerLevel = null!;

    public void ShowAchievementUI() => Pending.Body();
}
