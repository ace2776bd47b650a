using System.Collections.Concurrent;
using SkiaSharp;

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

    /// <summary>Sharp copies waiting for their first upload, drawn where nobody sees, while their drafts stand in.</summary>
    private static readonly List<Rendition> Waiting = [];

    /// <summary>Set by a renderer that draws on the GPU, which uploads the sharp copies that wait (<see cref="ShowWaiting"/>).</summary>
    public static bool WaitToShow { get; set; }

    /// <summary>
    /// Whether a sharp copy that has just come is to wait, and its draft drawn in its place: on the GPU its first drawing would
    /// upload it inside a frame, a full screen's backdrop in 3 to 5 ms, where its draft already has its texture.
    /// </summary>
    public static bool WaitsToShow(Rendition rendition, IPixels? draft)
    {
        if (!WaitToShow || draft is not Raster { HasTexture: true })
            return false;
        if (!Waiting.Contains(rendition))
            Waiting.Add(rendition);
        return true;
    }

    /// <summary>Uploads sharp copies that wait, up to that many bytes and at least one, and lets them be drawn from the next frame.</summary>
    public static void ShowWaiting(GRContext gpu, SKCanvas unseen, long bytes)
    {
        while (Waiting.Count > 0 && bytes > 0)
        {
            var rendition = Waiting[^1];
            Waiting.RemoveAt(Waiting.Count - 1);
            if (rendition.SharpToShow() is not Raster sharp)
                continue;
            var image = sharp.ImageFor(gpu, reduced: false);
            bytes -= image.Info.BytesSize64;
            unseen.DrawImage(image, SKRect.Create(1, 1), SKSamplingOptions.Default);
            rendition.SharpShown();
        }
    }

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
