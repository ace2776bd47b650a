using System.Collections.Concurrent;

namespace Tarquel.Engine;

/// <summary>Bounds the memory of the sharp copies: over the budget, those that were drawn longest ago give way to their drafts.</summary>
internal static class SharpCopies
{
    private const long Budget = 12 << 20;

    /// <summary>What was drawn this recently stays, whatever the budget says.</summary>
    private const long RecentMilliseconds = 500;

    /// <summary>How often the copies are weighed again while they are over the budget and nothing new comes.</summary>
    private const long RecheckMilliseconds = 250;

    private static readonly Lock Gate = new();
    private static readonly HashSet<Rendition> Held = [];
    private static readonly List<Rendition> Oldest = [];
    private static readonly Comparison<Rendition> ByDrawing = static (a, b) => a.DrawnAt.CompareTo(b.DrawnAt);
    private static volatile bool _hasGrown;
    private static long _recheckAt = long.MaxValue;

    /// <summary>Copies made for a lower density, whose textures only the thread that draws may let go of.</summary>
    private static readonly ConcurrentQueue<IPixels> Replacements = new();

    /// <summary>From any thread.</summary>
    public static void Replaced(IPixels? pixels)
    {
        if (pixels != null)
            Replacements.Enqueue(pixels);
    }

    public static void Add(Rendition rendition)
    {
        lock (Gate)
            Held.Add(rendition);
        _hasGrown = true;
    }

    /// <summary>For the thread that draws, after a frame.</summary>
    public static void Trim()
    {
        while (Replacements.TryDequeue(out var replaced))
            replaced.Dispose();
        if (_hasGrown || Environment.TickCount64 >= _recheckAt)
            DropOldest();
    }

    private static void DropOldest()
    {
        lock (Gate)
        {
            _hasGrown = false;
            long now = Environment.TickCount64, excess = -Budget, recently = now - RecentMilliseconds;
            foreach (var held in Held)
            {
                excess += held.SharpBytes;
                if (held.DrawnAt < recently)
                    Oldest.Add(held);
            }

            // Those drawn lately stay, and those without a draft cannot go: while they alone keep it over the budget, it
            // looks again now and then, as what was drawn lately grows old.
            Oldest.Sort(ByDrawing);
            foreach (var held in Oldest)
            {
                long bytes = held.SharpBytes;
                if (excess <= 0 || !held.DropSharp())
                    continue;
                excess -= bytes;
                Held.Remove(held);
            }

            Oldest.Clear();
            _recheckAt = excess > 0 ? now + RecheckMilliseconds : long.MaxValue;
        }
    }
}
