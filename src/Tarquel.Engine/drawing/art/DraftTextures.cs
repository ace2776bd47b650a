namespace Tarquel.Engine;

/// <summary>
/// The textures that drafts are drawn from on the GPU, each made once and kept by its draft, so that whether a picture is
/// ready to draw is known, not guessed from Skia's cache. Over the budget, those drawn longest ago let go of their textures
/// after a frame, and are unpacked again when next drawn. For the thread that draws.
/// </summary>
internal static class DraftTextures
{
    private static readonly List<Raster> Held = [];

    /// <summary>The frame being drawn, counted from the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>Set by the window from its texture cache, which these count in.</summary>
    public static long Budget { get; set; } = 24 << 20;

    public static long Bytes { get; private set; }

    public static int Count => Held.Count;

    public static void NextFrame() => Frame++;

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

    /// <summary>Lets go of the textures drawn longest ago until the rest fit the budget; none drawn since <paramref name="kept"/>.</summary>
    public static void Trim(int kept)
    {
        while (Bytes > Budget)
        {
            Raster? oldest = null;
            foreach (var raster in Held)
            {
                if (raster.TextureDrawnIn < kept && (oldest == null || raster.TextureDrawnIn < oldest.TextureDrawnIn))
                    oldest = raster;
            }

            if (oldest == null)
                return;
            oldest.DropTexture();
        }
    }
}
