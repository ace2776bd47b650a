namespace Tarquel.Game;

/// <summary>Shows each of an enemy's marks for exactly as long as what it stands for is true.</summary>
public sealed class EnemyMarks : EnemyBase
{
    public List<(SceneObject Mark, Func<EnemyBuffEffects, bool> IsDue)> marks = [];

    protected override void OnEnable() => Refresh();

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        var effects = EnemyBuffEffects;
        foreach (var (mark, isDue) in marks)
            mark.SetActive(isDue(effects));
    }
}
