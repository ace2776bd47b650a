namespace Tarquel.Engine;

/// <summary>Rasterises pictures on background threads, so that no frame has to.</summary>
internal sealed class ArtWarmUp
{
    /// <summary>
    /// The canvases that sharp copies made side by side may hold at once. At density 2 a scene's opening pictures are a few
    /// megabytes to 15 MB each, and eight made at once came on top of all else that a scene change holds.
    /// </summary>
    private const long SharpBytesAtOnce = 24 << 20;

    private static readonly object Room = new();
    private static long _making;

    private readonly Action[] _jobs;
    private readonly Task _work;
    private int _taken, _done;

    private ArtWarmUp(IEnumerable<Action> jobs, int threads)
    {
        _jobs = [.. jobs];
        _work = Task.WhenAll(Enumerable.Range(0, Math.Min(threads, _jobs.Length))
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
    }

    public float Progress => _work.IsCompleted ? 1 : 0.99f * _done / Math.Max(1, _jobs.Length);

    // Rasterising is most of a scene change, and a loading panel has little else to do.
    private static int Threads => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>For pictures that the player is waiting for.</summary>
    public static ArtWarmUp Drafts(IEnumerable<Rendition> pictures) => new(DraftsOf(pictures), Threads);

    /// <summary>For pictures that will be wanted later: it leaves most of the processor to the frames.</summary>
    public static ArtWarmUp DraftsAtLeisure(IEnumerable<Rendition> pictures) => new(DraftsOf(pictures), Math.Max(1, Threads / 2));

    /// <param name="density">The window's; by default <see cref="Art.Density"/>.</param>
    public static ArtWarmUp Sharp(IEnumerable<Rendition> pictures, float? density = null)
    {
        float at = density ?? Art.Density;
        return new(pictures.Distinct().Where(picture => !picture.IsSharpAt(at))
            .Select(picture => (Action)(() => Within(picture.CanvasBytesAt(at), () => picture.Sharpen(at)))), Threads);
    }

    /// <summary>Makes a copy once the canvases being made leave room for its own; one larger than the room is made alone.</summary>
    private static void Within(long bytes, Action make)
    {
        lock (Room)
        {
            while (_making > 0 && _making + bytes > SharpBytesAtOnce)
                Monitor.Wait(Room);
            _making += bytes;
        }

        try
        {
            make();
        }
        finally
        {
            lock (Room)
            {
                _making -= bytes;
                Monitor.PulseAll(Room);
            }
        }
    }

    public void Finish() => _work.GetAwaiter().GetResult();

    private static IEnumerable<Action> DraftsOf(IEnumerable<Rendition> pictures) =>
        pictures.Distinct().Where(picture => !picture.HasDraft).Select(picture => (Action)picture.Draft).Append(SpriteAtlas.Prepare);

    private void Work()
    {
        while (Interlocked.Increment(ref _taken) - 1 is var job && job < _jobs.Length)
        {
            _jobs[job]();
            Interlocked.Increment(ref _done);
        }
    }
}
