/*
 * Holds the references to the expedition screen's objects, through which GameLevel and
 * UI_MainMenuButtonController draw and switch it.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlHuntingMapSelectionMenu = null!;
    /// <summary>
    /// Child k is the row of map k.
    /// </summary>
    public SceneObject UI_PnlBtnMapContainer = null!;
    public SceneObject[] UI_BtnHuntingSubMenuSelectionMapActive = [];
    public SceneObject[] UI_BtnHuntingSubMenuSelectionMapDeActive = [];

    public SceneObject UI_PnlHuntingSelectionMenu = null!;
    public ExpeditionPreview UI_ExpeditionPreview = null!;
    public SceneObject UI_HeroContainerSelection = null!;
    public List<Image> UI_ImgBtnHeroesForHunting = [];
    /// <summary>
    /// First the button for a hero at home, then the one for a hero who is out.
    /// </summary>
    public List<SceneObject> UI_BtnStartHuntings = [];
    public Label UI_txtHuntingEstimatedTime = null!;
}
