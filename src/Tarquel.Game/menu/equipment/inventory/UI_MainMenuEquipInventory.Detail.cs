/*
 * Describes the selected cell and decides which actions it offers. SelectedInventorySlot stores
 * the cell number, from which the selected item or piece is worked out, and then updates the
 * frames, the detail panels and the buttons. While picking a piece for a hero, the figures are
 * compared with what that hero wears. The method also serves as a refresh when it is called again
 * with the current number.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    /// <summary>
    /// Indexed by the numeric value of a piece's rarity, so the order must follow that enum.
    /// </summary>
    private static readonly Color[] RarityColors = [Types.brown, Types.purple, Color.Red];

    public SceneObject UI_PnlEquipmentDetail = null!;
    public SceneObject UI_PnlItemDetail = null!;
    public Image UI_ImgInventoryNameBanner = null!;

    /// <summary>By rarity.</summary>
    public List<Sprite> UI_SprInventoryNameBanner = [];

    /// <summary>By <see cref="DetailLine"/>.</summary>
    public Label[] UI_txtWeaponStatus = new Label[EquipLines.Count];
    public Image UI_ImgItem = null!;
    public Label UI_txtItemName = null!;
    public Label UI_txtItemDescription = null!;

    // Each action has its live button, then its greyed twin.
    public List<SceneObject> UI_BtnSellWeapon = [];
    public List<SceneObject> UI_BtnSellAllWeapon = [];
    public List<SceneObject> UI_BtnEquipsWeapon = [];
    public List<SceneObject> UI_BtnUseItem = [];
    public List<SceneObject> UI_BtnOpenAll = [];

    /// <summary>The piece that the selected cell shows, if any.</summary>
    public Equip? SelectedEquip => ShowsItems || selectedWeaponID < 1 ? null
        : IsPicking ? UI_MainMenu.sortedEquips.ElementAtOrDefault(selectedWeaponID - 1)
        : EquipIn(selectedWeaponID - 1);

    private Item? SelectedItem => ShowsItems && selectedWeaponID >= 1 ? ItemIn(selectedWeaponID - 1) : null;

    private int OwnedOfSelectedItem => Record.GetItemsFromPlayerInventory(SelectedItem?.id ?? ItemId.None);

    /// <param name="indentifierID">The cell, from 1.</param>
    public void SelectedInventorySlot(int indentifierID)
    {
        // Must come first, because SelectedItem and SelectedEquip both read it.
        selectedWeaponID = indentifierID;
        // A cell is matched by the number it carries, not by its place in the list.
        foreach (var cell in Cells)
            cell.Child(InventoryCellChild.Frame).SetActive(cell.Get<ObjectIndentifier>().indentifier == indentifierID);

        // At most one of the two is set, since the type of inventory shown rules out the other.
        var (item, piece) = (SelectedItem, SelectedEquip);

        // An empty cell has nothing to describe, so the detail shows no blank banner or frame.
        UI_PnlItemDetail.SetActive(item != null);
        UI_PnlEquipmentDetail.SetActive(piece != null);
        UI_ImgInventoryNameBanner.Object.SetActive(item != null || piece != null);
        // Without a piece the Normal banner is used, which is also what an item's name lies on.
        UI_ImgInventoryNameBanner.Sprite = UI_SprInventoryNameBanner[(int)(piece?.rarity ?? Equip.weaponRarity.Normal)];
        (UI_ImgItem.Sprite, UI_txtItemName.Text, UI_txtItemDescription.Text) = (item?.sprite, item?.itemName ?? "", item?.description ?? "");
        ShowEquipmentDetail(piece);

        Offer(UI_BtnSellWeapon, !IsPicking, item != null || piece != null);
        Offer(UI_BtnSellAllWeapon, !IsPicking && !ShowsItems, piece != null);
        Offer(UI_BtnEquipsWeapon, !ShowsItems, piece != null);
        Offer(UI_BtnUseItem, ShowsItems, item != null);
        // Depends on the whole item inventory and not on the selected cell, so it can be live
        // while an empty cell is selected.
        Offer(UI_BtnOpenAll, ShowsItems, Record.playerItemsInventory.Any(id => id != ItemId.None && Opens(definitionsList.allItems[id])));
    }

    /// <summary>
    /// Shows exactly one of the twins when the action belongs to this view, and neither when it
    /// does not.
    /// </summary>
    private static void Offer(List<SceneObject> twins, bool isShown, bool isLive)
    {
        twins[0].SetActive(isShown && isLive);
        twins[1].SetActive(isShown && !isLive);
    }

    private Label Line(DetailLine line) => UI_txtWeaponStatus[(int)line];

    private void ShowEquipmentDetail(Equip? piece)
    {
        if (piece == null)
        {
            // Old figures are wiped so that none remain from the piece selected before.
            Array.ForEach(UI_txtWeaponStatus, line => line.Text = "");
            return;
        }

        foreach (var stat in EquipStat.All)
        {
            // The comparison is with the worn piece of the same type, which may be missing.
            if (IsPicking)
                stat.ShowCompared(Line(stat.Detail), piece, UI_MainMenu.WornEquip(piece.equipType));
            else
                stat.Show(Line(stat.Detail), piece);
        }

        var rarityColor = RarityColors[(int)piece.rarity];
        // The hero's level matters only when the piece is about to be worn; while browsing, the
        // required level stays white.
        bool isOutOfReach = IsPicking && Record.heroLevel[Hero] < piece.requireLevel;

        // The name lies on a coloured banner, where it needs a paler tint still.
        var nameColor = IsPicking && piece.equipType != EquipType.Weapon ? EquipLines.Lightened(rarityColor) : Color.White;
        Line(DetailLine.Name).WriteInRarityColor(piece.equipName, nameColor);
        Line(DetailLine.Rarity).WriteInRarityColor(EquipLines.RarityWord(piece), rarityColor);
        Line(DetailLine.Level).Write($"{piece.requireLevel}", isOutOfReach ? EquipLines.Shortfall : Color.White);
        Line(DetailLine.Price).Text = $"{piece.sellPrice}";
    }
}
