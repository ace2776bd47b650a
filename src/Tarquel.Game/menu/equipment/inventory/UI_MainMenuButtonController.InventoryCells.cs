/*
 * Gives each of the 36 grid cells a handler without parameters, so that a button can be bound to
 * it directly. Each handler passes its own number, counted from 1, to SelectedInventorySlot, which
 * does all the work of highlighting the cell and describing its content. The handler array lists
 * them in cell order, so the entry at index 0 selects cell 1. It is built anew on each read, so a
 * caller that needs the same delegates again should keep the array.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    /// <summary>The handlers of the grid's cells, in order.</summary>
    public Action[] InventoryCellHandlers =>
    [
        WeaponInvenSlot1, WeaponInvenSlot2, WeaponInvenSlot3, WeaponInvenSlot4, WeaponInvenSlot5, WeaponInvenSlot6,
        WeaponInvenSlot7, WeaponInvenSlot8, WeaponInvenSlot9, WeaponInvenSlot10, WeaponInvenSlot11, WeaponInvenSlot12,
        WeaponInvenSlot13, WeaponInvenSlot14, WeaponInvenSlot15, WeaponInvenSlot16, WeaponInvenSlot17, WeaponInvenSlot18,
        WeaponInvenSlot19, WeaponInvenSlot20, WeaponInvenSlot21, WeaponInvenSlot22, WeaponInvenSlot23, WeaponInvenSlot24,
        WeaponInvenSlot25, WeaponInvenSlot26, WeaponInvenSlot27, WeaponInvenSlot28, WeaponInvenSlot29, WeaponInvenSlot30,
        WeaponInvenSlot31, WeaponInvenSlot32, WeaponInvenSlot33, WeaponInvenSlot34, WeaponInvenSlot35, WeaponInvenSlot36,
    ];

    /// <summary>
    /// Also called whenever the inventory is opened or its type is switched, to start with the
    /// first cell selected.
    /// </summary>
    public void WeaponInvenSlot1() => UI_MainMenuEquipInventory.SelectedInventorySlot(1);

    /// <summary>
    /// While browsing equipment this describes the entry at index 1 of the stored equipment; while
    /// picking, the second candidate for the slot.
    /// </summary>
    public void WeaponInvenSlot2() => UI_MainMenuEquipInventory.SelectedInventorySlot(2);

    public void WeaponInvenSlot3() => UI_MainMenuEquipInventory.SelectedInventorySlot(3);

    public void WeaponInvenSlot4() => UI_MainMenuEquipInventory.SelectedInventorySlot(4);

    public void WeaponInvenSlot5() => UI_MainMenuEquipInventory.SelectedInventorySlot(5);

    public void WeaponInvenSlot6() => UI_MainMenuEquipInventory.SelectedInventorySlot(6);

    public void WeaponInvenSlot7() => UI_MainMenuEquipInventory.SelectedInventorySlot(7);

    public void WeaponInvenSlot8() => UI_MainMenuEquipInventory.SelectedInventorySlot(8);

    public void WeaponInvenSlot9() => UI_MainMenuEquipInventory.SelectedInventorySlot(9);

    public void WeaponInvenSlot10() => UI_MainMenuEquipInventory.SelectedInventorySlot(10);

    public void WeaponInvenSlot11() => UI_MainMenuEquipInventory.SelectedInventorySlot(11);

    public void WeaponInvenSlot12() => UI_MainMenuEquipInventory.SelectedInventorySlot(12);

    public void WeaponInvenSlot13() => UI_MainMenuEquipInventory.SelectedInventorySlot(13);

    public void WeaponInvenSlot14() => UI_MainMenuEquipInventory.SelectedInventorySlot(14);

    public void WeaponInvenSlot15() => UI_MainMenuEquipInventory.SelectedInventorySlot(15);

    public void WeaponInvenSlot16() => UI_MainMenuEquipInventory.SelectedInventorySlot(16);

    public void WeaponInvenSlot17() => UI_MainMenuEquipInventory.SelectedInventorySlot(17);

    /// <summary>
    /// A cell may lie past the last candidate. With five candidates, pressing this one finds no
    /// piece, so the details are hidden and the equip button is greyed.
    /// </summary>
    public void WeaponInvenSlot18() => UI_MainMenuEquipInventory.SelectedInventorySlot(18);

    public void WeaponInvenSlot19() => UI_MainMenuEquipInventory.SelectedInventorySlot(19);

    public void WeaponInvenSlot20() => UI_MainMenuEquipInventory.SelectedInventorySlot(20);

    public void WeaponInvenSlot21() => UI_MainMenuEquipInventory.SelectedInventorySlot(21);

    public void WeaponInvenSlot22() => UI_MainMenuEquipInventory.SelectedInventorySlot(22);

    public void WeaponInvenSlot23() => UI_MainMenuEquipInventory.SelectedInventorySlot(23);

    public void WeaponInvenSlot24() => UI_MainMenuEquipInventory.SelectedInventorySlot(24);

    public void WeaponInvenSlot25() => UI_MainMenuEquipInventory.SelectedInventorySlot(25);

    public void WeaponInvenSlot26() => UI_MainMenuEquipInventory.SelectedInventorySlot(26);

    public void WeaponInvenSlot27() => UI_MainMenuEquipInventory.SelectedInventorySlot(27);

    public void WeaponInvenSlot28() => UI_MainMenuEquipInventory.SelectedInventorySlot(28);

    public void WeaponInvenSlot29() => UI_MainMenuEquipInventory.SelectedInventorySlot(29);

    public void WeaponInvenSlot30() => UI_MainMenuEquipInventory.SelectedInventorySlot(30);

    public void WeaponInvenSlot31() => UI_MainMenuEquipInventory.SelectedInventorySlot(31);

    public void WeaponInvenSlot32() => UI_MainMenuEquipInventory.SelectedInventorySlot(32);

    public void WeaponInvenSlot33() => UI_MainMenuEquipInventory.SelectedInventorySlot(33);

    public void WeaponInvenSlot34() => UI_MainMenuEquipInventory.SelectedInventorySlot(34);

    public void WeaponInvenSlot35() => UI_MainMenuEquipInventory.SelectedInventorySlot(35);

    /// <summary>
    /// The last cell reads index 35, so the stored inventories need at least 36 entries. More cells
    /// would need a handler here, an entry in the array and a higher numEquipSlots.
    /// </summary>
    public void WeaponInvenSlot36() => UI_MainMenuEquipInventory.SelectedInventorySlot(36);
}
