/*
 * Declares the sign-in and wizard upgrade hooks, which call Pending.Body.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public void QuestSignIn() => Pending.Body();

    public void QuestUpgradeWizard() => Pending.Body();
}
