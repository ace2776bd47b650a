namespace Tarquel.Game;

public static class Tabs
{
    /// <summary>Shows one page of a tabbed panel, and marks its tab.</summary>
    public static void Select(
        int tab, IReadOnlyList<SceneObject> pages, IReadOnlyList<SceneObject> selected, IReadOnlyList<SceneObject> plain)
    {
        ShowOnly(pages, tab);
        Mark(tab, selected, plain);
    }

    /// <summary>Shows the selected look of one tab and the plain look of the others.</summary>
    public static void Mark(int tab, IReadOnlyList<SceneObject> selected, IReadOnlyList<SceneObject> plain)
    {
        ShowOnly(selected, tab);
        for (int other = 0; other < plain.Count; other++)
            plain[other].SetActive(other != tab);
    }

    public static void ShowOnly(IReadOnlyList<SceneObject> choices, int shown)
    {
        for (int choice = 0; choice < choices.Count; choice++)
            choices[choice].SetActive(choice == shown);
    }
}
