namespace Tarquel.Game;

public static class TabLayout
{
    /// <summary>A tab button that holds both its looks, for <see cref="Tabs.Select"/> to switch.</summary>
    public static SceneObject Build(
        string caption, Vector2 size, Action open, ICollection<SceneObject> selected, ICollection<SceneObject> plain, string? icon = null)
    {
        return Kit.Box($"{caption}Tab", size.X, size.Y).OnClick(open).With(Look(false).Into(plain), Look(true).Hidden().Into(selected));

        SceneObject Look(bool isSelected) => Kit.Tab(caption, isSelected, size.X, size.Y, icon).Do(look => look.BlocksInput = false);
    }
}
