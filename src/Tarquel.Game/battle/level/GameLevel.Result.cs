/*
 * Gives the battle controller its defeat and completion panel entry points, both of which only
 * call Pending.Body.
 */
namespace Tarquel.Game;

public sealed partial class GameLevel
{
    public void ShowDefeatPanel() => Pending.Body();

    public void ShowGamePlayCompletePanelForAds() => Pending.Body();
}
