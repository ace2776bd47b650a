/*
 * Holds the widgets and sprites that describe the selected inventory item, with the buttons to
 * sell, equip or use it. The single references start as null and must be assigned before use,
 * while the lists start empty.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    public SceneObject UI_PnlInventoryDescription = null!;
    public List<Sprite> UI_ImgPnlInventoryDescriptionSprite = [];
    public Image UI_ImgInventoryNameBanner = null!;
    public List<Sprite> UI_SprInventoryNameBanner = [];
    public List<Label> UI_txtWeaponStatus = [];
    public List<Label> UI_lblWeaponStatus = [];
    public Label UI_txtItemName = null!;
    public Label UI_txtItemDescription = null!;

    public SceneObject UI_BtnSellWeaponActive = null!;
    public SceneObject UI_BtnSellWeaponDeactive = null!;
    public List<SceneObject> UI_BtnSellAllWeapon = [];
    public List<SceneObject> UI_BtnEquipsWeapon = [];
    public List<SceneObject> UI_BtnUseItem = [];

    public void SelectedInventorySlot(int indentifierID) => Pending.Body();

    /// <summary>
    /// GiveSelectionTo calls this for equipment, once the chosen hero's page has been requested.
    /// </summary>
    public void EquipWeaponInInventory() => Pending.Body();
}
