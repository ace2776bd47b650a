namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlUpgrade = null!;
    public List<SceneObject> UI_PnlUpgrades = [];
    public List<SceneObject> UI_BtnUpgrades = [];
    public List<SceneObject> UI_BtnUpgradesSelected = [];
    public List<Label> UI_txtResourcesOnUpgrade = [];
    public Label UI_txtEnergyOnUpgrade = null!;
}
