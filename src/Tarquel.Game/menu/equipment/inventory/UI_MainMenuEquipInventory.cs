namespace Tarquel.Game;

/// <summary>The inventory page: its state, its controls, and the warning that every grant shows before it fills a bag.</summary>
public sealed partial class UI_MainMenuEquipInventory : UI_MainMenuBase
{
    public const int numEquipSlots = 36;

    /// <summary>One new piece and one new kind of item: what an inventory must still take for any reward to come.</summary>
    private static readonly Goods[] AnyNewGoods = [Goods.OfEquipment(0), Goods.OfItem(ItemId.None)];

    private const int NewItemsBadge = 0;
    private const int NewEquipmentBadge = 1;

    /// <summary>An <see cref="InventoryType"/>.</summary>
    public int inventoryType;

    /// <summary>An <see cref="InventoryView"/>.</summary>
    public int showInventorySlotID;

    /// <summary>The selected cell, from 1.</summary>
    public int selectedWeaponID;

    public List<SceneObject> UI_btnInventoryType = [];

    /// <summary>Selected and plain for the equipment button, then the same for the item button.</summary>
    public Sprite[] UI_ImgBtnInventoryType = [];
    public SceneObject UI_PnlPickHeading = null!;
    public SceneObject UI_PnlSubMenuSortInventory = null!;
    public SceneObject UI_BtnSortByType = null!;
    public SceneObject UI_BtnSortInventory = null!;
    public SceneObject UI_BtnUpgradeEquipment = null!;
    public SceneObject UI_BtnCancelChangeWeapon = null!;

    public SceneObject UI_PnlInventoryAlmostFull = null!;
    public Label UI_txtWarning = null!;

    public DefinitionsList definitionsList => UI_MainMenu.definitionsList;

    public bool IsPicking => showInventorySlotID == InventoryView.Picking;

    private bool ShowsItems => inventoryType == InventoryType.Items;

    private int Hero => UI_MainMenu.selectedHeroElementIDForUpgradedStatus;

    public bool isEquipInventoryEmpty() => Record.isEmptyOfEquipInventory();

    public bool isItemInventoryEmpty() => Record.isEmptyOfItemInventory();

    /// <summary>True, with the warning up, when either inventory accepts nothing more.</summary>
    public bool isInventoryFull() => RefusesEquipment() || RefusesItems();

    /// <summary>True, with the warning up, when the equipment inventory accepts nothing more.</summary>
    public bool RefusesEquipment() => WarnIf(Record.AddEquipToInventory(0), MenuText.EquipInventoryAlmostFull);

    /// <summary>True, with the warning up, when the item inventory accepts nothing more.</summary>
    public bool RefusesItems() => WarnIf(Record.AddItemsToInventory(ItemId.None), MenuText.ItemInventoryAlmostFull);

    /// <summary>
    /// False, with a notice that nothing was bought, when some of the goods would not fit. Nothing is paid or given then,
    /// and the purchase can be made again once there is room.
    /// </summary>
    public bool HasRoomFor(params IReadOnlyList<Goods> lines) => !IsShortOfRoom(lines,
        LangManager.Translate("Not enough room in your equipment inventory. Nothing was bought: make room and try again."),
        LangManager.Translate("Not enough room in your item inventory. Nothing was bought: make room and try again."));

    /// <summary>The same, before a purchase whose goods are drawn later: either inventory almost full refuses it.</summary>
    public bool HasRoomToBuy() => HasRoomFor(AnyNewGoods);

    /// <summary>
    /// True, with a notice that the reward waits, when some of it would not fit. Nothing is given then, and the reward
    /// stays to be collected whole once there is room.
    /// </summary>
    public bool MustWaitForRoom(IReadOnlyList<Goods> reward) => IsShortOfRoom(reward,
        LangManager.Translate("Not enough room in your equipment inventory. The reward waits until you make room."),
        LangManager.Translate("Not enough room in your item inventory. The reward waits until you make room."));

    /// <summary>The same, before a reward is rolled: either inventory almost full makes it wait.</summary>
    public bool MustWaitForRoom() => MustWaitForRoom(AnyNewGoods);

    /// <summary>True, with the notice up, when either inventory is almost full or a reward would not all fit.</summary>
    public bool Refuses(IReadOnlyList<Goods> reward) => MustWaitForRoom() || MustWaitForRoom(reward);

    /// <param name="menuText">A <see cref="MenuText"/>.</param>
    public void Warn(int menuText) => Warn(Strings.Menu(menuText));

    public void Warn(string text)
    {
        UI_txtWarning.Text = text;
        UI_PnlInventoryAlmostFull.SetActive(true);
    }

    public void SortPlayerPrefPlayerInventory()
    {
        SortHighestFirst(Record.playerEquipInventory);
        SortHighestFirst(Record.playerItemsInventory);
    }

    public void CheckInventoryEventIndicator()
    {
        Badges.inventoryIndicators[NewItemsBadge] = Record.playerNewItemTracker.Contains(true);
        Badges.inventoryIndicators[NewEquipmentBadge] = Record.playerNewEquipTracker.Contains(true);
    }

    public void GoToDefend()
    {
        UI_MainMenuButtonController.BtnBakUpgradeBack();
        UI_MainMenuButtonController.BtnDefend();
    }

    /// <summary>Sets the controls around the grid for the current type and view, with every dialog closed.</summary>
    public void ShowControls()
    {
        CloseUsePanels();
        UI_PnlSellWeapon.SetActive(false);
        UI_PnlSubMenuSortInventory.SetActive(false);
        UI_PnlScrollIventory.Parent!.Get<ScrollView>().Offset = 0;

        foreach (var (type, button) in UI_btnInventoryType.Index())
            button.Get<Image>().Sprite = UI_ImgBtnInventoryType[2 * type + (type == inventoryType ? 0 : 1)];
        UpdateTypeButtons();
        UI_PnlPickHeading.SetActive(IsPicking);
        UI_BtnCancelChangeWeapon.SetActive(IsPicking);
        UI_BtnSortInventory.SetActive(!ShowsItems);
        UI_BtnSortByType.SetActive(!IsPicking);
        UI_BtnUpgradeEquipment.SetActive(false);
    }

    /// <summary>The type cannot change while a piece is picked for a slot, an item is used or a hero is chosen.</summary>
    public void UpdateTypeButtons()
    {
        bool isBusy = IsPicking || UI_PnlUseItemsInInventory.ActiveSelf || UI_MainMenu.UI_PnlSelectHeroForEquipWeaponFromInventory.ActiveSelf;
        UI_btnInventoryType.ForEach(button => button.SetActive(!isBusy));
    }

    protected override void OnStart()
    {
        isInventoryFull();
        SortPlayerPrefPlayerInventory();
    }

    private static void SortHighestFirst(int[] cells) => Array.Sort(cells, (a, b) => b.CompareTo(a));

    /// <summary>True, with a notice that nothing was sold, when the item inventory could not take the ore that a sale pays.</summary>
    private bool RefusesSale()
    {
        bool isRefused = !InventoryRoom.HoldsItems(Record, [Goods.OfItem(ItemId.None)]);
        if (isRefused)
            Warn(LangManager.Translate("Not enough room in your item inventory. Nothing was sold: make room and try again."));
        return isRefused;
    }

    private bool IsShortOfRoom(IReadOnlyList<Goods> goods, string equipmentNotice, string itemNotice)
    {
        if (!InventoryRoom.HoldsEquipment(Record, goods))
            Warn(equipmentNotice);
        else if (!InventoryRoom.HoldsItems(Record, goods))
            Warn(itemNotice);
        else
            return false;
        return true;
    }

    private bool WarnIf(bool isRefused, int menuText)
    {
        if (isRefused)
            Warn(menuText);
        return isRefused;
    }

    /// <summary>After a sale or a use. The same cell stays selected, whatever has moved into it.</summary>
    private void Redraw()
    {
        ShowInventory();
        SelectedInventorySlot(selectedWeaponID);
    }
}
