namespace Tarquel.Game;

/// <summary>
/// Shows each of an enemy's marks for exactly as long as what it stands for is true. The marks are this behaviour's alone, so it
/// remembers what it last showed and touches a mark only when that changes: a crowd has thousands of them, and reaching each
/// every frame cost more than all the rest of the enemy's frame.
/// </summary>
public sealed class EnemyMarks : EnemyBase
{
    public List<(SceneObject Mark, Func<EnemyBuffEffects, bool> IsDue)> marks = [];

    private bool[] _shown = [];

    protected override void OnEnable()
    {
        if (_shown.Length != marks.Count)
            _shown = new bool[marks.Count];
        var effects = EnemyBuffEffects;
        for (int i = 0; i < marks.Count; i++)
        {
            _shown[i] = marks[i].IsDue(effects);
            marks[i].Mark.SetActive(_shown[i]);
        }
    }

    protected override void OnLateFrame()
    {
        var effects = EnemyBuffEffects;
        for (int i = 0; i < marks.Count; i++)
        {
            bool due = marks[i].IsDue(effects);
            if (due != _shown[i])
                marks[i].Mark.SetActive(_shown[i] = due);
        }
    }
}
