namespace Tarquel.Game;

/// <summary>The mark that moves along the progress track, a step for each kill.</summary>
public sealed class GamePlayWaveIndicator : Behaviour
{
    public const string ObjectName = "Obj_Indicator";

    /// <summary>The track's length, in its own units.</summary>
    public const float Span = 5.8f;

    private const float EndStop = 2.7f;

    public SceneObject Obj_EnemyIndicatorBar = null!;
    public float enemyKilled;

    public void IndicatorMove()
    {
        var level = GameLevel.Current;
        if (!level.gameIsStarting)
            return;

        var position = Object.LocalPosition;
        Object.LocalPosition = position with { X = position.X >= EndStop ? EndStop : position.X + Span / level.totalEnemiesOnWave };
        enemyKilled++;
        Obj_EnemyIndicatorBar.LocalScale = Obj_EnemyIndicatorBar.LocalScale with { X = MathF.Min(1, enemyKilled / level.totalEnemiesOnWave) };
    }
}
