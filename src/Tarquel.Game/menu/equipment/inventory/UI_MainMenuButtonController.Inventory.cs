/*
 * Handles the inventory screen's buttons, mostly by passing each press on to the inventory.
 * Opening the screen or switching between equipment and items goes through BtnPnlInventoryNoAudio,
 * which resets the view, draws the grid and selects the first cell.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnPnlInventory()
    {
        var inventory = UI_MainMenuEquipInventory;
        BtnPnlInventoryNoAudio();
        // Slots are upgraded with equipment in view, so the button is hidden when items were the
        // last type shown.
        inventory.UI_BtnUpgradeEquipment.SetActive(inventory.inventoryType == InventoryType.Equipment);
    }

    public void BtnPnlInventoryNoAudio()
    {
        var inventory = UI_MainMenuEquipInventory;
        // Set before anything is drawn, because a grid left in picking mode would still be read as
        // a list of candidates.
        inventory.showInventorySlotID = InventoryView.Browsing;
        UI_MainMenu.ShowUpgradeTab(UpgradeTab.Inventory);
        inventory.ShowControls();
        inventory.ShowInventory();
        // Fills the detail panel and buttons for the new grid, or clears them if the first cell is
        // empty.
        WeaponInvenSlot1();
    }

    public void BtnEquipsInventoryType() => BrowseInventory(InventoryType.Equipment, UI_MainMenu.playerPref_Player.RemoveallNewEquipLabel);

    public void BtnItemsInventoryType()
    {
        // Below the required level nothing changes, and the equipment stays on screen.
        if (UI_MainMenu.PassesLevelGate(MenuUnlock.Inventory))
            BrowseInventory(InventoryType.Items, UI_MainMenu.playerPref_Player.RemoveAllNewItemsLabel);
    }

    public void SellWeapon()
    {
        var panel = UI_MainMenuEquipInventory.UI_PnlSellWeapon;
        panel.SetActive(!panel.ActiveSelf);
        // The panel is toggled, and only opening it prepares a sale.
        if (panel.ActiveSelf)
            UI_MainMenuEquipInventory.SellWeapon();
    }

    public void BtnAddNumberItemForSell(int number) => UI_MainMenuEquipInventory.AddNumberItemsForSell(number);

    public void BtnCutNumberItemForSell(int number) => UI_MainMenuEquipInventory.CutNumberItemsForSell(number);

    public void BtnMaxNumberItemForSell() => UI_MainMenuEquipInventory.MaxNumberItemsForSell();

    public void CommitSellWeapon() => UI_MainMenuEquipInventory.CommitSellWeapon();

    public void BtnUseItemInInventory() => UI_MainMenuEquipInventory.UseItemInInventory();

    public void BtnCheckItemFunctionality() => UI_MainMenuEquipInventory.CheckItemFunctionality();

    public void BtnCancelUseItemInInventory() => UI_MainMenuEquipInventory.CloseUsePanels();

    public void BtnAddNumberItemForUse(int number) => UI_MainMenuEquipInventory.AddNumberItemsForUse(number);

    public void BtnCutNumberItemForUse(int number) => UI_MainMenuEquipInventory.CutNumberItemsForUse(number);

    public void BtnMaxNumberItemForUse() => UI_MainMenuEquipInventory.MaxNumberItemsForUse();

    public void BtnOkGotItemPanel() => UI_MainMenuEquipInventory.UI_PnlGotItems.SetActive(false);

    public void BtnOkWizardStatusAddedWithItem() => UI_MainMenuEquipInventory.UI_PnlWizardStatusAdded.SetActive(false);

    public void BtnShowHidePnlSortInventory()
    {
        var sortMenu = UI_MainMenuEquipInventory.UI_PnlSubMenuSortInventory;
        sortMenu.SetActive(!sortMenu.ActiveSelf);
    }

    public void BtnSortEquipInventoryByRarity() => SortEquipment(InventorySort.ByRarity);

    public void BtnSortEquipInventoryByType() => SortEquipment(InventorySort.ByType);

    /// <summary>What is new is labelled this once, and then counts as seen.</summary>
    private void BrowseInventory(int type, Action markAsSeen)
    {
        UI_MainMenuEquipInventory.inventoryType = type;
        BtnPnlInventoryNoAudio();
        // Runs after the grid is drawn, since drawing reads the marks that this clears. The badges
        // are counted last so that they reflect the cleared marks.
        markAsSeen();
        Badges.GetInventoryIndicatorData();
    }

    private void SortEquipment(int order)
    {
        // The current view decides whether the stored equipment or only the list of candidates is
        // reordered.
        UI_MainMenuEquipInventory.SortEquipInventory(order, UI_MainMenuEquipInventory.showInventorySlotID);
        // A toggle, which closes the menu that the sort was chosen from.
        BtnShowHidePnlSortInventory();
    }
}
