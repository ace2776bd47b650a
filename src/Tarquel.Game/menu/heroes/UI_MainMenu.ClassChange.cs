/*
 * Holds the main menu's data and references for changing a hero's class, without any logic. The
 * lists start empty and the single references null, so they must be filled before use; the
 * selected class starts at 1.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public List<int> heroChangeClassLevelRequirement = [];
    public List<int> changeClassParameter = [];
    public int selectedChangeClassID = 1;

    public List<SceneObject> UI_BtnsChangeClass = [];
    public List<SceneObject> UI_PnlchangeClassFX = [];
    public SceneObject UI_PnlChangeClass = null!;
    public SceneObject UI_PnlChangeClassAdditionalSkill = null!;
    public SceneObject UI_PnlChangeClassAdditionalSkill2Column = null!;
    public Image UI_ImgBtnOneClass = null!;
    public List<Image> UI_ImgBtnTwoClass = [];
    public List<Sprite> UI_SprChangeClassButton = [];
    public List<Sprite> sprCircle0 = [];
    public List<Sprite> sprCircle1 = [];
}
