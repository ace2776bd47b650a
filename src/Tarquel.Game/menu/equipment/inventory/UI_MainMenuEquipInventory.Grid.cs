namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    public SceneObject UI_PnlScrollIventory = null!;
    public List<Image> equipImages = [];
    public List<Label> UI_txtItemInventoryNumber = [];
    public Label UI_txtInventoryIndicator = null!;

    /// <summary>The notice of an empty item inventory; child 0 is its text.</summary>
    public SceneObject PnlInventoryFull = null!;

    /// <summary>The notice of an empty equipment inventory; child 0 is its text.</summary>
    public SceneObject PnlInventoryFullEquipment = null!;

    private List<SceneObject> Cells => field ??= [.. UI_PnlScrollIventory.Descendants().Where(o => o.Tag == Tags.ObjEqInvenSlot)];

    private int[] ShownCells => ShowsItems ? Record.playerItemsInventory : Record.playerEquipInventory;

    /// <summary>The pieces in the equipment inventory, in cell order.</summary>
    /// <remarks>A plain loop: the badges ask for it, and a query over the cells would be compiled on the spot.</remarks>
    public List<Equip> StoredEquipment()
    {
        var stored = new List<Equip>();
        foreach (int id in Record.playerEquipInventory)
        {
            if (id != 0)
                stored.Add(definitionsList.allEquips[id]);
        }

        return stored;
    }

    public Equip? EquipIn(int cell) => Record.playerEquipInventory[cell] is var id and not 0 ? definitionsList.allEquips[id] : null;

    /// <summary>Whether the piece drawn at that position (from 0) counts as new.</summary>
    public bool ShowsNewLabel(int position) => Cells[position].Child(InventoryCellChild.NewLabel).ActiveSelf;

    /// <summary>Sorts the current inventory, highest ids first, and draws it.</summary>
    public void ShowInventory()
    {
        SortHighestFirst(ShownCells);
        if (ShowsItems)
            DrawItems();
        else
            DrawEquipment(StoredEquipment());
        ShowFill(ShowsItems ? isItemInventoryEmpty() : isEquipInventoryEmpty());
    }

    /// <param name="index">An <see cref="InventorySort"/>. Pieces that it does not tell apart keep their order.</param>
    /// <param name="showInventorySlotID">An <see cref="InventoryView"/>.</param>
    public void SortEquipInventory(int index, int showInventorySlotID)
    {
        Func<Equip, int> rank = index == InventorySort.ByRarity ? piece => -(int)piece.rarity : piece => piece.equipType;
        if (showInventorySlotID == InventoryView.Picking)
        {
            UI_MainMenu.ShowCandidates(UI_MainMenu.sortedEquipsIDinPlayerInventory.OrderBy(cell => rank(EquipIn(cell)!)));
        }
        else
        {
            var pieces = StoredEquipment().OrderBy(rank).ToList();
            Array.Clear(Record.playerEquipInventory);
            foreach (var (cell, piece) in pieces.Index())
                Record.playerEquipInventory[cell] = piece.equipID;
            DrawEquipment(pieces);
        }

        SelectedInventorySlot(selectedWeaponID);
    }

    /// <summary>Of the copies of one piece, only as many as were newly gained are labelled, from the first.</summary>
    public void DrawEquipment(IReadOnlyList<Equip> pieces)
    {
        ClearAllInventorySlot();
        int earlierCopies = 0;
        foreach (var (position, piece) in pieces.Index())
        {
            int id = piece.equipID;
            earlierCopies = position > 0 && pieces[position - 1].equipID == id ? earlierCopies + 1 : 0;
            bool isNew = Record.playerNewEquipTracker[id] && earlierCopies < Record.playerNewEquipNumbers[id];
            DrawCell(position, piece.sprite, (int)piece.rarity, isNew);
        }
    }

    /// <summary>The fill counter, and the notice that stands in for a grid with nothing to show.</summary>
    public void ShowFill(bool isGridEmpty)
    {
        UI_txtInventoryIndicator.Text = $"{ShownCells.Count(id => id != 0)}/{ShownCells.Length}";
        PnlInventoryFull.SetActive(isGridEmpty && ShowsItems);
        PnlInventoryFullEquipment.SetActive(isGridEmpty && !ShowsItems);
        (ShowsItems ? PnlInventoryFull : PnlInventoryFullEquipment).Child(0).Get<Label>().Text =
            Strings.Menu(ShowsItems ? MenuText.ItemInventoryEmpty : MenuText.EquipInventoryEmpty);
    }

    public void ClearAllInventorySlot()
    {
        for (int position = 0; position < numEquipSlots; position++)
        {
            DrawCell(position, null, null, isNew: false);
            UI_txtItemInventoryNumber[position].Object.SetActive(false);
        }
    }

    private Item? ItemIn(int cell) => Record.playerItemsInventory[cell] is var id and not ItemId.None ? definitionsList.allItems[id] : null;

    private void DrawItems()
    {
        ClearAllInventorySlot();
        for (int cell = 0; cell < numEquipSlots && ItemIn(cell) is { } item; cell++)
        {
            DrawCell(cell, item.sprite, null, Record.playerNewItemTracker[item.id]);
            UI_txtItemInventoryNumber[cell].Text = Strings.ConvertToText(Record.GetItemsFromPlayerInventory(item.id));
            UI_txtItemInventoryNumber[cell].Object.SetActive(true);
        }
    }

    private void DrawCell(int position, Sprite? sprite, int? rarity, bool isNew)
    {
        (equipImages[position].Sprite, equipImages[position].Enabled) = (sprite, sprite != null);
        Cells[position].Get<Image>().Sprite = Kit.CellSprite(rarity);
        Cells[position].Child(InventoryCellChild.NewLabel).SetActive(isNew);
    }
}
