using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>A colour over its object's box, with a rounded opening where one of its children lies.</summary>
public sealed class Shade : Graphic
{
    public SceneObject? Opening { get; set; }

    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        if (Opening is { ActiveInHierarchy: true, LocalPosition: var at, Size: var size })
        {
            using var opening = new SKRoundRect(SKRect.Create(at.X - size.X / 2, -at.Y - size.Y / 2, size.X, size.Y), CornerRadius);
            painter.Canvas.ClipRoundRect(opening, SKClipOperation.Difference, antialias: true);
        }

        painter.FillBox(PaintBox, Color);
        painter.Canvas.Restore();
    }
}
