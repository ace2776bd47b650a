namespace Tarquel.Game;

public sealed partial class UI_MainMenuPlayerSkill : UI_MainMenuBase
{
    public ScrollView UI_PnlScrollRectPlayerSkill = null!;
    public ScrollBar UI_ScrollBarSpell = null!;
    public SceneObject UI_PlayerSkillContainer = null!;
    public SceneObject UI_PnlValidationUnlockSkill = null!;
    public List<Label> UI_txtTotalElements = [];

    public SceneObject UI_PnlSortSkill = null!;
    public List<SceneObject> UI_BtnSortPlayerSkill = [];
    public List<SceneObject> UI_BtnSortPlayerSkillSelected = [];

    public SceneObject UI_PnlSetSkillMenu = null!;
    public SceneObject UI_PnlScrollListOfSkillToSet = null!;
    public SceneObject UI_PnlListOfSkillToSetContainer = null!;
    public List<SceneObject> UI_BtnSkillSlots = [];
    public List<Sprite> UI_SprSkillSlotEmpty = [];

    public int commitSkillID;
    public int skillSlotIDToChange;
    public int sortedID;

    public void ShowPlayerSkillUI(int sortID) => Pending.Body();
}
