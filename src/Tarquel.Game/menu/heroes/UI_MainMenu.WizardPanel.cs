namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public int selectedHeroElementIDForUpgradedStatus;

    public List<Image> UI_ImgBtnHeroesUpgradeMenu = [];
    public List<SceneObject> UI_PnlHeroStatus = [];
    public List<SceneObject> UI_BtnHeroStatusActive = [];
    public List<SceneObject> UI_BtnHeroStatusDeactive = [];
    public List<Label> UI_txtHeroStatusOnUpgrade = [];
    public Label UI_txtPlayerSkillPoint = null!;
    public Label UI_txtHeroName = null!;
    public SceneObject UI_ImgHeroExperienceBarGreen = null!;

    public Image UI_ImgSelectedHeroOnUpgrade = null!;
    public Image UI_ImgSelectedHeroOnUpgradeOverlay = null!;
    public Image UI_ImgBtnStatus = null!;
    public Image UI_ImgBtnAbility = null!;
    public Image UI_ImgBtnEquipment = null!;
    public Image UI_ImgBtnChacterPotraits = null!;
    public Image UI_ImgStatusBG = null!;
    public Image UI_ImgAbilityBG = null!;
    public Image UI_ImgEquipmentBG = null!;
    public Image UI_ImgHeroNamePanel = null!;
    public Image UI_ImgHeroNamePanelOverlay = null!;
    public Image UI_ImgHeroClassNamePanel = null!;

    public List<Sprite> UI_SprStatusPanel = [];
    public List<Sprite> UI_SprStatusButton = [];
    public List<Sprite> UI_SprStatusButtonAbility = [];
    public List<Sprite> UI_SprStatusButtonEquipment = [];
    public List<Sprite> UI_SprWizardNamePanel = [];
    public List<Sprite> UI_SprHeroClassNamePanel0 = [];
    public List<Sprite> UI_SprHeroClassNamePanel1 = [];
    public List<Sprite> UI_SprHeroClassNamePanel2 = [];
    public List<Sprite> UI_SprHeroClassNamePanel3 = [];
    public List<Sprite> UI_SprHeroClassNamePanel4 = [];
    public List<Sprite> UI_SprHeroClassNamePanel5 = [];
    public List<SpriteArrayList> UI_SprSelectedHeroForclass = [];

    public void SetPlayerPrefToUpgradePanel(int heroID, int calledIDForCalculate) => Pending.Body();
}
