/*
 * Keeps a kill count and the indicator bar's object for the component that GameLevel.AttachObjects
 * looks up on entering a battle.
 */
namespace Tarquel.Game;

public sealed class GamePlayWaveIndicator : Behaviour
{
    public SceneObject Obj_EnemyIndicatorBar = null!;
    public float enemyKilled;

    public void IndicatorMove() => Pending.Body();
}
