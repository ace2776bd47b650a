namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public List<SceneObject> UI_BtnHeroWeaponSlots = [];
    public SceneObject UI_pnlInfoHeroWeaponSlot = null!;
    public Image UI_imgWeaponInfo = null!;
    public List<Label> UI_txtWeaponStatus = [];
    public List<SceneObject> UI_BtnEquipsWeapon = [];
    public SceneObject UI_PnlSelectHeroForEquipWeaponFromInventory = null!;

    public int selectedInventorySlotIndex;
    public List<Equip> sortedEquips = [];
    public List<int> sortedEquipsIDinPlayerInventory = [];

    public void SelectedHeroWeaponSlot(int slotIndex, int calledID, int selectedHeroID) => Pending.Body();

    public void EquipWeapon(int calledID, int heroID, int heroSlotIndex) => Pending.Body();

    public void CommitEquipWeapon() => Pending.Body();

    public void UnEquipWeapon() => Pending.Body();
}
