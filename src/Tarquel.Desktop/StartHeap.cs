using System.Runtime;

namespace Tarquel.Desktop;

/// <summary>
/// Keeps the collector still until the first frame is shown. Nearly all that the start allocates lives on (the sheets, the data,
/// the title scene), so a collection before then only copied it, and each stopped every thread for 20 to 50 ms.
/// </summary>
internal static class StartHeap
{
    /// <summary>About twice what the start allocates. Past it the collector simply runs again.</summary>
    private const long Budget = 64L << 20;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Budget);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // Already held by an earlier start in this process, or more than a collector set up otherwise can promise: the start
            // then collects as it would.
        }
    }

    public static void Release()
    {
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The start allocated more than the budget, and the collector has run.
        }
    }
}
