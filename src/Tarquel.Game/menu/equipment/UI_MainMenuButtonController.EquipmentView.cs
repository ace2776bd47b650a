/*
 * Connects the buttons of the equipment views to the menu and the inventory. A slot button goes
 * through OpenEquipSlot to SelectedHeroWeaponSlot, which shows the worn piece or, for an empty
 * slot, comes back to BtnEquipWeapon for the grid of candidates. The hero buttons go through
 * GiveSelectionTo, which shows the hero and then hands over the selected item.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnHeroWeaponSlot1() => OpenEquipSlot(EquipType.Weapon);

    public void BtnHeroWeaponSlot2() => OpenEquipSlot(EquipType.Focus);

    public void BtnHeroWeaponSlot3() => OpenEquipSlot(EquipType.Armour);

    public void BtnHeroWeaponSlot4() => OpenEquipSlot(EquipType.Jewel);

    /// <summary>Swaps the wizard page for the grid of the pieces that fit the open slot.</summary>
    public void BtnEquipWeapon()
    {
        // The slot must already be in selectedInventorySlotIndex, which SelectedHeroWeaponSlot
        // sets, because EquipWeapon filters the candidates by it.
        var (menu, inventory) = (UI_MainMenu, UI_MainMenuEquipInventory);
        (inventory.showInventorySlotID, inventory.inventoryType) = (InventoryView.Picking, InventoryType.Equipment);
        menu.UI_pnlInfoHeroWeaponSlot.SetActive(false);
        menu.UI_PnlUpgrades[UpgradeTab.Wizards].SetActive(false);
        inventory.ShowControls();
        menu.EquipWeapon(UI_MainMenu.CalledToShow, menu.selectedHeroElementIDForUpgradedStatus, menu.selectedInventorySlotIndex);
        WeaponInvenSlot1();
    }

    /// <summary>
    /// CommitEquipWeapon also comes this way after a successful swap, to get back to the wizard
    /// page.
    /// </summary>
    public void BtnCancelChangeWeapon()
    {
        UI_MainMenu.UI_pnlInfoHeroWeaponSlot.SetActive(false);
        UI_MainMenu.ShowUpgradeTab(UpgradeTab.Wizards);
    }

    public void BtnCommitEquipWeapon() => UI_MainMenu.CommitEquipWeapon();

    public void BtnUnEquip() => UI_MainMenu.UnEquipWeapon();

    public void BtnSelectHeroForequipWeaponFromInventory0() => GiveSelectionTo(BtnHero0UpgradeMenuNoAudio);

    public void BtnSelectHeroForequipWeaponFromInventory1() => GiveSelectionTo(BtnHero1UpgradeMenuNoAudio);

    public void BtnSelectHeroForequipWeaponFromInventory2() => GiveSelectionTo(BtnHero2UpgradeMenuNoAudio);

    public void BtnSelectHeroForequipWeaponFromInventory3() => GiveSelectionTo(BtnHero3UpgradeMenuNoAudio);

    public void BtnSelectHeroForequipWeaponFromInventory4() => GiveSelectionTo(BtnHero4UpgradeMenuNoAudio);

    public void BtnSelectHeroForequipWeaponFromInventory5() => GiveSelectionTo(BtnHero5UpgradeMenuNoAudio);

    /// <summary>Leaves the inventory for a hero's page. False when the player's level does not allow that yet.</summary>
    public bool ReturnToWizard(int hero)
    {
        // The hero is shown even if the page stayed shut; the result is read from the tab itself
        // afterwards.
        BtnPnlWizardWithOutAudio();
        UI_MainMenu.ShowHeroWithBadges(hero);
        return UI_MainMenu.UI_PnlUpgrades[UpgradeTab.Wizards].ActiveSelf;
    }

    private void OpenEquipSlot(int slot) =>
        UI_MainMenu.SelectedHeroWeaponSlot(slot, UI_MainMenu.CalledToShow, UI_MainMenu.selectedHeroElementIDForUpgradedStatus);

    /// <summary>
    /// The hero is shown first because TryWear takes no hero and works on the shown one. The
    /// inventory type then decides whether the selection is worn or used.
    /// </summary>
    private void GiveSelectionTo(Action showHero)
    {
        var inventory = UI_MainMenuEquipInventory;
        showHero();
        if (inventory.inventoryType == InventoryType.Equipment)
            inventory.EquipWeaponInInventory();
        else
            inventory.CommitUseItemInInventory(UI_MainMenuEquipInventory.UsedByPlayer);
    }
}
