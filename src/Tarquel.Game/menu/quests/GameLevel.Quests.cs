/*
 * Declares the hooks for stars, defence and hunting, which call Pending.Body.
 */
namespace Tarquel.Game;

public sealed partial class GameLevel
{
    public void QuestCollectStars() => Pending.Body();

    public void QuestDefend() => Pending.Body();

    public void QuestHunting() => Pending.Body();
}
