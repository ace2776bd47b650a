/*
 * Passes the tower page's buttons on to UI_MainMenuTower, where an upgrade press goes through the
 * checks of gold and level and a commit press does not.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnUpgradeTower0() => UI_MainMenuTower.UpgradeTower(TowerId.Right);
    public void BtnUpgradeTower1() => UI_MainMenuTower.UpgradeTower(TowerId.Left);
    public void BtnUpgradeTower2() => UI_MainMenuTower.UpgradeTower(TowerId.Base);

    public void BtnCommitUpgradeTower() => UI_MainMenuTower.CommitUpgradeTower();

    public void BtnCancelUpgradeTower() => UI_MainMenuTower.UI_PnlValidationUpgradeTower.SetActive(false);
}
