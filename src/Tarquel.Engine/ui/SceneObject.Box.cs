using System.Runtime.CompilerServices;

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

    /// <summary>Whether this interface object is drawn after that one, and so lies in front of it where they overlap.</summary>
    public bool LiesInFrontOf(SceneObject other)
    {
        var (mine, theirs) = (Lineage(), other.Lineage());
        if (mine[0] != theirs[0])
            return Graph.Canvases.FindIndex(c => c.Object == mine[0]) > Graph.Canvases.FindIndex(c => c.Object == theirs[0]);

        // Where the lines part, the later sibling is drawn later; a child is drawn after its parent.
        int shared = 0;
        while (shared < mine.Count && shared < theirs.Count && mine[shared] == theirs[shared])
            shared++;
        if (shared == mine.Count || shared == theirs.Count)
            return mine.Count > theirs.Count;
        return mine[shared].SiblingIndex > theirs[shared].SiblingIndex;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void InheritInterface()
    {
        bool isInterface = (Parent?.IsInterface ?? false) || Find<Canvas>() != null;
        if (isInterface == IsInterface)
            return;
        IsInterface = isInterface;
        if (Find<Pulse>() is { Place: > 0 } pulse)
            Runtime.Current.Pulses.Moved(pulse);
        foreach (var child in _children)
            child.InheritInterface();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void LayoutChanged()
    {
        if (IsInterface && InScene)
            Graph.LayoutIsStale = true;
    }

    /// <summary>From the canvas that draws this object down to the object itself.</summary>
    private List<SceneObject> Lineage()
    {
        List<SceneObject> line = [];
        for (var item = this; item != null; item = item.Parent)
        {
            line.Add(item);
            if (item.Find<Canvas>() != null)
                break;
        }

        line.Reverse();
        return line;
    }

    private void SetForLayout<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            LayoutChanged();
        setting = value;
    }
}
