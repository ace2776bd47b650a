/*
 * Holds the panels and reward data for the first recharge.
 */
namespace Tarquel.Game;

public sealed class UI_MainMenuRecharge : UI_MainMenuBase
{
    public SceneObject UI_PnlFirstRecharge = null!;
    public SceneObject UI_PnlGotRechargeReward = null!;
    public FirstRecharge firstRecharge = null!;
}
