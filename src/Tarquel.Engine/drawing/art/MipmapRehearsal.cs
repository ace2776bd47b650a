using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// A draft drawn plain and later reduced gets its mipmaps from its texture on the GPU: a copy with mipmaps, which GL then makes.
/// Software GL makes a program for that the first time it does it for each kind of texture (both sides a power of two, or
/// neither; the game's pictures have no other kind), and the battle frame that first reduced a 256 × 256 spell effect took 70
/// to 80 ms more for it. So the title's rehearsal makes each kind once on a small texture, and a scene that does this and
/// comes in before that is done makes what is left before the frame clears the screen: a kind in each frame of its loading
/// panel, and whatever is left in the frame in which it comes in, before anything of it is shown.
/// </summary>
internal static class MipmapRehearsal
{
    // Both sides a power of two, or neither.
    private static readonly SKSizeI[] Kinds = [new(16, 16), new(12, 12)];
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>How many kinds there are, each made by one call that does not make them all.</summary>
    public const int KindCount = 2;

    private static GRContext? _gpu;
    private static int _done;

    /// <summary>
    /// Makes mipmaps from a texture of the next kind not yet made on that GPU, or of every kind left, and draws them on the
    /// canvas, which the frame must then clear.
    /// </summary>
    public static void Make(GRContext gpu, SKCanvas canvas, bool all)
    {
        if (!ReferenceEquals(gpu, _gpu))
            (_gpu, _done) = (gpu, 0);
        for (int left = all ? Kinds.Length : 1; left > 0 && _done < Kinds.Length; left--)
            Make(gpu, canvas, Kinds[_done++]);
    }

    private static void Make(GRContext gpu, SKCanvas canvas, SKSizeI size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var pixels = SKImage.FromBitmap(bitmap);
        using var plain = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: true);
        if (plain == null)
            return;

        // As a draft's texture is, the plain texture is made before its copy.
        gpu.Flush();
        using var mipmapped = plain.ToTextureImage(gpu, mipmapped: true, budgeted: true);
        if (mipmapped == null)
            return;
        canvas.DrawImage(mipmapped, SKRect.Create(1, 1), Reduced);

        // Made now: the frame's clear would drop a drawing not yet handed to GL, and the mipmaps with it.
        gpu.Flush();
    }
}
