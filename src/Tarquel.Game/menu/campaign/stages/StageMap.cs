namespace Tarquel.Game;

/// <summary>The scenery under the day buttons: it reveals the road as far as the player has come, and points at what is next.</summary>
public sealed class StageMap : Behaviour
{
    /// <summary>By chapter, its stretch of road and the fog over it.</summary>
    public List<SceneObject> stretches = [];
    public List<SceneObject> fogs = [];

    public SceneObject pointer = null!;

    /// <summary>Shows the chapters up to that day's, and the one after it in fog.</summary>
    public void Reveal(int day)
    {
        int reached = Chapters.Of(day);
        for (int chapter = 1; chapter <= stretches.Count; chapter++)
        {
            stretches[chapter - 1].SetActive(chapter <= reached + 1);
            fogs[chapter - 1].SetActive(chapter > reached);
        }
    }

    public void PointAt(SceneObject button)
    {
        pointer.SetParent(button);
        if (Object.ActiveInHierarchy)
            Get<ScrollView>().ScrollTo(button);
    }
}
