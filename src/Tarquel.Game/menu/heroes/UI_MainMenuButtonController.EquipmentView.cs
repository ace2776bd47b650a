/*
 * Handles the buttons for weapon slots and equipping, and the way into the inventory on one item
 * type. BtnItemsInventoryType sets a field on the shared inventory object and then calls
 * BtnPnlInventoryNoAudio; the other handlers go straight to Pending.Body().
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnItemsInventoryType()
    {
        var inventory = UI_MainMenuEquipInventory;
        // Set before the call below, so the type is already in place when that runs. BtnUpgrade
        // also comes this way when the player is below the wizard page's level.
        inventory.inventoryType = 1;
        BtnPnlInventoryNoAudio();
    }

    public void BtnHeroWeaponSlot1() => Pending.Body();

    public void BtnHeroWeaponSlot2() => Pending.Body();

    public void BtnHeroWeaponSlot3() => Pending.Body();

    public void BtnHeroWeaponSlot4() => Pending.Body();

    public void BtnEquipWeapon() => Pending.Body();

    public void BtnCancelChangeWeapon() => Pending.Body();

    public void BtnCommitEquipWeapon() => Pending.Body();

    public void BtnUnEquip() => Pending.Body();

    public void WeaponInvenSlot1() => Pending.Body();

    public void BtnSelectHeroForequipWeaponFromInventory0() => Pending.Body();

    public void BtnSelectHeroForequipWeaponFromInventory1() => Pending.Body();

    public void BtnSelectHeroForequipWeaponFromInventory2() => Pending.Body();

    public void BtnSelectHeroForequipWeaponFromInventory3() => Pending.Body();

    public void BtnSelectHeroForequipWeaponFromInventory4() => Pending.Body();

    public void BtnSelectHeroForequipWeaponFromInventory5() => Pending.Body();
}
