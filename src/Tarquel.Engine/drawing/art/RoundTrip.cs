using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// Drafts were once kept as PNG, which holds colours apart from their alpha: a partly clear pixel came back from that round
/// trip rounded, a level or so off in places. Every picture has been drawn so since, so packing keeps those roundings, taken
/// here once from the PNG round trip itself for every pair of colour byte and alpha.
/// </summary>
internal static unsafe class RoundTrip
{
    private static readonly Lazy<byte[]> Table = new(Measure);

    /// <summary>Premultiplied RGBA, in place.</summary>
    public static void Apply(Span<uint> pixels, bool isOpaque)
    {
        if (isOpaque)
            return;
        var table = Table.Value;
        foreach (ref uint pixel in pixels)
        {
            uint p = pixel;
            int row = (int)(p >> 24) << 8;
            pixel = table[row | (int)(p & 0xFF)]
                | (uint)table[row | (int)((p >> 8) & 0xFF)] << 8
                | (uint)table[row | (int)((p >> 16) & 0xFF)] << 16
                | (p & 0xFF000000u);
        }
    }

    /// <summary>What the round trip made of each colour byte (the low eight bits of the index) at each alpha (the high eight).</summary>
    private static byte[] Measure()
    {
        var all = new uint[256 * 256];
        for (int i = 0; i < all.Length; i++)
        {
            uint c = (uint)(i & 0xFF);
            all[i] = c | (c << 8) | (c << 16) | (uint)(i >> 8) << 24;
        }

        var back = new uint[all.Length];
        var info = new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* from = all, to = back)
        {
            using var pixmap = new SKPixmap(info, (nint)from, info.RowBytes);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))
                ?? throw new InvalidOperationException("PNG could not be written");
            using var image = SKImage.FromEncodedData(png) ?? throw new InvalidOperationException("PNG could not be read");
            var unpacked = new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (!image.ReadPixels(unpacked, (nint)to, unpacked.RowBytes, 0, 0))
                throw new InvalidOperationException("PNG could not be read");
        }

        var table = new byte[all.Length];
        for (int i = 0; i < table.Length; i++)
            table[i] = (byte)back[i];
        return table;
    }
}
