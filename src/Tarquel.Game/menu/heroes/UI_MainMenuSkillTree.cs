/*
 * Holds the scene references and numbers of the skill tree and its awakenings. Tree images are
 * indexed by ability id, and the awakening covers and texts by tier.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuSkillTree : UI_MainMenuBase
{
    public int skillTreePanelID;
    public SceneObject UI_PnlSkillTree = null!;
    public SceneObject[] UI_BtnSkillTreeActive = [];
    public SceneObject[] UI_BtnSkillTreeDeActive = [];
    public SceneObject[] UI_PnlSkillTreeDeActive = [];

    public List<Image> UI_ImgAbilityTree = [];
    /// <summary>
    /// Indexed by stop along the tree, as are the lines, and not by class id: stop 5 belongs to
    /// class 6.
    /// </summary>
    public List<Label> UI_txtClassNames = [];
    public SceneObject[] UI_ObjLines = [];
    public SceneObject UI_PnlAbilityTreeDetails = null!;

    public List<int> unlockAwakeningLevels = [];
    public List<SceneObject> UI_PnlAwakeningLocked = [];
    public List<SceneObject> Obj_TxtAwakeningAbilities = [];
    public List<SceneObject> Obj_BtnAwakeningAbilities = [];
    public List<SceneObject> unlockFXs = [];
    public SceneObject UI_PnlAwakeningAbilityDetail = null!;
    public SceneObject UI_BtnAwakening = null!;
    public int awakeningAbilityToUnlock;
    public int costID;
    public int cost;
}
