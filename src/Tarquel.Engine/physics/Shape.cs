using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>A turned box, or (with no extent) a circle, in the world.</summary>
internal readonly struct Shape
{
    private readonly Vector2 _centre;
    private readonly Vector2 _axis;
    private readonly Vector2 _half;
    private readonly float _radius;

    public Shape(Vector2 centre, Vector2 axis, Vector2 half, float radius)
        : this(centre, axis, half, radius, ReachOf(axis, half, radius))
    {
    }

    /// <summary>A shape whose reach along each world axis from its centre, <see cref="ReachOf"/>, is known already.</summary>
    public Shape(Vector2 centre, Vector2 axis, Vector2 half, float radius, Vector2 reach)
    {
        (_centre, _axis, _half, _radius) = (centre, axis, half, radius);
        Bounds = new Rect(centre - reach, centre + reach);
    }

    public Rect Bounds { get; }

    private Vector2 Across => new(-_axis.Y, _axis.X);

    /// <summary>How far a shape of that turn and size reaches from its centre along each world axis: half its bounds.</summary>
    public static Vector2 ReachOf(Vector2 axis, Vector2 half, float radius) =>
        Vector2.Abs(axis) * half.X + Vector2.Abs(new Vector2(-axis.Y, axis.X)) * half.Y + new Vector2(radius);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Segment(Vector2 from, Vector2 direction, float length) =>
        new(from + direction * (length / 2), direction, new Vector2(length / 2, 0), 0);

    /// <summary>Most shapes asked lie apart, and their bounds say so without a call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Shape other) => Bounds.Overlaps(other.Bounds) && Meets(other);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Meets(in Shape other)
    {
        if (other._half == Vector2.Zero)
            return DistanceTo(other._centre) <= other._radius;
        if (_half == Vector2.Zero)
            return other.DistanceTo(_centre) <= _radius;
        return !Separates(_axis, other) && !Separates(Across, other) && !Separates(other._axis, other) && !Separates(other.Across, other);
    }

    /// <summary>At or below 0 inside the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceTo(Vector2 point)
    {
        var offset = point - _centre;
        var outside = Vector2.Abs(new Vector2(Vector2.Dot(offset, _axis), Vector2.Dot(offset, Across))) - _half;
        return Vector2.Max(outside, Vector2.Zero).Length() - _radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Reach(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(_axis, direction)) * _half.X + MathF.Abs(Vector2.Dot(Across, direction)) * _half.Y;

    private bool Separates(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other._centre - _centre, direction)) > Reach(direction) + other.Reach(direction);
}
