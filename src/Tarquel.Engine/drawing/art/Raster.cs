using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tarquel.Engine;

/// <summary>Rasterised pixels, trimmed to what was painted, and where they lie in their picture (y down).</summary>
internal sealed record Raster(SKImage Image, SKRect Bounds) : IPixels
{
    /// <summary>The packed pixels of a compressed copy, from which its image unpacks.</summary>
    private SKData? _packed;

    /// <summary>Where the packed pixels lie in the file of spilled drafts, once written there.</summary>
    private (long Offset, int Length)? _spilled;

    private readonly long _bytes = Image.Info.BytesSize64;
    private SKImage? _image = Image;

    /// <summary>
    /// A compressed copy makes its image when it is first drawn, for the thread that draws: an image of packed pixels reads their
    /// header and keeps a decoder's state from the start, and most drafts are not drawn in a given scene.
    /// </summary>
    public SKImage Image => _image ??= SKImage.FromEncodedData(_packed);

    public long Bytes => _image != null || _packed != null ? _bytes : 0;

    /// <summary>Null when nothing was painted.</summary>
    public static Raster? Of(XElement body, XElement definitions, SKRect area, float scale, bool trim = true)
    {
        int width = (int)MathF.Ceiling(area.Width * scale), height = (int)MathF.Ceiling(area.Height * scale);
        var document = new XElement(
            SvgComposer.Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", FormattableString.Invariant($"{area.Left} {area.Top} {width / scale} {height / scale}")),
            new XElement(definitions),
            new XElement(body));

        using var svg = new SKSvg();
        if (svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) is not { } picture)
            return null;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawPicture(picture);
        }

        var painted = Painted(bitmap);
        if (painted.IsEmpty)
            return null;
        if (!trim)
            painted = SKRectI.Create(width, height);
        using var pixels = bitmap.PeekPixels();
        using var part = pixels.ExtractSubset(painted)!;
        var bounds = SKRect.Create(
            area.Left + painted.Left / scale, area.Top + painted.Top / scale, painted.Width / scale, painted.Height / scale);

        // An opaque picture is drawn without blending.
        using var typed = part.WithAlphaType(part.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return new Raster(SKImage.FromPixelCopy(typed), bounds);
    }

    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><rect width="1" height="1"/></svg>""");
    }

    public IPixels Compress()
    {
        using var image = Image;
        using var pixels = image.PeekPixels();
        var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return this with { _image = null, _packed = png };
    }

    public void Rest()
    {
        if (_packed == null)
            return;
        _image?.Dispose();
        _image = null;
    }

    public bool Spill(string folder)
    {
        if (_packed == null)
            return false;
        if (_spilled == null && SpilledDrafts.Write(_packed.AsSpan(), folder) is { } offset)
            _spilled = (offset, (int)_packed.Size);
        if (_spilled == null)
            return false;
        _image?.Dispose();
        _packed.Dispose();
        (_image, _packed) = (null, null);
        SpilledDrafts.Left(_spilled.Value.Length);
        return true;
    }

    public bool Unspill()
    {
        if (_spilled is not var (offset, length) || SpilledDrafts.Read(offset, length) is not { } packed)
            return false;
        _packed = packed;
        SpilledDrafts.CameBack(length);
        return true;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _packed?.Dispose();
    }

    private static SKRectI Painted(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height;
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
            top = Math.Min(top, y);
            bottom = y;
        }

        // A clear border keeps the edges smooth when the picture turns.
        return right < 0
            ? SKRectI.Empty
            : new SKRectI(Math.Max(0, left - 2), Math.Max(0, top - 2), Math.Min(width, right + 3), Math.Min(height, bottom + 3));
    }
}
