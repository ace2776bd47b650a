/*
 * Strokes each pair of neighbouring points separately, in the object's local space; fewer than two
 * points draw nothing.
 */
namespace Tarquel.Engine;

/// <summary>A line through points of the world.</summary>
public sealed class LineRenderer : Graphic
{
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>In canvas pixels.</summary>
    public float Width { get; set; } = 4;

    protected internal override void Draw(Painter painter)
    {
        for (int i = 1; i < Points.Length; i++)
            painter.DrawLine(Painted(Points[i - 1]), Painted(Points[i]), Width, Color);
    }

    /// <summary>
    /// Flips y for the painter, and scales world units to pixels except under a canvas.
    /// </summary>
    private Vector2 Painted(Vector3 point) => Object.ToLocal(point.XY()) * new Vector2(1, -1) * (Object.IsInterface ? 1 : Screen.PixelsPerUnit);
}
