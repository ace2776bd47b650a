using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>Resolves anchors, layout groups and fitted sizes for the active part of a canvas.</summary>
internal static class Layout
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Arrange(SceneObject item)
    {
        var room = item.Parent?.Box ?? default;
        item.Size = new Vector2(Stretched(item.AnchorX, room.Size.X, item.Size.X), Stretched(item.AnchorY, room.Size.Y, item.Size.Y));
        var size = item.Size;
        ArrangeChildren(item);

        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is IArranger arranger)
                arranger.Arrange();
        }

        if (item.Size != size)
        {
            // The box grew to its content: what is anchored to it follows, and a group places its members anew.
            ArrangeChildren(item);
            item.Find<LayoutGroup>()?.Arrange();
        }

        var position = item.LocalPosition;
        position.X = Placed(item.AnchorX, room.Min.X, room.Max.X, item.Size.X, item.Pivot.X, position.X);
        position.Y = Placed(item.AnchorY, room.Min.Y, room.Max.Y, item.Size.Y, item.Pivot.Y, position.Y);
        if (position != item.LocalPosition)
            item.LocalPosition = position;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ArrangeChildren(SceneObject parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Child(i).ActiveSelf)
                Arrange(parent.Child(i));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Stretched(Anchor anchor, float room, float size) =>
        anchor.Edge == Edge.Both ? MathF.Max(0, room - anchor.Low - anchor.High) : size;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Placed(Anchor anchor, float min, float max, float size, float pivot, float current) => anchor.Edge switch
    {
        Edge.Low or Edge.Both => min + anchor.Low + size * pivot,
        Edge.High => max - anchor.High - size * (1 - pivot),
        Edge.Centre => (min + max) / 2 + size * (pivot - 0.5f),
        _ => current,
    };
}

/// <summary>A component that takes part in layout, after its object's children have their sizes.</summary>
internal interface IArranger
{
    void Arrange();
}
