namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnUpgrade()
    {
        UI_MainMenu.UI_PnlUpgrade.SetActive(true);
        if (UI_MainMenu.playerPref_Player.level >= GameData.Unlocks.UnlockByPlayerLevel[1])
            BtnPnlWizard();
        else
            BtnItemsInventoryType();
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
    }

    public void BtnBakUpgradeBack()
    {
        UI_MainMenu.UI_PnlUpgrade.SetActive(false);
        UI_MainMenu.playerPref_Player.RemoveAllNewLabelOnInventorySlot();
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
    }

    public void BtnPnlWizard() => UI_MainMenu.ShowUpgradeTab(UpgradeTab.Wizards);

    public void BtnPnlWizardWithOutAudio() => UI_MainMenu.ShowUpgradeTab(UpgradeTab.Wizards);

    public void BtnPnlTower()
    {
        UI_MainMenu.ShowUpgradeTab(UpgradeTab.Tower);
        UI_MainMenuTower.ShowTowerStatusUI();
    }

    public void ShowHeroUnhighlighted(int hero) => UI_MainMenu.SetPlayerPrefToUpgradePanel(hero, 1);

    public void BtnHero0UpgradeMenu() => Pending.Body();

    public void BtnHero1UpgradeMenu() => Pending.Body();

    public void BtnHero2UpgradeMenu() => Pending.Body();

    public void BtnHero3UpgradeMenu() => Pending.Body();

    public void BtnHero4UpgradeMenu() => Pending.Body();

    public void BtnHero5UpgradeMenu() => Pending.Body();

    public void BtnStatus() => ShowHeroTab(0);

    public void BtnAbility() => ShowHeroTab(1);

    public void BtnEquipment()
    {
        ShowHeroTab(2);
        UI_MainMenuUpgradeEQSlot.UpdateUI();
    }

    private void ShowHeroTab(int tab) =>
        Tabs.Select(tab, UI_MainMenu.UI_PnlHeroStatus, UI_MainMenu.UI_BtnHeroStatusActive, UI_MainMenu.UI_BtnHeroStatusDeactive);
}
