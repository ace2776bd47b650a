namespace Tarquel.Engine;

// The rectangle that interface objects (and images and labels in the world) occupy, in canvas pixels.
public sealed partial class SceneObject
{
    private Vector2 _size;

    public Vector2 Size { get => _size; set => SetForLayout(ref _size, value); }

    /// <summary>Where the object's position lies in its box, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set => SetForLayout(ref field, value); } = new(0.5f, 0.5f);

    public Anchor AnchorX { get; set => SetForLayout(ref field, value); }

    public Anchor AnchorY { get; set => SetForLayout(ref field, value); }

    /// <summary>A press inside the box reaches nothing behind it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Children are drawn and pressed only inside the box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The parent's layout group leaves this object where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Under a <see cref="Canvas"/>, where a unit is a canvas pixel.</summary>
    public bool IsInterface { get; private set; }

    public Rect Box => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    /// <summary>The box of an interface object in world units.</summary>
    public Rect WorldBox => Box.Transformed(ToWorld);

    internal void InheritInterface()
    {
        bool isInterface = (Parent?.IsInterface ?? false) || Find<Canvas>() != null;
        if (isInterface == IsInterface)
            return;
        IsInterface = isInterface;
        foreach (var child in _children)
            child.InheritInterface();
    }

    internal void LayoutChanged()
    {
        if (IsInterface && InScene)
            Graph.LayoutIsStale = true;
    }

    private void SetForLayout<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            LayoutChanged();
        setting = value;
    }
}
