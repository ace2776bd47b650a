namespace Tarquel.Game;

/// <summary>The enemies that one wave has still to spawn, by kind.</summary>
public sealed class WaveQuota(IEnumerable<int> kindOfEnemies)
{
    private readonly int[] _left = [.. kindOfEnemies];

    public int Remaining => _left.Sum();

    /// <summary>Takes one enemy of a random kind or, when that kind is used up, of the first kind that is not.</summary>
    public int TakeKind()
    {
        int kind = Rng.Game.Range(0, _left.Length);
        if (_left[kind] == 0)
            kind = FirstLeft();
        _left[kind]--;
        return kind;
    }

    // A plain loop: the code compiled ahead of time holds no search of an array of numbers by a condition.
    private int FirstLeft()
    {
        for (int kind = 0; kind < _left.Length; kind++)
        {
            if (_left[kind] > 0)
                return kind;
        }

        return -1;
    }
}
