namespace Tarquel.Game;

/// <summary>The scenery under the day buttons: it reveals the road as far as the player has come, and points at what is next.</summary>
public sealed class StageMap : Behaviour
{
    /// <summary>By chapter, its stretch of road and the fog over it.</summary>
    public List<SceneObject> stretches = [];
    public List<SceneObject> fogs = [];

    /// <summary>Points from the left, unless the day's boss stands there.</summary>
    public SceneObject pointer = null!;

    /// <summary>By day button, the figure of its boss.</summary>
    public Dictionary<SceneObject, SceneObject> bosses = [];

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
        var anchor = pointer.AnchorX;
        float gap = anchor.Edge == Edge.Low ? anchor.Low : anchor.High;
        bool fromRight = bosses.TryGetValue(button, out var boss) && boss.LocalPosition.X < button.LocalPosition.X;
        pointer.AnchorX = fromRight ? new Anchor(Edge.High, High: gap) : new Anchor(Edge.Low, Low: gap);
        pointer.LocalScale = pointer.LocalScale with { X = fromRight ? -1 : 1 };
        if (Object.ActiveInHierarchy)
            Get<ScrollView>().ScrollTo(button);
    }
}
