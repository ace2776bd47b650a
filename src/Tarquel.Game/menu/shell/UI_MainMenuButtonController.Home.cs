/*
 * Handles the home screen's buttons, mostly by checking a gate and then replaying the button steps
 * that lead to the wanted tab. Menu features are gated by the player's level through UI_MainMenu,
 * hunting modes through the lock tracker. If the gate refuses, the handler returns before it opens
 * its panel. The page buttons have no gate and just scroll.
 */
namespace Tarquel.Game;

// The home screen's pages, and its short cuts straight to a tab of a larger panel.
public sealed partial class UI_MainMenuButtonController
{
    public void BtnHomeWizards()
    {
        if (UI_MainMenu.PassesLevelGate(MenuUnlock.Wizards))
            BtnUpgrade();
    }

    public void BtnHomeTower() => OpenUpgradeTab(MenuUnlock.Tower, BtnPnlTower);

    public void BtnHomeSpells() => OpenUpgradeTab(MenuUnlock.Spells, BtnPnlSkill);

    public void BtnHomeInventory() => OpenUpgradeTab(MenuUnlock.Inventory, BtnItemsInventoryType);

    public void BtnHomeCave() => OpenHunt(ModeUnlock.Cave, UI_MainMenuHunting.OpenZuduCavePanel);

    public void BtnHomeBounty() => OpenHunt(ModeUnlock.Bounty, UI_MainMenuHunting.OpenBountyHunterPanel);

    public void BtnHomeQuests()
    {
        if (UI_MainMenu.PassesLevelGate(MenuUnlock.Hunting))
            BtnQuest();
    }

    /// <summary>
    /// Achievements are reached by way of the quest panel, so that is opened first, and both share
    /// the Hunting gate.
    /// </summary>
    public void BtnHomeAchievements()
    {
        if (!UI_MainMenu.PassesLevelGate(MenuUnlock.Hunting))
            return;
        BtnQuest();
        BtnMenuAchievement();
    }

    public void BtnFreeEnergy() => RewardedAds.Current.BtnShowAdsForAddEnergy();

    public void Page0() => ShowPage(0);

    public void Page1() => ShowPage(1);

    public void Page2() => ShowPage(2);

    public void Page3() => ShowPage(3);

    public void Page4() => ShowPage(4);

    private void ShowPage(int page) => UI_MainMenu.homeScreen.Pages.ScrollToPage(page);

    private void OpenHunt(int modeUnlock, Action openMode)
    {
        if (!UI_MainMenuLockTracker.AdmitsToMode(modeUnlock))
            return;
        UI_MainMenuHunting.BtnOpenPnlHunting();
        openMode();
    }

    /// <summary>
    /// The tab is opened after the upgrade panel, and neither call runs when the gate refuses.
    /// </summary>
    private void OpenUpgradeTab(int menuUnlock, Action openTab)
    {
        if (!UI_MainMenu.PassesLevelGate(menuUnlock))
            return;
        BtnUpgrade();
        openTab();
    }
}
