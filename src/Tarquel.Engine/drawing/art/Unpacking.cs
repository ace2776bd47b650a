using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// Unpacks, side by side, the compressed pictures that a frame is about to draw and that most likely have no texture. A panel
/// that opens shows dozens, and one after the other in the drawing they held up its first frame. They wait in Skia's cache of
/// unpacked pictures, which grows by their size only until they are drawn.
/// </summary>
internal static class Unpacking
{
    /// <summary>A picture unpacked but not drawn gives up its room after this many frames.</summary>
    private const int FramesKept = 30;

    private static readonly List<Rendition> Waiting = [];
    private static readonly List<IPixels> Batch = [];
    private static readonly HashSet<IPixels> Seen = [];
    private static readonly Action<int> UnpackOne = index => Batch[index].Unpack();
    private static long _ownLimit = -1, _grownBy, _batchBytes;
    private static int _framesLeft;

    /// <summary>A revealed graphic that the frame will draw.</summary>
    public static void Take(Graphic graphic)
    {
        graphic.IsRevealed = false;
        if (graphic.Picture is { HasTexture: false, Pixels: { IsCompressed: true } pixels } picture && Seen.Add(pixels))
        {
            Batch.Add(pixels);
            Waiting.Add(picture);
            _batchBytes += pixels.Bytes;
        }
    }

    /// <summary>For the thread that draws, before it draws what it has taken.</summary>
    public static void Unpack()
    {
        if (Batch.Count == 0)
            return;
        if (_ownLimit < 0)
            _ownLimit = SKGraphics.GetResourceCacheTotalByteLimit();
        _grownBy += _batchBytes;
        _framesLeft = FramesKept;
        SKGraphics.SetResourceCacheTotalByteLimit(_ownLimit + _grownBy);
        if (Batch.Count == 1)
            Batch[0].Unpack();
        else
            Parallel.For(0, Batch.Count, UnpackOne);
        Batch.Clear();
        _batchBytes = 0;
    }

    /// <summary>For the thread that draws, after the frame: once what was unpacked is drawn, the cache shrinks back.</summary>
    public static void After()
    {
        if (_ownLimit < 0)
            return;
        Waiting.RemoveAll(picture => picture.HasTexture);
        if (Waiting.Count > 0 && --_framesLeft > 0)
            return;
        Waiting.Clear();
        Seen.Clear();
        SKGraphics.SetResourceCacheTotalByteLimit(_ownLimit);
        (_ownLimit, _grownBy) = (-1, 0);
    }
}
