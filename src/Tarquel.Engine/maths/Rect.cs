/*
 * Keeps an axis-aligned box as two corners and derives the rest from them; the tests need Min no
 * greater than Max on both axes.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Touching edges count as overlapping.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rect Transformed(in Matrix3x2 m)
    {
        var size = Size;
        // Each side's turned vector adds its absolute reach, so opposite signs cannot cancel: 4 by
        // 2 turned 90 degrees gives (0, 4) + (2, 0) = (2, 4).
        var extent = Vector2.Abs(new Vector2(m.M11, m.M12) * size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * size.Y);
        return Around(Vector2.Transform(Centre, m), extent);
    }
}
