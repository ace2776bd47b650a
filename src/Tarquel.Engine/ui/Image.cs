using SkiaSharp;

namespace Tarquel.Engine;

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits, in its own proportions. A nine-slice picture always stretches.</summary>
    Contain,

    Stretch,

    /// <summary>The whole box is covered and the picture's excess is cut off.</summary>
    Cover,
}

public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top, like a clock's hand.</summary>
    Radial,
}

/// <summary>A picture in its object's box, or with no picture a plain colour.</summary>
public sealed class Image : Graphic
{
    private static readonly SKPath?[] Wedges = new SKPath?[360];

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>With no picture, draws nothing in place of a box of colour.</summary>
    public bool NeedsSprite { get; set; }

    public float CornerRadius { get; set; }

    internal override Rendition? Picture => Sprite?.Still;

    /// <summary>Nothing behind the box shows through.</summary>
    internal bool HidesItsBox => Fill >= 1 && Color.A >= 1 && !Additive && (Sprite == null
        ? !NeedsSprite && CornerRadius == 0
        : Sprite.IsOpaque && Fitted(PaintBox, Sprite).Contains(PaintBox));

    /// <summary>The box as the painter sees it, y down. Nothing that the image draws falls outside it.</summary>
    internal SKRect DrawnBox => PaintBox;

    /// <summary>The picture that it draws, if drawn with that opacity it may hide what lies behind it.</summary>
    internal Raster? OpaqueRaster(float alpha) =>
        Fill < 1 || Color.A < 1 || alpha < 1 || Additive ? null : Sprite?.Raster;

    /// <summary>
    /// Where, in the painter's coordinates, drawn with that transform and opacity and from that picture (as from
    /// <see cref="OpaqueRaster"/>), it leaves nothing behind it showing; empty where nowhere.
    /// </summary>
    internal SKRect OpaqueArea(Matrix3x2 transform, float alpha, Raster? raster)
    {
        if (Fill < 1 || Color.A < 1 || alpha < 1 || Additive)
            return SKRect.Empty;
        var box = PaintBox;
        if (Sprite == null)
            return NeedsSprite || CornerRadius > 0 ? SKRect.Empty : box;
        if (raster == null)
            return SKRect.Empty;
        var area = Painter.OpaqueArea(Sprite, raster, Fitted(box, Sprite), transform);
        return Fit == ImageFit.Cover ? SKRect.Intersect(area, box) : area;
    }

    /// <summary>Whether, drawn with that transform from that picture, it may be drawn in parts, clipped, and every pixel come out the same.</summary>
    internal bool DrawsInParts(Matrix3x2 transform, Raster? raster) => Sprite == null
        ? CornerRadius == 0
        : raster != null && Fit != ImageFit.Cover && Painter.ClipsExactly(Sprite, raster, Fitted(PaintBox, Sprite), transform);

    protected internal override void Draw(Painter painter)
    {
        if (Fill <= 0 || (Sprite == null && NeedsSprite))
            return;
        var box = PaintBox;
        bool clips = Fill < 1 || Fit == ImageFit.Cover;
        if (clips)
        {
            painter.Canvas.Save();
            Clip(painter, box);
        }

        if (Sprite == null)
            painter.FillBox(box, Color, CornerRadius);
        else
            painter.DrawSprite(Sprite, Fitted(box, Sprite), Color);
        if (clips)
            painter.Canvas.Restore();
    }

    private SKRect Fitted(SKRect box, Sprite sprite)
    {
        if (Fit == ImageFit.Stretch || sprite.Slice != null)
            return box;
        var ratio = new Vector2(box.Width, box.Height) / sprite.Size;
        var size = sprite.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        return SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
    }

    private void Clip(Painter painter, SKRect box)
    {
        if (FillMode == FillMode.FromBottom)
        {
            painter.Canvas.ClipRect(box with { Top = box.Bottom - box.Height * Fill });
        }
        else if (FillMode == FillMode.FromLeft || Fill >= 1)
        {
            painter.Canvas.ClipRect(box with { Right = box.Left + box.Width * Fill });
        }
        else
        {
            var origin = painter.Transform;
            painter.Transform = Matrix3x2.CreateScale(box.Width, box.Height) * Matrix3x2.CreateTranslation(box.MidX, box.MidY) * origin;
            int degrees = (int)(Fill * 360);
            painter.Canvas.ClipPath(Wedges[degrees] ??= Wedge(degrees), antialias: true);
            painter.Transform = origin;
        }
    }

    private static SKPath Wedge(int degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, false);
        return builder.Detach();
    }
}
