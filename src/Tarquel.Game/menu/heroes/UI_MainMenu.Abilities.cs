/*
 * Gives the main menu one reference, null until it is assigned.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlHeroAbilityContainer = null!;
}
