using System.Collections.Concurrent;

namespace Tarquel.Engine;

/// <summary>Bounds the memory of the sharp copies: over the budget, those that were drawn longest ago give way to their drafts.</summary>
internal static class SharpCopies
{
    private const long Budget = 12 << 20;

    /// <summary>What was drawn this recently stays, whatever the budget says.</summary>
    private const long RecentMilliseconds = 500;

    private static readonly Lock Gate = new();
    private static readonly HashSet<Rendition> Held = [];
    private static volatile bool _hasGrown;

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
        if (_hasGrown)
            DropOldest();
    }

    private static void DropOldest()
    {
        lock (Gate)
        {
            _hasGrown = false;
            long excess = Held.Sum(held => held.SharpBytes) - Budget, recently = Environment.TickCount64 - RecentMilliseconds;
            foreach (var held in Held.Where(held => held.DrawnAt < recently).OrderBy(held => held.DrawnAt).ToList())
            {
                long bytes = held.SharpBytes;
                if (excess <= 0 || !held.DropSharp())
                    continue;
                excess -= bytes;
                Held.Remove(held);
            }
        }
    }
}
