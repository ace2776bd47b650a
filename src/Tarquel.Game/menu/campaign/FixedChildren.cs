namespace Tarquel.Game;

/// <summary>For panels whose behaviours find their parts by child position.</summary>
public static class FixedChildren
{
    /// <summary>Gives an empty parent its children, each at its position. A position that nobody asked for gets an empty object.</summary>
    public static SceneObject Holding(this SceneObject parent, params IEnumerable<(int Position, SceneObject Child)> children)
    {
        foreach (var (position, child) in children.OrderBy(entry => entry.Position))
        {
            while (parent.ChildCount < position)
                parent.With(new SceneObject());
            parent.With(child);
        }

        return parent;
    }

    /// <summary>Writes the text of the child at that position.</summary>
    public static void Write(this SceneObject parent, int position, string text) => parent.Child(position).Get<Label>().Text = text;
}
