using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarquel.Engine;

/// <summary>A trigger shape in its object's local units. Overlaps are reported to the behaviours of both objects.</summary>
public abstract class Collider : Behaviour
{
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>Colliders of the same group, other than 0, pass through each other unnoticed.</summary>
    public int Group
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>The colliders that this one has entered and not yet left.</summary>
    internal List<Collider> Touching { get; } = [];

    // An array of its own: the code compiled ahead of time holds no list of longs.
    private long[] _stillOverlapping = [];

    /// <summary>
    /// Beside each of <see cref="Touching"/>, the two shapes' versions when this one last found that they still overlap, or -1.
    /// </summary>
    internal Span<long> StillOverlapping => _stillOverlapping.AsSpan(0, Touching.Count);

    /// <summary>On the contacts' list of those that may touch something.</summary>
    internal bool IsNotedInContact { get; set; }

    /// <summary>The shape as the grid last took it, once it has left the grid; the grid keeps it while it is there.</summary>
    internal Shape ShapeOutsideGrid { get; set; }

    /// <summary>Its place in the grid while it is there, or -1.</summary>
    internal int GridSlot { get; set; } = -1;

    /// <summary>Counts the times it was switched off, so that contacts found before then can be dropped.</summary>
    internal int Generation { get; private set; }

    public bool Overlaps(Collider other) => WorldShape().Overlaps(other.WorldShape());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool Touches(Collider other) =>
        Touching.Count <= other.Touching.Count ? Holds(Touching, other) : Holds(other.Touching, this);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Holds(List<Collider> colliders, Collider wanted)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            if (collider == wanted)
                return true;
        }

        return false;
    }

    // A search of its own: the runtime's generic one runs its slower code compiled ahead of time through the first battles.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int IndexIn(List<Collider> colliders, Collider wanted)
    {
        var span = CollectionsMarshal.AsSpan(colliders);
        for (int i = 0; i < span.Length; i++)
        {
            if (span[i] == wanted)
                return i;
        }

        return -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Enter(Collider other)
    {
        if (Touching.Count == _stillOverlapping.Length)
        {
            var grown = new long[Math.Max(4, 2 * _stillOverlapping.Length)];
            _stillOverlapping.CopyTo(grown, 0);
            _stillOverlapping = grown;
        }

        _stillOverlapping[Touching.Count] = -1;
        Touching.Add(other);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Leave(Collider other)
    {
        int index = IndexIn(Touching, other);
        if (index < 0)
            return;
        Array.Copy(_stillOverlapping, index + 1, _stillOverlapping, index, Touching.Count - index - 1);
        Touching.RemoveAt(index);
    }

    internal void ForgetContacts()
    {
        Touching.Clear();
    }

    internal abstract Shape WorldShape();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void OnEnable()
    {
        if (!IsListed())
        {
            Object.Colliders = [.. Object.Colliders, this];

            // An object with more than one collider is followed through them.
            Object.GridSlot = -1;
        }

        Runtime.Current.Contacts.Add(this);
    }

    // A search of its own: the runtime's generic one runs its slower code compiled ahead of time through the first battles.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsListed()
    {
        foreach (var collider in Object.Colliders)
        {
            if (collider == this)
                return true;
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void OnDisable()
    {
        Generation++;
        Runtime.Current.Contacts.Remove(this);
    }

    private protected void Reshaped()
    {
        Form = default;
        if (IsRunning)
            Runtime.Current.Contacts.Reshaped(this);
    }

    /// <summary>
    /// What the last shape's turn and size came to, for the turn, scale and skew of the object it was made for. A crowd moves
    /// without turning, and a moved collider then needs only its new centre.
    /// </summary>
    internal Turned Form;

    internal struct Turned
    {
        public int M11, M12, M21, M22;
        public Vector2 Axis, Half, Reach;
        public float Radius;
        public bool IsKnown;

        /// <summary>Whether it was made for that transform's turn, scale and skew, to the bit.</summary>
        public readonly bool Fits(in Matrix3x2 m) =>
            IsKnown && M11 == Bits(m.M11) && M12 == Bits(m.M12) && M21 == Bits(m.M21) && M22 == Bits(m.M22);

        private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

        public static Turned Of(in Matrix3x2 m, Vector2 axis, Vector2 half, float radius) => new()
        {
            M11 = Bits(m.M11),
            M12 = Bits(m.M12),
            M21 = Bits(m.M21),
            M22 = Bits(m.M22),
            Axis = axis,
            Half = half,
            Radius = radius,
            Reach = Shape.ReachOf(axis, half, radius),
            IsKnown = true,
        };
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override Shape WorldShape()
    {
        var m = Object.ToWorld;
        if (!Form.Fits(m))
        {
            float scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
            Form = Turned.Of(m, Vector2.UnitX, Vector2.Zero, Radius * scale);
        }

        return new Shape(Vector2.Transform(Offset, m), Form.Axis, Form.Half, Form.Radius, Form.Reach);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector2.One;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override Shape WorldShape()
    {
        var m = Object.ToWorld;
        if (!Form.Fits(m))
        {
            Vector2 x = new(m.M11, m.M12), y = new(m.M21, m.M22);
            float width = x.Length();
            Form = Turned.Of(m, width > 0 ? x / width : Vector2.UnitX, Size * new Vector2(width, y.Length()) / 2, 0);
        }

        return new Shape(Vector2.Transform(Offset, m), Form.Axis, Form.Half, Form.Radius, Form.Reach);
    }
}

/// <summary>Moves its object by a velocity every physics step.</summary>
public sealed class Body : Behaviour
{
    public Vector2 Velocity { get; set; }

    protected internal override void OnStep()
    {
        if (Velocity != Vector2.Zero)
            Object.Position += new Vector3(Velocity * Time.FixedStep, 0);
    }
}
