using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>What a graphic draws with. Coordinates are canvas pixels around the graphic's object, y down.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private readonly SpriteBatch _batch = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _transform;
    private bool _isTransformSet;
    private uint _tint = uint.MaxValue;

    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _isTransformSet = false;
        }
    }

    public float Alpha { get; set; } = 1;

    /// <summary>The GPU that the canvas draws on, or null for a canvas in memory.</summary>
    internal GRContext? Gpu { get; set; }

    /// <summary>
    /// While set, surface pixels that something opaque drawn later covers, and which of the four bands around them (bits 0 to 3:
    /// above, below, left, right) a picture or a box being drawn reaches: it is drawn in those alone, and with none it is not
    /// drawn at all, though its texture is made and counted as drawn as if it were.
    /// </summary>
    internal (SKRectI Area, int Bands)? Covered { get; set; }

    /// <summary>
    /// The surface pixels of opaque areas drawn later, the first of them in this list, while a graphic other than an upright
    /// image is drawn: a picture that it draws wholly within one of them is not drawn, though its texture is made and counted
    /// as drawn as if it were.
    /// </summary>
    internal (List<SKRectI>? Areas, int Count) Beneath { get; set; }

    /// <summary>While set, the picture that a graphic draws, as it was when what it covers was worked out.</summary>
    internal Raster? Pinned { get; set; }

    /// <summary>While set, pictures are listed here, with whether they would be drawn from their mipmaps, and not drawn.</summary>
    internal List<(Raster Raster, bool Reduced)>? Listed { get; set; }

    /// <summary>While pictures are listed, the text that would be drawn, as it would be drawn.</summary>
    internal List<ListedText>? ListedTexts { get; set; }

    /// <summary>
    /// Draws a small example of each kind of drawing that the title's first frame makes: an opaque picture, a translucent one, a
    /// tinted one reduced with mipmaps, a sliced panel, and text with its outline, in both fonts.
    /// </summary>
    public static void Rehearse(SKCanvas canvas)
    {
        using var translucent = Example(SKAlphaType.Premul, new SKColor(40, 20, 10, 128));
        using var opaque = Example(SKAlphaType.Opaque, new SKColor(20, 40, 60));
        using var tint = SKColorFilter.CreateBlendMode(0xFFFF8040, SKBlendMode.Modulate);
        using var plain = new SKPaint();
        using var tinted = new SKPaint { ColorFilter = tint, Color = new SKColor(255, 255, 255, 200) };
        using var shape = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        int saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height));
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(opaque, SKRect.Create(10, 10, 300, 500), Sharp, plain);
        canvas.DrawImage(translucent, SKRect.Create(10, 10, 20, 20), Reduced, tinted);
        canvas.DrawImage(translucent, SKRect.Create(20, 10, 300, 500), Sharp, plain);
        canvas.DrawImageNinePatch(translucent, new SKRectI(10, 10, 50, 50), SKRect.Create(5, 5, 200, 100), SKFilterMode.Linear, plain);
        foreach (var font in (FontAsset[])[FontAsset.Body, FontAsset.Heavy])
        {
            using var blob = SKTextBlob.Create("Tarquel", font.Sized(font.GlyphOf('T').Face, 40));
            (shape.IsStroke, shape.StrokeWidth) = (true, 6);
            canvas.DrawText(blob, 40, 300, shape);
            shape.IsStroke = false;
            canvas.DrawText(blob, 40, 300, shape);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Adds light in place of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Asking for it brings it up to date: batched pictures are drawn, and its matrix is <see cref="Transform"/>.</summary>
    public SKCanvas Canvas
    {
        get
        {
            DrawBatch();
            var m = _transform;
            if (!_isTransformSet)
                _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            _isTransformSet = true;
            return _canvas;
        }
        set => (_canvas, _isTransformSet) = (value, false);
    }

    /// <summary>Draws a picture at its own size with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint)
    {
        if (TryBatch(sprite, tint) || sprite.Raster is not { } raster)
            return;
        var bounds = raster.Bounds;
        bounds.Offset(-sprite.Pivot.X, -sprite.Pivot.Y);
        DrawImage(raster, bounds, tint);
    }

    /// <summary>Stretches a picture over a box; a nine-slice picture keeps its borders.</summary>
    public void DrawSprite(Sprite sprite, SKRect box, Color tint)
    {
        if ((Pinned ?? sprite.Raster) is not { } raster)
            return;
        if (sprite.Slice is { } slice)
        {
            DrawSliced(raster, slice, box, tint);
            return;
        }

        DrawImage(raster, Stretched(sprite, raster, box), tint);
    }

    /// <summary>
    /// Where, in the coordinates of a drawing with that transform, a picture stretched over a box leaves nothing behind it
    /// showing; empty where nowhere, or where it would be drawn from its mipmaps, which blend pixels from further afield.
    /// </summary>
    internal static SKRect OpaqueArea(Sprite sprite, Raster raster, SKRect box, Matrix3x2 transform)
    {
        var core = raster.OpaqueCore;

        // A pixel drawn near the edge of the core blends the pixels beside it, which may be clear.
        var inner = new SKRect(core.Left + 1, core.Top + 1, core.Right - 1, core.Bottom - 1);
        if (inner.Width <= 0 || inner.Height <= 0)
            return SKRect.Empty;
        if (sprite.Slice is { } slice)
            return SlicedArea(raster, slice, box, inner);

        var drawn = Stretched(sprite, raster, box);
        if (IsReduced(drawn, transform, raster))
            return SKRect.Empty;
        float fx = drawn.Width / raster.Width, fy = drawn.Height / raster.Height;
        return new SKRect(drawn.Left + inner.Left * fx, drawn.Top + inner.Top * fy, drawn.Left + inner.Right * fx, drawn.Top + inner.Bottom * fy);
    }

    /// <summary>Draws a rig in the pose of a clip, with its pivot on the origin.</summary>
    public void DrawRig(Sprite sprite, RigClip? clip, float time, Color tint)
    {
        var origin = Transform;
        _transform = Matrix3x2.CreateTranslation(-sprite.Pivot) * origin;
        sprite.Skeleton?.Draw(this, clip, time, tint);
        Transform = origin;
    }

    public void FillBox(SKRect box, Color color, float radius = 0)
    {
        var canvas = Canvas;
        var paint = Shape(color, 0);
        for (int band = 0; band < Bands; band++)
        {
            if (!BeginBand(canvas, band))
                continue;
            canvas.DrawRoundRect(box, radius, radius, paint);
            EndBand(canvas);
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Shape(color, width));

    internal void DrawRaster(Raster raster, Color tint) => DrawImage(raster, raster.Bounds, tint);

    /// <summary>Draws a run of text; while pictures are listed, only keeps it, with what of the paint shapes its letters.</summary>
    internal void DrawText(SKTextBlob blob, float x, float y, SKPaint paint)
    {
        if (Listed == null)
            Canvas.DrawText(blob, x, y, paint);
        else if (paint.Color.Alpha > 0)
            ListedTexts?.Add(new ListedText(blob, _transform, new Vector2(x, y), paint.Color, paint.IsStroke ? paint.StrokeWidth : 0));
    }

    /// <summary>The paint for a filled shape, or for an outline when the width is above 0.</summary>
    internal SKPaint Shape(Color color, float strokeWidth)
    {
        _shapePaint.Color = color.ToSkia(Alpha);
        _shapePaint.IsStroke = strokeWidth > 0;
        _shapePaint.StrokeWidth = strokeWidth;
        _shapePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _shapePaint;
    }

    private bool TryBatch(Sprite sprite, Color tint)
    {
        if (!sprite.IsPacked || !SpriteBatch.Takes(_transform, sprite.Size.X))
            return false;
        if (SpriteAtlas.Ready is not { } atlas || !atlas.TryFind(sprite, out var cell))
            return false;
        if (!IsVisible(tint) || Listed != null)
            return true;
        var image = atlas.ImageFor(Gpu);
        if (Beneath.Count > 0 && LiesBeneath(SKRect.Create(cell.Bounds.Left - sprite.Pivot.X, cell.Bounds.Top - sprite.Pivot.Y, cell.Bounds.Width, cell.Bounds.Height)))
            return true;

        if (!_batch.HasRoomFor(Additive))
            DrawBatch();
        var toPicture = Matrix3x2.CreateScale(cell.Bounds.Width / cell.Source.Width);
        toPicture.Translation = new Vector2(cell.Bounds.Left, cell.Bounds.Top) - sprite.Pivot;
        _batch.Add(image, cell.Source, toPicture * _transform, tint.ToSkia(Alpha), Additive);
        return true;
    }

    private void DrawBatch()
    {
        if (_batch.IsEmpty)
            return;
        _batch.DrawTo(_canvas);
        _isTransformSet = false;
    }

    private static SKImage Example(SKAlphaType alpha, SKColor color)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, alpha));
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    private bool IsVisible(Color tint) => tint.A * Alpha >= 0.004f;

    private void DrawImage(Raster raster, SKRect box, Color tint)
    {
        if (!IsVisible(tint))
            return;

        bool reduced = IsReduced(box, _transform, raster);
        if (Listed != null)
        {
            Listed.Add((raster, reduced));
            return;
        }

        var canvas = Canvas;
        var image = raster.ImageFor(Gpu, reduced);
        if (Beneath.Count > 0 && LiesBeneath(box))
            return;
        var paint = Tinted(tint);
        for (int band = 0; band < Bands; band++)
        {
            if (!BeginBand(canvas, band))
                continue;
            canvas.DrawImage(image, box, reduced ? Reduced : Sharp, paint);
            EndBand(canvas);
        }
    }

    /// <summary>
    /// Whether a picture stretched over a box may be drawn in parts, each clipped, with every pixel as drawing it whole gives:
    /// on the GPU a clipped picture is cut to the clip and its texture's coordinates worked out anew, which may move a pixel
    /// by one level, unless it is drawn pixel for pixel, whole pixels apart.
    /// </summary>
    internal static bool ClipsExactly(Sprite sprite, Raster raster, SKRect box, Matrix3x2 transform)
    {
        // A nine-slice picture is drawn as a lattice, which is not cut.
        if (sprite.Slice != null)
            return true;
        var drawn = Stretched(sprite, raster, box);
        var from = Vector2.Transform(new Vector2(drawn.Left, drawn.Top), transform);
        var to = Vector2.Transform(new Vector2(drawn.Right, drawn.Bottom), transform);
        return IsNear(from.X, MathF.Round(from.X)) && IsNear(from.Y, MathF.Round(from.Y))
            && IsNear(to.X - from.X, raster.Width) && IsNear(to.Y - from.Y, raster.Height);

        static bool IsNear(float x, float y) => MathF.Abs(x - y) < 0.001f;
    }

    // Whether all that a box drawn now may touch, edges smoothed and all, lies within one of the opaque areas drawn later.
    private bool LiesBeneath(SKRect box)
    {
        var m = _transform;
        var a = Vector2.Transform(new Vector2(box.Left, box.Top), m);
        var b = Vector2.Transform(new Vector2(box.Right, box.Top), m);
        var c = Vector2.Transform(new Vector2(box.Left, box.Bottom), m);
        var d = Vector2.Transform(new Vector2(box.Right, box.Bottom), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - new Vector2(2);
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + new Vector2(2);
        var (areas, count) = Beneath;
        for (int i = 0; i < count; i++)
        {
            var area = areas![i];
            if (area.Left <= min.X && area.Top <= min.Y && area.Right >= max.X && area.Bottom >= max.Y)
                return true;
        }

        return false;
    }

    // Mipmaps soften a picture, so they serve only where plain filtering would shimmer.
    private static bool IsReduced(SKRect box, Matrix3x2 transform, Raster raster) =>
        box.Width * new Vector2(transform.M11, transform.M12).Length() / raster.Width < 0.45f;

    private static SKRect Stretched(Sprite sprite, Raster raster, SKRect box)
    {
        float sx = box.Width / sprite.Area.Width, sy = box.Height / sprite.Area.Height;
        var b = raster.Bounds;
        float left = box.Left + (b.Left - sprite.Area.Left) * sx, top = box.Top + (b.Top - sprite.Area.Top) * sy;
        return SKRect.Create(left, top, b.Width * sx, b.Height * sy);
    }

    // The four bands around what is covered, or the drawing once where nothing is.
    private int Bands => Covered == null ? 1 : 4;

    private bool BeginBand(SKCanvas canvas, int band)
    {
        if (Covered is not var (area, bands))
            return true;
        if ((bands & (1 << band)) == 0)
            return false;
        const float far = 1 << 20;
        var matrix = canvas.TotalMatrix;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(band switch
        {
            0 => new SKRect(-far, -far, far, area.Top),
            1 => new SKRect(-far, area.Bottom, far, far),
            2 => new SKRect(-far, area.Top, area.Left, area.Bottom),
            _ => new SKRect(area.Right, area.Top, far, area.Bottom),
        });
        canvas.SetMatrix(matrix);
        return true;
    }

    private void EndBand(SKCanvas canvas)
    {
        if (Covered != null)
            canvas.Restore();
    }

    internal void DrawSliced(Raster raster, Vector4 slice, SKRect box, Color tint)
    {
        if (Listed != null)
        {
            Listed.Add((raster, false));
            return;
        }

        var image = raster.ImageFor(Gpu, reduced: false);
        float density = image.Width / raster.Bounds.Width;
        var border = slice * density;
        var centre = new SKRectI((int)border.X, (int)border.Y, image.Width - (int)border.Z, image.Height - (int)border.W);

        // In a box too small for its borders, all four shrink alike, so corners stay round.
        float shrink = MathF.Min(1, MathF.Min(box.Width / (slice.X + slice.Z + 1), box.Height / (slice.Y + slice.W + 1)));
        if (shrink <= 0)
            return;
        float k = density / shrink;
        var origin = Transform;
        Transform = Matrix3x2.CreateScale(1 / k) * origin;
        var scaled = new SKRect(box.Left * k, box.Top * k, box.Right * k, box.Bottom * k);
        var canvas = Canvas;
        var paint = Tinted(tint);
        for (int band = 0; band < Bands; band++)
        {
            if (!BeginBand(canvas, band))
                continue;
            canvas.DrawImageNinePatch(image, centre, scaled, SKFilterMode.Linear, paint);
            EndBand(canvas);
        }

        Transform = origin;
    }

    // As the drawing of a nine-slice picture places them: its borders keep their size, shrunk alike where the box is too small,
    // and its middle stretches.
    private static SKRect SlicedArea(Raster raster, Vector4 slice, SKRect box, SKRect inner)
    {
        float density = raster.Width / raster.Bounds.Width;
        var border = slice * density;
        var centre = new SKRectI((int)border.X, (int)border.Y, raster.Width - (int)border.Z, raster.Height - (int)border.W);
        float shrink = MathF.Min(1, MathF.Min(box.Width / (slice.X + slice.Z + 1), box.Height / (slice.Y + slice.W + 1)));
        if (shrink <= 0 || centre.Width <= 0 || centre.Height <= 0)
            return SKRect.Empty;
        float k = density / shrink;
        float width = box.Width * k, height = box.Height * k;
        return new SKRect(
            box.Left + Across(inner.Left, raster.Width, centre.Left, centre.Right, width) / k,
            box.Top + Across(inner.Top, raster.Height, centre.Top, centre.Bottom, height) / k,
            box.Left + Across(inner.Right, raster.Width, centre.Left, centre.Right, width) / k,
            box.Top + Across(inner.Bottom, raster.Height, centre.Top, centre.Bottom, height) / k);

        static float Across(float x, int size, int from, int to, float length) =>
            x <= from ? x : x >= to ? length - (size - x) : from + (x - from) * (length - from - (size - to)) / (to - from);
    }

    private SKPaint Tinted(Color tint)
    {
        // Five bits a channel keep the cache of filters small while a tint fades.
        uint key = (uint)tint.WithAlpha(1).ToSkia() | 0x070707;
        if (key != _tint)
        {
            _tint = key;
            if (!_tints.TryGetValue(key, out var filter) && key != uint.MaxValue)
                _tints[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
            _picturePaint.ColorFilter = filter;
        }

        _picturePaint.Color = Color.White.ToSkia(tint.A * Alpha);
        _picturePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _picturePaint;
    }
}

/// <summary>A run of text as a frame would draw it: where, in what colour, and how wide its outline.</summary>
internal readonly record struct ListedText(SKTextBlob Blob, Matrix3x2 Transform, Vector2 Origin, SKColor Color, float StrokeWidth)
{
    /// <summary>
    /// Draws the run as a frame would, moved by whole pixels onto a canvas of one pixel, so that each letter keeps its place
    /// between pixels and Skia rasterises its letters as that frame will want them.
    /// </summary>
    public void DrawOnOnePixel(SKCanvas canvas, SKPaint paint)
    {
        var m = Transform;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var bounds = Blob.Bounds;
        bounds.Offset(Origin.X, Origin.Y);
        var onSurface = matrix.MapRect(bounds);
        canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-MathF.Floor(onSurface.Left), -MathF.Floor(onSurface.Top))));
        paint.Color = Color.WithAlpha(255);
        (paint.IsStroke, paint.StrokeWidth) = (StrokeWidth > 0, StrokeWidth);
        canvas.DrawText(Blob, Origin.X, Origin.Y, paint);
    }
}
