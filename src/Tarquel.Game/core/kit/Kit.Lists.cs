namespace Tarquel.Game;

public static partial class Kit
{
    private const float ScrollBarRoom = 16;

    /// <summary>Lines its active children up side by side, and is as large as they are.</summary>
    public static SceneObject Row(float spacing = 16) => Lines(int.MaxValue, spacing);

    /// <summary>Stacks its active children, and is as large as they are.</summary>
    public static SceneObject Column(float spacing = 16) => Lines(1, spacing);

    public static SceneObject Grid(int columns, float spacing = 8) => Lines(columns, spacing).Set<LayoutGroup>(g => g.KeepsColumns = true);

    /// <summary>A scrolling column or grid. Its child 0 is the content, which holds the rows; the bar takes 16 on the right.</summary>
    public static SceneObject List(float width, float height, out SceneObject content, int columns = 1, float spacing = 8)
    {
        content = Grid(columns, spacing).Named("Content").Sized(width, 0)
            .Set<LayoutGroup>(g => (g.FitsWidth, g.Padding, g.Align) = (false, 8, new Vector2(columns == 1 ? 0.5f : 0.3f, 0)));
        var view = new ScrollView { Content = content };
        return Box("List", width, height).With(view).With(
            content,
            Box("ScrollBar", ScrollBarRoom).FillY(8).Right().With(new ScrollBar { View = view, Color = Theme.Trim }));
    }

    /// <summary>A row that scrolls sideways. Its child 0 is the content.</summary>
    public static SceneObject Shelf(float width, float height, out SceneObject content, float spacing = 8)
    {
        content = Row(spacing).Named("Content").Set<LayoutGroup>(g => g.Padding = 8);
        return Box("Shelf", width, height).With(new ScrollView { Content = content, IsHorizontal = true }).With(content);
    }

    private static SceneObject Lines(int perLine, float spacing) =>
        new SceneObject().With(new LayoutGroup { PerLine = perLine, Spacing = new Vector2(spacing), FitsWidth = true, FitsHeight = true });
}
