/*
 * Holds the widgets and state for selling one item, a number of them, or equipment by rarity. The
 * number starts at 1 and the total at 0, while the rarity lists start empty.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    public SceneObject UI_PnlSellWeapon = null!;
    public SceneObject UI_PnlNumberItemForSell = null!;
    public Image UI_imgWeaponSell = null!;
    public Image UI_ImgResourceSellEquipment = null!;
    public Label UI_txtWeaponPrice = null!;
    public Label UI_TxtNumberItemForSell = null!;
    public int numberItemForSell = 1;

    public SceneObject UI_PnlSellAllWeapon = null!;
    public List<bool> raritySelected = [];
    public List<SceneObject> UI_BtnSelectRarityToSell = [];
    public Label UI_txtTotalSellPrice = null!;
    public int totalSellPriceOfEquipment;
}
