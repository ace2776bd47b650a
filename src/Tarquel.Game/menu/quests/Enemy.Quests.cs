/*
 * Declares the hook for a defeated enemy, which calls Pending.Body.
 */
namespace Tarquel.Game;

public sealed partial class Enemy
{
    public void QuestKillEnemies() => Pending.Body();
}
