/*
 * Answers the menu's general buttons, for the most part by switching a panel held by another
 * controller on or off. The one longer path leads from the full-inventory warning to the items: it
 * closes what is open, swaps the main canvas for the upgrade panel, selects the item type and last
 * hides the warning.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController : UI_MainMenuBase
{
    private GameLevel gameLevel => UI_MainMenu.gameLevel;

    public void ExitGame() => Runtime.Quit();

    public void Cancel() => UI_MainMenu.UI_pnlExitGame.SetActive(false);

    public void BtnOKInventoryAlmostFull() => UI_MainMenuEquipInventory.UI_PnlInventoryAlmostFull.SetActive(false);

    /// <summary>The warning may stand over any screen, and those that are open would cover the inventory.</summary>
    public void BtnGotoInventory()
    {
        // The upgrade panel is left out because it is needed next. ToList fixes the set before the
        // first panel closes, so a change to PopUpPanels cannot disturb the loop.
        foreach (var panel in AndroidBackButtonSystem.Instance!.PopUpPanels.Where(open => open != UI_MainMenu.UI_PnlUpgrade).Reverse().ToList())
            panel.SetActive(false);
        UI_MainMenu.UI_PnlUpgrade.SetActive(true);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
        BtnItemsInventoryTypeNoAudio();
        BtnOKInventoryAlmostFull();
    }

    /// <summary>Opens the items, with no level gate and leaving their "new" marks.</summary>
    public void BtnItemsInventoryTypeNoAudio()
    {
        // Set first, so that BtnPnlInventory already finds Items selected.
        UI_MainMenuEquipInventory.inventoryType = InventoryType.Items;
        BtnPnlInventory();
        Log.Write($"Item {UI_MainMenuEquipInventory.PnlInventoryFull.ActiveSelf}");
    }

    public void ShowPnlGameServices() => UI_MainMenu.UI_PnlGameServices.SetActive(true);

    public void HidePnlGameServices() => UI_MainMenu.UI_PnlGameServices.SetActive(false);

    public void ShowPnlConnectToGameServices() => UI_MainMenu.UI_PnlLoginGameServices.SetActive(true);

    public void HidePnlConnectToGameServices() => UI_MainMenu.UI_PnlLoginGameServices.SetActive(false);

    public void BtnGameServicesAccount()
    {
        HidePnlGameServices();
        UI_MainMenuSetting.BtnShowGameServicesAccountPanel();
    }
}
