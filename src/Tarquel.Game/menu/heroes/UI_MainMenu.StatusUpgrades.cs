namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public static readonly int atkToAdd = 8;
    public static readonly float aspdToAdd = 0.05f;
    public static readonly int multiAtkToAdd = 1;

    public List<int> maxUpgradeStatus = [];
    public Label UI_txtAtkUpgradedLevel = null!;
    public Label UI_txtAspdUpgradedLevel = null!;
    public Label UI_txtMultiAtkChanceUpgradedLevel = null!;
    public List<Label> UI_txtHeroUpgradedStatusCost = [];
    public SceneObject UI_pnlUpgradedStatusCost = null!;
    public List<SceneObject> UI_BtnsSubmitUpgrade = [];
    public List<SceneObject> UI_BtnUpgradedStatusActive = [];
    public List<SceneObject> UI_BtnUpgradedStatusDeActive = [];
}
