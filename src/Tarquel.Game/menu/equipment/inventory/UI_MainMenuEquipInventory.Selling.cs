/*
 * Sells from the inventory in two ways: the one selected cell through the sell panel, or all
 * pieces of the chosen rarities through the sell-all panel. SellWeapon fills the first panel, the
 * count methods pass through SetNumberForSell, which clamps and reprices, and CommitSellWeapon
 * reads the selection again and pays. The sell-all panel keeps its choice in raritySelected, from
 * which both the shown total and the final sale are worked out. Both commits pay before they
 * remove, and end in FinishSale.
 */
namespace Tarquel.Game;

// Equipment sells for upgrade material, items for gold.
public sealed partial class UI_MainMenuEquipInventory
{
    private static readonly Color UnchosenRarity = new(0.5f, 0.5f, 0.5f);

    public SceneObject UI_PnlSellWeapon = null!;
    public SceneObject UI_PnlNumberItemForSell = null!;
    public Image UI_imgWeaponSell = null!;
    public Image UI_ImgResourceSellEquipment = null!;
    public Label UI_txtSellName = null!;
    public Label UI_txtWeaponPrice = null!;
    public Label UI_TxtNumberItemForSell = null!;
    public int numberItemForSell = 1;

    public SceneObject UI_PnlSellAllWeapon = null!;
    public bool[] raritySelected = new bool[Enum.GetValues<Equip.weaponRarity>().Length];

    /// <summary>By rarity; child 0 of each is its tick.</summary>
    public List<SceneObject> UI_BtnSelectRarityToSell = [];
    public Label UI_txtTotalSellPrice = null!;

    /// <summary>
    /// Evaluated afresh at each use, so it follows raritySelected as it stands then. Rarity values
    /// serve as indexes, so they must run from 0 without gaps.
    /// </summary>
    private IEnumerable<int> ChosenRarities => Enumerable.Range(0, raritySelected.Length).Where(rarity => raritySelected[rarity]);

    /// <summary>Fills the sell panel for the selected cell.</summary>
    public void SellWeapon()
    {
        var (item, piece) = (SelectedItem, SelectedEquip);
        UI_PnlNumberItemForSell.SetActive(ShowsItems);
        UI_imgWeaponSell.Sprite = item?.sprite ?? piece?.sprite;
        UI_imgWeaponSell.Object.Parent!.Get<Image>().Sprite = Kit.CellSprite((int?)piece?.rarity);
        UI_txtSellName.Text = item?.itemName ?? piece?.equipName ?? "";
        UI_ImgResourceSellEquipment.Sprite = (ShowsItems ? Goods.OfResource(Resource.Gold, 1) : Goods.OfItem(ItemId.UpgradeMaterial)).Sprite;
        // A count of 1 passes the clamp whatever is owned, so a piece of equipment is priced as
        // one.
        SetNumberForSell(1);
    }

    public void AddNumberItemsForSell(int number) => SetNumberForSell(numberItemForSell + number);

    public void CutNumberItemsForSell(int number) => SetNumberForSell(numberItemForSell - number);

    public void MaxNumberItemsForSell() => SetNumberForSell(OwnedOfSelectedItem);

    public void CommitSellWeapon()
    {
        UI_PnlSellWeapon.SetActive(false);
        if (SelectedItem is { } item)
        {
            int sold = WithinStack(numberItemForSell);
            Record.AddPlayerResources(Resource.Gold, Maths.CappedProduct(sold, item.sellPrice));
            Record.RemoveItemFromInventory(selectedWeaponID, sold);
            FinishSale();
        }
        else if (SelectedEquip is { } piece && !RefusesSale())
        {
            // Only this branch asks RefusesSale first, since its pay is an item that needs room,
            // while gold takes no cell.
            Record.AddItemsToInventory(ItemId.UpgradeMaterial, piece.sellPrice);
            Record.RemoveEquipFromInventory(selectedWeaponID - 1, ShowsNewLabel(selectedWeaponID - 1));
            FinishSale();
        }
    }

    public void ShowSellAllWeaponUI()
    {
        UI_PnlSellAllWeapon.SetActive(true);
        // The clear must come first: the next call toggles, so a Normal still chosen from last
        // time would be switched off. That call also paints the buttons and the total.
        Array.Clear(raritySelected);
        SelectRarityToSellAll((int)Equip.weaponRarity.Normal);
    }

    public void SelectRarityToSellAll(int rarityID)
    {
        raritySelected[rarityID] = !raritySelected[rarityID];
        // Buttons and flags pair up by position, so the list must stay in rarity order.
        foreach (var (button, isChosen) in UI_BtnSelectRarityToSell.Zip(raritySelected))
        {
            button.Get<Image>().Color = isChosen ? Color.White : UnchosenRarity;
            button.Child(0).SetActive(isChosen);
        }

        UI_txtTotalSellPrice.Text = Strings.ConvertToText(CalculateSellResources());
    }

    public int CalculateSellResources() => ChosenRarities.Sum(Record.GetTotalSellPriceEquipByRarity);

    public void CloseSellAllWeaponPanel() => UI_PnlSellAllWeapon.SetActive(false);

    public void CommitSellAllWeapon()
    {
        // Taken before any piece is removed, because removed pieces no longer count. A total of 0
        // returns with the panel still open.
        int total = CalculateSellResources();
        if (total < 1)
            return;

        CloseSellAllWeaponPanel();
        if (RefusesSale())
            return;

        Record.AddItemsToInventory(ItemId.UpgradeMaterial, total);
        foreach (int rarity in ChosenRarities)
            Record.RemoveAllEquipFromInventoryByRarity(rarity);
        FinishSale();
    }

    /// <summary>
    /// With 7 owned, 11 becomes 7 and -9 becomes 1. The lower bound is applied last, so the result
    /// is 1 even when nothing is owned.
    /// </summary>
    private int WithinStack(int count) => Math.Max(1, Math.Min(count, OwnedOfSelectedItem));

    private void SetNumberForSell(int count)
    {
        numberItemForSell = WithinStack(count);
        UI_TxtNumberItemForSell.Text = $"{numberItemForSell}";
        UI_txtWeaponPrice.Text = $"{Maths.CappedProduct(numberItemForSell, SelectedItem?.sellPrice ?? SelectedEquip?.sellPrice ?? 0)}";
    }

    private void FinishSale()
    {
        Redraw();
        UI_MainMenu.CommitHeroChange();
    }
}
