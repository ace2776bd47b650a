/*
 * Gives the tower panel a quest upgrade call without arguments.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuTower
{
    public void QuestUpgradeTower() => Pending.Body();
}
