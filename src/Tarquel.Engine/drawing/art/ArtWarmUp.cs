namespace Tarquel.Engine;

/// <summary>Rasterises pictures on background threads, so that no frame has to.</summary>
internal sealed class ArtWarmUp
{
    private readonly Task _work;
    private int _done;

    /// <param name="sprites">The pictures to prepare.</param>
    /// <param name="rigs">Those among them that will move; by default, all that can.</param>
    public ArtWarmUp(IEnumerable<Sprite> sprites, IEnumerable<Sprite>? rigs = null)
    {
        Sprites = [.. sprites.Distinct()];
        var moving = (rigs ?? Sprites.Where(s => s.Plan != null)).ToHashSet();
        _work = Task.Run(() => Parallel.ForEach(Sprites, sprite =>
        {
            _ = sprite.Raster;
            if (moving.Contains(sprite))
                _ = sprite.Skeleton;
            Interlocked.Increment(ref _done);
        }));
    }

    public Sprite[] Sprites { get; }

    public float Progress => _work.IsCompleted ? 1 : 0.99f * _done / Math.Max(1, Sprites.Length);

    public void Finish() => _work.GetAwaiter().GetResult();
}
