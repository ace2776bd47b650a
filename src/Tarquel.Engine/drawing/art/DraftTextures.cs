using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// The textures that stand in for compressed drafts on the GPU. A draft unpacks straight into its texture and keeps no pixels
/// in memory, so Skia cannot let go of the texture by itself as its budget fills. Before each frame, while Skia holds more than
/// three quarters of its budget, the drafts drawn longest ago (and not in the frame before) let go of theirs, as Skia let go of
/// the least recently drawn before, and their next drawing unpacks them again. A draft put to rest lets go of its texture too.
/// </summary>
internal static class DraftTextures
{
    /// <summary>
    /// The share of the budget kept for all else that a frame uses: the layers of fades and spells, which Skia would otherwise
    /// make anew every frame, and the pictures that it keeps in memory.
    /// </summary>
    private const int Room = 4;

    private static readonly Lock Gate = new();
    private static readonly List<Raster> Held = [];
    private static long _frame;
    private static GRContext? _context;

    /// <summary>For the thread that draws.</summary>
    public static void Add(Raster raster)
    {
        lock (Gate)
        {
            raster.TexturedIn = _frame;
            Held.Add(raster);
        }
    }

    /// <summary>For the thread that draws.</summary>
    public static void Drawn(Raster raster)
    {
        if (raster.TexturedIn >= 0)
            raster.TexturedIn = _frame;
    }

    public static void Forget(Raster raster)
    {
        if (raster.TexturedIn < 0)
            return;
        lock (Gate)
        {
            int at = IndexOf(raster);
            if (at >= 0)
                RemoveAt(at);
            raster.TexturedIn = -1;
        }
    }

    /// <summary>For the thread that draws, before a frame: Skia has just let go of what it could after the last.</summary>
    public static void Trim(GRContext gpu)
    {
        lock (Gate)
        {
            // Textures belong to one context: a window made anew starts from nothing.
            if (!ReferenceEquals(gpu, _context))
            {
                foreach (var raster in Held)
                {
                    raster.TexturedIn = -1;
                    raster.LetTextureGo();
                }

                Held.Clear();
                _context = gpu;
            }

            gpu.GetResourceCacheUsage(out _, out long used);
            long limit = gpu.GetResourceCacheLimit();
            long over = used - (limit - limit / Room);
            while (over > 0)
            {
                int oldest = -1;
                for (int i = 0; i < Held.Count; i++)
                {
                    if (Held[i].TexturedIn < _frame && (oldest < 0 || Held[i].TexturedIn < Held[oldest].TexturedIn))
                        oldest = i;
                }

                if (oldest < 0)
                    break;
                var raster = Held[oldest];
                RemoveAt(oldest);
                raster.TexturedIn = -1;
                raster.LetTextureGo();
                over -= raster.TextureBytes;
            }

            _frame++;
        }
    }

    private static int IndexOf(Raster raster)
    {
        for (int i = 0; i < Held.Count; i++)
        {
            if (ReferenceEquals(Held[i], raster))
                return i;
        }

        return -1;
    }

    private static void RemoveAt(int at)
    {
        Held[at] = Held[^1];
        Held.RemoveAt(Held.Count - 1);
    }
}
