using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>
/// Shows each of an enemy's marks for exactly as long as what it stands for is true. The marks are this behaviour's alone, so it
/// remembers what it last showed and touches a mark only when that changes: a crowd has thousands of them, and reaching each
/// every frame cost more than all the rest of the enemy's frame. It looks at them only in the frames in which something that
/// they stand for has changed (<see cref="Wake"/>), and rests in between.
/// </summary>
public sealed class EnemyMarks : EnemyBase
{
    public List<(SceneObject Mark, Func<EnemyBuffEffects, bool> IsDue)> marks = [];

    // The list as it stood when the enemy appeared, and what is shown, one bit a mark, kept in the behaviour itself: in a crowd
    // each object that a frame reaches for every enemy is one more wait for memory.
    private (SceneObject Mark, Func<EnemyBuffEffects, bool> IsDue)[] _marks = [];
    private ulong _shown;

    protected override void OnEnable()
    {
        if (marks.Count > 64)
            throw new InvalidOperationException($"'{Object}' has more marks than it can follow");
        if (_marks.Length != marks.Count)
            _marks = new (SceneObject, Func<EnemyBuffEffects, bool>)[marks.Count];
        marks.CopyTo(_marks);
        var effects = EnemyBuffEffects;
        _shown = 0;
        for (int i = 0; i < _marks.Length; i++)
        {
            bool due = _marks[i].IsDue(effects);
            _shown |= due ? 1UL << i : 0;
            _marks[i].Mark.SetActive(due);
        }
    }

    // Then it rests until something that a mark stands for changes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnLateFrame()
    {
        RestLateFrames(true);
        var effects = EnemyBuffEffects;
        var marks = _marks;
        for (int i = 0; i < marks.Length; i++)
        {
            bool due = marks[i].IsDue(effects);
            if (due != ((_shown & (1UL << i)) != 0))
            {
                _shown ^= 1UL << i;
                marks[i].Mark.SetActive(due);
            }
        }
    }

    /// <summary>Something that a mark stands for has changed: the marks are looked at again in their next turn.</summary>
    public void Wake() => RestLateFrames(false);
}
