namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public Label UI_txtPlayerName = null!;
    public Label UI_txtPlayerLevel = null!;
    public Label UI_txtPlayerGolds = null!;
    public Label UI_txtMaterial = null!;
    public Label UI_txtMagicCrystal = null!;
    public Label UI_txtDiamond = null!;
    public Label UI_txtEnergy = null!;
    public Label UI_txtHuntingKeyTimer = null!;
    public SceneObject UI_ImgPlayerExperienceBarGreen = null!;
    public SceneObject UI_BtnBuyUnlimitedEnergy = null!;

    public SceneObject UI_BackgroundParent = null!;
    public List<Template> prefabs_Backgrounds = [];

    public void UpdateMainMenuUI() => Pending.Body();

    public void UpdateTxtResourcesOnUpgradePanel() => Pending.Body();
}
