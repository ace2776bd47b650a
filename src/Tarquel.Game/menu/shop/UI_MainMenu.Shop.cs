/*
 * Adds the panels that the shop and the energy refill open and close.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlShop = null!;
    public SceneObject UI_PnlAddEnergy = null!;
    public SceneObject UI_PnlValidationAddMaxEnergy = null!;
}
