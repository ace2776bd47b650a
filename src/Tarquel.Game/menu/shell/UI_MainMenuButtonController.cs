namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController : UI_MainMenuBase
{
    private GameLevel gameLevel => UI_MainMenu.gameLevel;

    public void ExitGame() => Runtime.Quit();

    public void Cancel() => UI_MainMenu.UI_pnlExitGame.SetActive(false);

    public void BtnOKInventoryAlmostFull() => UI_MainMenuEquipInventory.UI_PnlInventoryAlmostFull.SetActive(false);

    public void BtnGotoInventory()
    {
        UI_MainMenu.UI_PnlUpgrade.SetActive(true);
        BtnItemsInventoryTypeNoAudio();
        BtnOKInventoryAlmostFull();
    }

    /// <summary>Opens the items, with no level gate and leaving their "new" marks.</summary>
    public void BtnItemsInventoryTypeNoAudio()
    {
        const int equipmentTab = 0, itemTab = 1, equipmentUnselected = 1, itemsSelected = 2;

        var inventory = UI_MainMenuEquipInventory;
        inventory.PnlInventoryFullEquipment.SetActive(false);
        inventory.PnlInventoryFull.SetActive(inventory.isItemInventoryEmpty());
        inventory.PnlInventoryFull.Child(0).Get<Label>().Text = Strings.Menu(MenuText.ItemInventoryEmpty);
        Log.Write($"Item {inventory.PnlInventoryFull.ActiveSelf}");
        inventory.inventoryType = itemTab;
        BtnPnlInventory();
        inventory.UI_btnInventoryType[equipmentTab].Get<Image>().Sprite = inventory.UI_ImgBtnInventoryType[equipmentUnselected];
        inventory.UI_btnInventoryType[itemTab].Get<Image>().Sprite = inventory.UI_ImgBtnInventoryType[itemsSelected];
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
