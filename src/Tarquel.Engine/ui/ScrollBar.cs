/*
 * Draws a track and thumb and turns drags into a value from 0 to 1. With a linked view, reads come
 * from the view and writes go to it before Changed is raised. Scrolling the view by other means
 * moves the thumb but does not raise Changed.
 */
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>An upright bar with a draggable thumb. Linked to a view it follows it, and hides when there is nothing to scroll.</summary>
public sealed class ScrollBar : Graphic, IDraggable
{
    private const float Thickness = 8, ShortestThumb = 48;

    private float _value;

    public event Action? Changed;

    public ScrollView? View { get; set; }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float Value
    {
        get => View == null ? _value : 1 - View.NormalizedPosition;
        set
        {
            if (Maths.Clamp01(value) == Value)
                return;
            _value = Maths.Clamp01(value);
            View?.NormalizedPosition = 1 - _value;
            Changed?.Invoke();
        }
    }

    /// <summary>
    /// At height 600 with a quarter in view the thumb is 150; a share of 0.05 would give 30, so it
    /// becomes 48.
    /// </summary>
    private float ThumbLength => MathF.Max(ShortestThumb, Object.Size.Y * (View?.VisibleShare ?? 0));

    bool IDraggable.Follows(Vector2 direction) => true;

    /// <summary>
    /// Centres the thumb on the pointer: with height 600 and thumb 150, a point 300 below the top
    /// gives (300 - 75) / 450 = 0.5.
    /// </summary>
    void IDraggable.Drag(Vector2 point, Vector2 delta) =>
        Value = (Object.Box.Max.Y - Object.ToLocal(point).Y - ThumbLength / 2) / MathF.Max(1, Object.Size.Y - ThumbLength);

    void IDraggable.EndDrag()
    {
    }

    void IDraggable.Wheel(float notches) => (View as IDraggable)?.Wheel(notches);

    protected internal override void Draw(Painter painter)
    {
        // With no view the comparison with null is false, so the bar is still drawn.
        if (View?.Range <= 0)
            return;
        var box = PaintBox;
        var track = SKRect.Create(box.MidX - Thickness / 2, box.Top, Thickness, box.Height);
        painter.FillBox(track, Color.Black.WithAlpha(0.3f), Thickness / 2);
        painter.FillBox(SKRect.Create(track.Left, track.Top + (track.Height - ThumbLength) * Value, Thickness, ThumbLength), Color, Thickness / 2);
    }
}
