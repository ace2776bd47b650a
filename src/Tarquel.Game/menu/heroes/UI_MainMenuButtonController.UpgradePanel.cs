/*
 * Routes the buttons of the upgrade panel: opening and closing it, choosing a page, a hero or a
 * lower tab, and buying status upgrades. A page handler asks the level gate first and changes
 * nothing if refused. The hero buttons then go through ShowHeroTab, which also refreshes badges
 * and equipment slots, or through ShowHeroOnly, which only redraws the page. The chosen hero is
 * kept on UI_MainMenu, where the later upgrade buttons find it.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    private const int VizoPlayerLevel = 3;

    public void BtnUpgrade()
    {
        UI_MainMenu.UI_PnlUpgrade.SetActive(true);
        // Asked here first so that a player below the level lands in the inventory rather than on
        // an open panel whose wizard page was refused.
        if (UI_MainMenu.HasReachedLevelFor(MenuUnlock.Wizards))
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

    public void BtnPnlWizard()
    {
        if (TryOpenWizardPage())
            BtnHero0UpgradeMenu();
    }

    /// <summary>The way in from the inventory, which leaves the badges alone.</summary>
    public void BtnPnlWizardWithOutAudio()
    {
        // Goes straight to the redraw, so neither the availability check nor the equipment slot
        // update of ShowHeroTab runs on this route.
        if (TryOpenWizardPage())
            UI_MainMenu.SetPlayerPrefToUpgradePanel(HeroId.Rozur);
    }

    public void BtnPnlTower()
    {
        // Returning before the tab changes keeps the player on the current page when the gate
        // refuses.
        if (!UI_MainMenu.PassesLevelGate(MenuUnlock.Tower))
            return;
        UI_MainMenu.ShowUpgradeTab(UpgradeTab.Tower);
        UI_MainMenuTower.ShowTowerStatusUI();
    }

    public void BtnHero0UpgradeMenu() => ShowHeroTab(HeroId.Rozur);

    public void BtnHero1UpgradeMenu() => ShowHeroTab(HeroId.Vizo);

    public void BtnHero2UpgradeMenu() => ShowHeroTab(HeroId.Zedodedu);

    public void BtnHero3UpgradeMenu() => ShowHeroTab(HeroId.Vuriz);

    public void BtnHero4UpgradeMenu() => ShowHeroTab(HeroId.Ziziv);

    public void BtnHero5UpgradeMenu() => ShowHeroTab(HeroId.Ravize);

    public void BtnHero0UpgradeMenuNoAudio() => ShowHeroOnly(HeroId.Rozur);

    public void BtnHero1UpgradeMenuNoAudio() => ShowHeroOnly(HeroId.Vizo);

    public void BtnHero2UpgradeMenuNoAudio() => ShowHeroOnly(HeroId.Zedodedu);

    public void BtnHero3UpgradeMenuNoAudio() => ShowHeroOnly(HeroId.Vuriz);

    public void BtnHero4UpgradeMenuNoAudio() => ShowHeroOnly(HeroId.Ziziv);

    public void BtnHero5UpgradeMenuNoAudio() => ShowHeroOnly(HeroId.Ravize);

    public void BtnStatus() => ShowSubTab(HeroTab.Status);

    public void BtnAbility() => ShowSubTab(HeroTab.Ability);

    public void BtnEquipment()
    {
        ShowSubTab(HeroTab.Equipment);
        UI_MainMenuUpgradeEQSlot.UpdateUI();
    }

    /// <summary>
    /// The three status buttons name only the status; the hero is whichever one the page was last
    /// drawn for.
    /// </summary>
    public void BtnUpgradedStatusAtk() => UI_MainMenu.CalculateHeroUpgradedStatusCost(HeroStatus.Attack);

    public void BtnUpgradedStatusAspd() => UI_MainMenu.CalculateHeroUpgradedStatusCost(HeroStatus.AttackSpeed);

    public void BtnUpgradedStatusMultiAttackChance() => UI_MainMenu.CalculateHeroUpgradedStatusCost(HeroStatus.MultiAttackChance);

    private bool TryOpenWizardPage()
    {
        // False means that no tab, slot view or panel was touched here, so a caller must not go on
        // to draw a hero.
        if (!UI_MainMenu.PassesLevelGate(MenuUnlock.Wizards))
            return false;
        UI_MainMenu.ShowUpgradeTab(UpgradeTab.Wizards);
        UI_MainMenuEquipInventory.showInventorySlotID = InventoryView.Picking;
        UI_MainMenu.UI_pnlInfoHeroWeaponSlot.SetActive(false);
        UI_MainMenu.CheckScrollOnInventory();
        return true;
    }

    private void ShowHeroTab(int hero)
    {
        // Vizo has a second condition: even when owned, he is refused at player level 2 and let in
        // at level 3. ShowHeroOnly does not apply this level rule.
        if (!IsHeroAvailable(hero) || (hero == HeroId.Vizo && UI_MainMenu.playerPref_Player.level < VizoPlayerLevel))
        {
            UI_MainMenu.ShowMessage(hero == HeroId.Vuriz ? Strings.Menu(MenuText.VurizByLogin) : StarsNeededFor(hero));
            return;
        }

        UI_MainMenu.ShowHeroWithBadges(hero);
        UI_MainMenuUpgradeEQSlot.UpdateUI();
    }

    /// <summary>Turns the wizard page to a hero chosen elsewhere, and leaves the badges alone.</summary>
    private void ShowHeroOnly(int hero)
    {
        if (IsHeroAvailable(hero))
            UI_MainMenu.SetPlayerPrefToUpgradePanel(hero);
        else
            UI_MainMenu.ShowMessage(StarsNeededFor(hero));
    }

    private bool IsHeroAvailable(int hero)
    {
        var record = UI_MainMenu.playerPref_Player;
        // For Ziziv and Ravize the purchase flag is enough by itself, so they open even while
        // OwnsHero still answers false.
        return record.OwnsHero(hero)
            || (hero == HeroId.Ziziv && record.isZizivPurchased)
            || (hero == HeroId.Ravize && record.isRavizePurchased);
    }

    /// <summary>
    /// The star list has no entry for hero 0: hero 1 reads index 0 and hero 5 reads index 4, so
    /// this must be called only with an id of 1 or more.
    /// </summary>
    private string StarsNeededFor(int hero) =>
        Strings.Menu(MenuText.Collect) + UI_MainMenuLockTracker.unlockHeroByStars[hero - 1] + Strings.Menu(MenuText.StarsSuffix);

    private void ShowSubTab(int tab) =>
        Tabs.Select(tab, UI_MainMenu.UI_PnlHeroStatus, UI_MainMenu.UI_BtnHeroStatusActive, UI_MainMenu.UI_BtnHeroStatusDeactive);
}
