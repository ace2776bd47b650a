/*
 * Holds the widgets and state for using items and showing what they gave, with the number to use
 * starting at 1.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    public SceneObject UI_PnlUseItemsInInventory = null!;
    public Image UI_ImgUseItems = null!;
    public Label UI_TxtNumberItemForUse = null!;
    public int numberItemForUse = 1;
    public bool isLastLoop;

    public SceneObject UI_PnlGotItems = null!;
    public SceneObject UI_GotItemsContainer = null!;
    public List<Sprite> UI_GotItemResourcesSprite = [];
    public SceneObject UI_PnlWizardStatusAdded = null!;
    public List<Sprite> UI_WizardStatusAddedSprite = [];

    /// <summary>
    /// GiveSelectionTo passes UsedByPlayer here for any inventory type but equipment.
    /// </summary>
    public void CommitUseItemInInventory(int calledID) => Pending.Body();
}
