/*
 * Rolls, draws and sells the nine slots. A slot lives in the record as parallel values for type,
 * id, discount, currency and sold-out mark, and WareIn rebuilds the ware from them whenever it is
 * needed. CommitRefreshPage rolls all slots, while ShowWeaponStatusPanel remembers a slot and its
 * price for BuyEquipment to use.
 */
namespace Tarquel.Game;

// Nine random wares at a discount, replaced every half hour or, for gems, at once.
public sealed partial class UI_MainMenuShop
{
    public const int SlotCount = 9;
    public const int FreeRefresh = 0, PaidRefresh = 1;

    private const int priceForRefresh = 3;
    private const float PageSeconds = 1800;
    private const int FirstEquipment = 1, LastEquipment = 120;

    public Label UI_txtPriceForRefresh = null!;
    public Label UI_txtShopResetTimer = null!;

    /// <summary>The button and its greyed twin.</summary>
    public List<SceneObject> UI_BtnRefreshes = [];

    public List<int> listItemForSell = [];
    public SceneObject UI_PnlShopEquipmentContainer = null!;
    public WareInfo UI_PnlShopItemInfo = null!;

    /// <summary>
    /// Kept beside shopIDToBuy, which holds the id of the goods and cannot tell which slot to mark
    /// as sold out.
    /// </summary>
    private int equipShopbuttonID;

    /// <summary>
    /// Rises by one gem with each paid refresh: 3 at first, 5 after two of them.
    /// </summary>
    private int finalPriceForRefresh => Maths.CappedSum(Record.shopRefreshed, priceForRefresh);

    private bool CanPayForRefresh => Record.CheckPlayerResources(Resource.Gems, finalPriceForRefresh);

    public void RefreshPageShopButton()
    {
        UI_txtPriceForRefresh.Text = $"X {finalPriceForRefresh}";
        Tabs.ShowOnly(UI_BtnRefreshes, CanPayForRefresh ? 0 : 1);
    }

    public void ShowEquipmentShopUI()
    {
        // An id of 0 in the first slot stands for a shelf that has not been rolled yet.
        if (Record.shopListID[0] == 0)
            CommitRefreshPage(FreeRefresh);
        else
            DrawEquipmentPage();
    }

    public void CommitRefreshPage(int calledID)
    {
        // PayForRefresh runs only for a paid call, and only it restarts the timer and clears the
        // sold-out marks. A free refresh leaves both as they are.
        if (calledID == PaidRefresh && !PayForRefresh())
            return;

        // It would go on describing a ware that has left the shelf.
        CloseShowEquipmentInfo();
        for (int slot = 0; slot < SlotCount; slot++)
            RollSlot(slot);
        DrawEquipmentPage();
        UpdateTimerUI();
        Save();
    }

    public void ShowWeaponStatusPanel(int buttonID)
    {
        if (Record.shopIsSoldOut[buttonID])
            return;
        equipShopbuttonID = buttonID;
        ShowInfo(UI_PnlShopItemInfo, Record.shopListID[buttonID], WareIn(buttonID));
    }

    public void CloseShowEquipmentInfo() => UI_PnlShopItemInfo.Close();

    public void BuyEquipment()
    {
        int slot = equipShopbuttonID;
        var goods = Record.shopType[slot] ? Goods.OfEquipment(shopIDToBuy) : Goods.OfItem(shopIDToBuy);
        // The price is the one stored when the panel opened, while the currency is read from the
        // slot.
        if (Record.shopIsSoldOut[slot] || !Sell(goods, WareIn(slot).Currency, finalPriceToBuy))
            return;

        Record.shopIsSoldOut[slot] = true;
        CloseShowEquipmentInfo();
        DrawEquipmentPage();
        Save();
    }

    private bool PayForRefresh()
    {
        if (!CanPayForRefresh)
            return false;

        // Pay before counting the refresh, because the price is computed from the counter. With
        // two refreshes behind them the player pays 5 here; the other order would take 6.
        Record.ReducePlayerResources(Resource.Gems, finalPriceForRefresh);
        Record.shopRefreshed = Maths.CappedSum(Record.shopRefreshed, 1);
        Record.shopResetTimer = PageSeconds;
        Record.RefreshShopIsSoldOut();
        RefreshPurses();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.ShopRefreshNow);
        return true;
    }

    /// <summary>Until the tutorial has bought it, the first slot holds the first weapon, for gold.</summary>
    private void RollSlot(int slot)
    {
        var rng = Rng.Game;
        bool isForTutorial = slot == 0 && !Record.mainMenuTutorials[MenuLesson.Shop];
        bool isEquipment = rng.Range(0, 2) == 0 || isForTutorial;
        // The upper bound of Range is exclusive, hence the + 1 that lets the last equipment
        // appear.
        int id = isEquipment ? rng.Range(FirstEquipment, LastEquipment + 1) : rng.Pick(listItemForSell);
        // This is a position in the ware's own discount list, not a percentage. It is only valid
        // together with the id and type it was rolled for, so the three must be stored together.
        int discount = rng.Range(0, DiscountsOf(isEquipment, id).Length);
        bool isForGold = rng.Range(0, 2) == 0;

        Record.shopType[slot] = isEquipment;
        (Record.shopListID[slot], Record.shopListDiscount[slot], Record.shopPriceType[slot]) =
            isForTutorial ? (FirstEquipment, 0, true) : (id, discount, isForGold);
    }

    private int[] DiscountsOf(bool isEquipment, int id) =>
        isEquipment ? Definitions.allEquips[id].discounts : Definitions.allItems[id].discounts;

    private Ware WareIn(int slot)
    {
        var (id, isEquipment) = (Record.shopListID[slot], Record.shopType[slot]);
        int currency = Record.shopPriceType[slot] ? Resource.Gold : Resource.Gems;
        var ware = isEquipment ? Ware.Of(Definitions.allEquips[id], currency) : Ware.Of(Definitions.allItems[id], currency);
        return ware.Discounted(DiscountsOf(isEquipment, id)[Record.shopListDiscount[slot]]);
    }

    private void DrawEquipmentPage()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            var row = UI_PnlShopEquipmentContainer.Child(slot).Get<ShopRow>();
            // No count is passed, so the tag appears only for a discount.
            row.Show(WareIn(slot));
            row.soldOut.SetActive(Record.shopIsSoldOut[slot]);
        }

        RefreshPageShopButton();
    }

    /// <summary>
    /// Every info panel stores its id and price in the same two fields, so a buy method must belong
    /// to the panel opened last.
    /// </summary>
    private void ShowInfo(WareInfo panel, int id, Ware ware)
    {
        (shopIDToBuy, finalPriceToBuy) = (id, ware.Price);
        panel.Show(ware, Record.CheckPlayerResources(ware.Currency, ware.Price));
    }
}
