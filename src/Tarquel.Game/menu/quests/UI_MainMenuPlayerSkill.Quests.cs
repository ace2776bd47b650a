/*
 * Gives the player skill panel a quest call without arguments.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuPlayerSkill
{
    public void QuestUpgradePlayerSkill() => Pending.Body();
}
