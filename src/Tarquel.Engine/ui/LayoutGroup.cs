namespace Tarquel.Engine;

/// <summary>Lines up the active children from the top left: a row, a column (one a line) or a grid. Children keep their sizes.</summary>
public sealed class LayoutGroup : Behaviour, IArranger
{
    public int PerLine { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the content lies in spare room: 0 left or top, 0.5 centred, 1 right or bottom.</summary>
    public Vector2 Align { get; set; } = new(0.5f, 0.5f);

    /// <summary>A short last line starts under the first column in place of being aligned on its own.</summary>
    public bool KeepsColumns { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The least height that fitting gives.</summary>
    public float MinHeight { get; set; }

    public void Arrange()
    {
        var content = new Vector2(0, -Spacing.Y);
        for (int start = 0; NextLine(start, out int end, out var line); start = end)
            content = new Vector2(MathF.Max(content.X, line.X), content.Y + line.Y + Spacing.Y);
        var padded = Vector2.Max(content, Vector2.Zero) + new Vector2(2 * Padding);
        Object.Size = new Vector2(FitsWidth ? padded.X : Object.Size.X, FitsHeight ? MathF.Max(padded.Y, MinHeight) : Object.Size.Y);

        var box = Object.Box;
        float top = box.Max.Y - Padding - (box.Size.Y - padded.Y) * Align.Y;
        for (int start = 0; NextLine(start, out int end, out var line); start = end)
        {
            float left = box.Min.X + Padding + (box.Size.X - 2 * Padding - (KeepsColumns ? content.X : line.X)) * Align.X;
            for (int i = start; i < end; i++)
            {
                if (Object.Child(i) is not { ActiveSelf: true, IgnoresLayout: false } child)
                    continue;
                var corner = new Vector2(left, top - (line.Y + child.Size.Y) / 2);
                child.LocalPosition = new Vector3(corner + child.Size * child.Pivot, 0);
                left += child.Size.X + Spacing.X;
            }

            top -= line.Y + Spacing.Y;
        }
    }

    private bool NextLine(int start, out int end, out Vector2 size)
    {
        int members = 0;
        size = new Vector2(-Spacing.X, 0);
        for (end = start; end < Object.ChildCount && members < PerLine; end++)
        {
            if (Object.Child(end) is not { ActiveSelf: true, IgnoresLayout: false } child)
                continue;
            members++;
            size = new Vector2(size.X + child.Size.X + Spacing.X, MathF.Max(size.Y, child.Size.Y));
        }

        return members > 0;
    }
}
