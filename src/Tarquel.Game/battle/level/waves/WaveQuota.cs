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
            kind = Array.FindIndex(_left, static count => count > 0);
        _left[kind]--;
        return kind;
    }
}
