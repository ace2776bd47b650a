/*
 * Holds the menu's two information panels, which MenuInfoLayout.Build assigns.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlEnemyInfo = null!;
    public SceneObject UI_PnlItemInfoRight = null!;
}
