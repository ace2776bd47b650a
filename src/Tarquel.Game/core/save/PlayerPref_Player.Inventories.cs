/*
 * Stores equipment and items in arrays of cells, where 0 marks an empty cell. Each piece of
 * equipment takes its own cell, while an item takes one cell and keeps its quantity in
 * playerItemsInventoryNumbers, so the two must change together. The playerNew arrays record what
 * is still unseen: adding sets them, and MarkOneCopySeen or the label methods clear them.
 */
namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    private const int EmptyCell = 0;

    /// <summary>True when the inventory is almost full and nothing was added. Identifier 0 only asks.</summary>
    public bool AddEquipToInventory(int EquipID)
    {
        if (IsAlmostFull(playerEquipInventory))
            return true;

        if (EquipID != EmptyCell)
        {
            // IsAlmostFull has just ruled out a full array, so IndexOf finds a cell and cannot
            // return -1.
            playerEquipInventory[Array.IndexOf(playerEquipInventory, EmptyCell)] = EquipID;
            playerNewEquipTracker[EquipID] = true;
            playerNewEquipNumbers[EquipID]++;
        }

        return false;
    }

    /// <summary>True when the inventory is almost full and nothing was added. Identifier 0 only asks.</summary>
    public bool AddItemsToInventory(int itemID, int numberOfItem = 1)
    {
        if (IsAlmostFull(playerItemsInventory))
            return true;

        if (itemID != ItemId.None)
        {
            // An item already held only gains quantity; a second cell for it would be left behind
            // when removal clears the first.
            if (!playerItemsInventory.Contains(itemID))
                playerItemsInventory[Array.IndexOf(playerItemsInventory, EmptyCell)] = itemID;
            ItemCount(itemID) = Maths.CappedSum(ItemCount(itemID), numberOfItem);
            playerNewItemTracker[itemID] = true;
        }

        return false;
    }

    /// <param name="itemIndex">The slot as the screen numbers it, from 1.</param>
    /// <param name="itemNumbers">How many to take.</param>
    public void RemoveItemFromInventory(int itemIndex, int itemNumbers) =>
        RemoveItemFromInventoryByItemID(playerItemsInventory[itemIndex - 1], itemNumbers);

    public void RemoveItemFromInventoryByItemID(int itemID, int numberItemToRemove)
    {
        if (itemID == ItemId.None)
            return;

        // Taking more than is held leaves 0, and only then is the cell freed: 3 less 5 gives 0,
        // while 3 less 2 keeps the cell.
        ItemCount(itemID) = Math.Max(0, ItemCount(itemID) - numberItemToRemove);
        int cell = Array.IndexOf(playerItemsInventory, itemID);
        if (ItemCount(itemID) == 0 && cell >= 0)
            playerItemsInventory[cell] = EmptyCell;
    }

    public void RemoveEquipFromInventory(int EquipIndexToRemove, bool isNewItem)
    {
        if (playerEquipInventory[EquipIndexToRemove] == EmptyCell)
        {
            Log.Write("something went wrong, because selected slot not has any equip");
            return;
        }

        // Needs the identifier, so it must run before the cell is cleared.
        if (isNewItem)
            MarkOneCopySeen(playerEquipInventory[EquipIndexToRemove]);
        playerEquipInventory[EquipIndexToRemove] = EmptyCell;
    }

    public void RemoveAllEquipFromInventoryByRarity(int rarityID)
    {
        // The query is lazy but tests each cell before yielding it, so clearing the yielded cell
        // does not disturb the search.
        foreach (int cell in EquipCellsOfRarity(rarityID))
            playerEquipInventory[cell] = EmptyCell;
    }

    public int GetItemsFromPlayerInventory(int itemID) =>
        itemID != ItemId.None && playerItemsInventory.Contains(itemID) ? ItemCount(itemID) : 0;

    public int GetTotalSellPriceEquipByRarity(int rarityID) => EquipCellsOfRarity(rarityID).Sum(cell => EquipIn(cell).sellPrice);

    public bool isEmptyOfItemInventory() => IsEmpty(playerItemsInventory);

    public bool isEmptyOfEquipInventory() => IsEmpty(playerEquipInventory);

    /// <summary>Swaps the piece in an inventory cell with whatever the hero wears in that slot.</summary>
    public void ChangeHeroEquip(int heroID, int equipInventorySelectedID, int equipType, bool isNewItem)
    {
        ref int cell = ref playerEquipInventory[equipInventorySelectedID];
        if (isNewItem)
            MarkOneCopySeen(cell);
        if (equipType is < 0 or >= numberOfEquipSlots)
            return;

        // With 0 worn, the cell ends up empty; with an empty cell chosen, the hero's piece comes
        // off into it.
        ref int worn = ref EquipSlot(equipType)[heroID];
        (worn, cell) = (cell, worn);
    }

    public void RemoveAllNewLabelOnInventorySlot()
    {
        RemoveallNewEquipLabel();
        RemoveAllNewItemsLabel();
        Array.Clear(playerNewSkillTracker);
    }

    public void RemoveAllNewItemsLabel() => Array.Clear(playerNewItemTracker);

    public void RemoveallNewEquipLabel()
    {
        Array.Clear(playerNewEquipTracker);
        Array.Clear(playerNewEquipNumbers);
    }

    // The last empty cell is always kept free.
    private static bool IsAlmostFull(int[] cells) => cells.AsSpan().Count(EmptyCell) < 2;

    private static bool IsEmpty(int[] cells) => cells.Length > 0 && cells.All(id => id <= EmptyCell);

    /// <summary>
    /// Quantities start at item 1, unlike the new-item flags, which are indexed by the identifier
    /// itself. Identifier 0 would read index -1, so callers rule it out first.
    /// </summary>
    private ref int ItemCount(int itemID) => ref playerItemsInventoryNumbers[itemID - 1];

    private Equip EquipIn(int cell) => Definitions.allEquips[playerEquipInventory[cell]];

    /// <summary>
    /// The empty test comes first, so that EquipIn is not asked about 0.
    /// </summary>
    private IEnumerable<int> EquipCellsOfRarity(int rarityID) => Enumerable.Range(0, playerEquipInventory.Length)
        .Where(cell => playerEquipInventory[cell] != EmptyCell && (int)EquipIn(cell).rarity == rarityID);

    private void MarkOneCopySeen(int equipID)
    {
        // The flag is shared by all copies of a piece: with 2 unseen, the first call leaves 1 and
        // the flag, and the second clears it. A count of 0 is left alone, so it cannot go
        // negative.
        if (playerNewEquipNumbers[equipID] != 0 && --playerNewEquipNumbers[equipID] == 0)
            playerNewEquipTracker[equipID] = false;
    }
}
