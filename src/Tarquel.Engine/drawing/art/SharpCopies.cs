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

    public static void Add(Rendition rendition)
    {
        lock (Gate)
            Held.Add(rendition);
        _hasGrown = true;
    }

    /// <summary>For the thread that draws, after a frame.</summary>
    public static void Trim()
    {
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
