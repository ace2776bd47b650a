using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

// Positions are 3D and y is up; objects turn about the view axis only, and depth orders drawing.
public sealed partial class SceneObject
{
    // A longer move within one step is a jump, not motion to smooth.
    private const float LongestGlide = 1;

    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private Matrix3x2 _toWorld;
    private bool _toWorldIsValid;

    // The sine and cosine of the last turn asked for: a shot or an enemy keeps its heading for many steps, and each step asks for
    // its heading and then for its new place. Known by the turn's bits, so that -0 and 0 are told apart as the functions do.
    private float _turnOfSinCos, _sinOfTurn, _cosOfTurn = 1;

    // Most children never ask where they are, and so need not be told of a move.
    private bool _hasPlacedChild;

    // Whether it has colliders, known without reaching their array: a crowd's every step moves each of its objects.
    private bool _hasColliders;
    private Vector3 _positionBeforeStep;
    private long _movedInStep = -1;

    /// <summary>In the parent's units: world units, or canvas pixels under a canvas.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (ActiveInHierarchy)
                RememberMotion();
            _localPosition = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    /// <summary>In world units, also for the interface.</summary>
    public Vector3 Position
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Parent == null ? _localPosition : new Vector3(ToWorld.Translation, Depth);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set => LocalPosition = Parent == null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Depth);
    }

    public float Rotation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 Up
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            // Most objects never turn: the sine of a turn of zero is that zero, sign and all, and its cosine is 1.
            float rotation = Rotation;
            if (rotation == 0)
                return new Vector3(-rotation, 1, 0);
            var (sin, cos) = SinCosOf(rotation);
            return new Vector3(-sin, cos, 0);
        }
    }

    /// <summary>Fades this object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A scale for the eye alone (a press, a pop), which no position, layout or hit test sees.</summary>
    public float DrawScale { get; set; } = 1;

    public Matrix3x2 ToWorld
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (!_toWorldIsValid)
            {
                _toWorld = Parent == null ? ToParent(_localPosition, 1) : ToParent(_localPosition, 1) * Parent.ToWorld;
                _toWorldIsValid = true;
                Parent?._hasPlacedChild = true;
            }

            return _toWorld;
        }
    }

    /// <summary>The colliders that have ever run on this object, which the contacts hear of its moves for.</summary>
    internal Collider[] Colliders
    {
        get;
        set
        {
            field = value;
            _hasColliders = value.Length > 0;
        }
    } = [];

    /// <summary>The place in the contacts' grid of its one collider, or -1, so that a move is taken without reaching the collider.</summary>
    internal int GridSlot { get; set; } = -1;

    /// <summary>Waits for the contacts to take its new place.</summary>
    internal bool HasMovedForContacts { get; set; }

    private float Depth
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _localPosition.Z + (Parent?.Depth ?? 0);
    }

    public Vector2 ToLocal(Vector2 worldPoint) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>The transform to the parent as it is drawn: between the last two physics steps.</summary>
    internal Matrix3x2 DrawnToParent(Clock clock)
    {
        bool glides = _movedInStep == clock.StepCount && Vector3.DistanceSquared(_positionBeforeStep, _localPosition) < LongestGlide;
        return ToParent(glides ? Vector3.Lerp(_positionBeforeStep, _localPosition, clock.StepFraction) : _localPosition, DrawScale);
    }

    private Matrix3x2 ToParent(Vector3 position, float scale)
    {
        var (sin, cos) = _localRotation == 0 ? (0f, 1f) : SinCosOf(_localRotation);
        float x = _localScale.X * scale, y = _localScale.Y * scale;
        return new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, position.X, position.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Sin, float Cos) SinCosOf(float degrees)
    {
        if (BitConverter.SingleToInt32Bits(degrees) != BitConverter.SingleToInt32Bits(_turnOfSinCos))
            (_turnOfSinCos, (_sinOfTurn, _cosOfTurn)) = (degrees, float.SinCosPi(degrees / 180));
        return (_sinOfTurn, _cosOfTurn);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RememberMotion()
    {
        var clock = Runtime.Current.Clock;
        if (!clock.InStep)
            ForgetMotion();
        else if (_movedInStep != clock.StepCount)
            (_positionBeforeStep, _movedInStep) = (_localPosition, clock.StepCount);
    }

    private void ForgetMotion() => _movedInStep = -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Moved()
    {
        if (!_toWorldIsValid)
            return;
        _toWorldIsValid = false;
        if (_hasColliders && !HasMovedForContacts)
            Runtime.Current.Contacts.Moved(this);
        if (!_hasPlacedChild)
            return;
        _hasPlacedChild = false;
        foreach (var child in _children)
            child.Moved();
    }
}
