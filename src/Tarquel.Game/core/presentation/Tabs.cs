namespace Tarquel.Game;

public static class Tabs
{
    /// <summary>Shows one page of a tabbed panel, the selected look of its tab and the plain look of the others.</summary>
    public static void Select(
        int tab, IReadOnlyList<SceneObject> pages, IReadOnlyList<SceneObject> selected, IReadOnlyList<SceneObject> plain)
    {
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == tab);
            selected[i].SetActive(i == tab);
            plain[i].SetActive(i != tab);
        }
    }
}
