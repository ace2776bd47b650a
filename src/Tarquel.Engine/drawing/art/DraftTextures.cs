using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// The textures that drafts are drawn from on the GPU, each made once and kept by its draft, so that whether a picture is
/// ready to draw is known, not guessed from Skia's cache, which counts them. After a frame, while the cache is nearly full,
/// those drawn longest ago let go of their textures, before Skia would let go of its own that the next frame may need again;
/// they are unpacked again when next drawn. For the thread that draws.
/// </summary>
internal static class DraftTextures
{
    /// <summary>The share of the cache that may be used before textures not drawn in this frame are let go of.</summary>
    private const float Fullness = 0.85f;

    private static readonly List<Raster> Held = [];
    private static GRContext? _gpu;

    /// <summary>The frame being drawn, counted from the first.</summary>
    public static int Frame { get; private set; }

    public static long Bytes { get; private set; }

    public static int Count => Held.Count;

    /// <summary>Begins a frame on that GPU. Textures of another, which a window before this one made, are let go of first.</summary>
    public static void NextFrame(GRContext gpu)
    {
        Frame++;
        if (ReferenceEquals(gpu, _gpu))
            return;
        _gpu = gpu;
        while (Held.Count > 0)
            Held[^1].DropTexture();
    }

    /// <summary>
    /// Frees the textures that nothing draws from any more, which Skia would otherwise keep, up to its budget, for textures of the
    /// same size to come. For a scene change, before the new scene's pictures are made.
    /// </summary>
    public static void LetGoOfUnused() => _gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);

    public static void Added(Raster raster, long bytes)
    {
        Held.Add(raster);
        Bytes += bytes;
    }

    public static void Removed(Raster raster, long bytes)
    {
        // Pictures are records, and two may be equal in value.
        int index = Held.Count - 1;
        while (index >= 0 && !ReferenceEquals(Held[index], raster))
            index--;
        if (index < 0)
            return;
        Held[index] = Held[^1];
        Held.RemoveAt(Held.Count - 1);
        Bytes -= bytes;
    }

    /// <summary>While the cache is nearly full, lets go of the textures drawn longest ago; none drawn since <paramref name="kept"/>.</summary>
    public static void Trim(GRContext gpu, int kept)
    {
        gpu.GetResourceCacheUsage(out _, out long used);
        long excess = used - (long)(gpu.GetResourceCacheLimit() * Fullness);
        while (excess > 0)
        {
            Raster? oldest = null;
            foreach (var raster in Held)
            {
                if (raster.TextureDrawnIn < kept && (oldest == null || raster.TextureDrawnIn < oldest.TextureDrawnIn))
                    oldest = raster;
            }

            if (oldest == null)
                return;
            long bytes = Bytes;
            oldest.DropTexture();
            excess -= bytes - Bytes;
        }
    }
}
