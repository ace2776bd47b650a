/*
 * Holds the shared state of the inventory screen: which inventory is shown, whether its grid is
 * browsed or picked from, and which cell is selected. The menu's button handlers set these fields
 * and then ask for a redraw, so a field must be assigned before the call that reads it.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory : UI_MainMenuBase
{
    /// <summary>
    /// The grid has this many cells, and one numbered button handler exists for each, so both must
    /// change together.
    /// </summary>
    public const int numEquipSlots = 36;

    public int inventoryType;
    public int showInventorySlotID;
    /// <summary>
    /// Counts cells from 1, so readers subtract 1 to index an inventory; below 1 nothing is
    /// selected.
    /// </summary>
    public int selectedWeaponID;

    public SceneObject PnlInventoryFull = null!;
    public SceneObject PnlInventoryFullEquipment = null!;
    public SceneObject[] UI_btnInventoryType = [];
    public Sprite[] UI_ImgBtnInventoryType = [];
    public SceneObject UI_PnlSubMenuSortInventory = null!;
    public SceneObject UI_BtnSortInventory = null!;
    public SceneObject UI_BtnUpgradeEquipment = null!;
    public SceneObject UI_BtnCancelChangeWeapon = null!;
    public Label UI_txtInventoryIndicator = null!;

    public SceneObject UI_PnlScrollIventory = null!;
    public Image[] equipImages = new Image[numEquipSlots];
    public List<Label> UI_txtItemInventoryNumber = [];

    public SceneObject UI_PnlInventoryAlmostFull = null!;
    public Label UI_txtWarning = null!;

    public DefinitionsList definitionsList = null!;
    public ObjectPooler objectPooler = null!;
    public UI_MainMenu ui_MainMenu = null!;

    public void ShowInventory() => Pending.Body();

    public void CheckInventoryEventIndicator() => Pending.Body();

    public bool isEquipInventoryEmpty() => Pending.Value<bool>();

    public bool isItemInventoryEmpty() => Pending.Value<bool>();

    public bool isInventoryFull() => Pending.Value<bool>();
}
