namespace Tarquel.Game;

public sealed partial class UI_MainMenuUpgradeEQSlot : UI_MainMenuBase
{
    public int additionalSuccessRateAds;
    public int selectedSlotToUpgrade;

    public Label UI_txtResourcesUpgrade = null!;
    public List<SceneObject> UI_PnlPlus = [];
    public SceneObject UI_PlusSpecific = null!;
    public List<Label> UI_txtStatus = [];

    public SceneObject UI_PnlUpgradeEQSlot = null!;
    public Label UI_txtResourcesUpgradeInPanel = null!;
    public List<Image> UI_BtnUpgradeType = [];
    public List<Image> UI_BtnUpgradeTypeSelected = [];
    public List<SceneObject> UI_PnlPlusOnPanelUpgrade = [];
    public List<Label> UI_txtUpgradeStatus = [];
    public List<Label> UI_txtUpgradeCost = [];
    public SceneObject? UI_btnAddSuccessRateAds;
    public Image UI_ImgUpgradeBar = null!;
    public Color UI_ImgUpgradeBarDefaultColor;

    public void UpdateUI() => Pending.Body();

    public void OpenPanelUpgradeSlot() => Pending.Body();

    public void AddSuccessRateWithAds() => Pending.Body();
}
