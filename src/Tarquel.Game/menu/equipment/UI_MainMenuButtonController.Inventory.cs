/*
 * Adds three parameterless handlers to the button controller, each forwarding to Pending.Body.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnPnlInventory() => Pending.Body();

    public void BtnPnlInventoryNoAudio() => Pending.Body();

    public void BtnEquipsInventoryType() => Pending.Body();
}
