namespace Tarquel.Game;

/// <summary>
/// A part of a panel that stands out past its frame, such as its title ribbon. While a dialog lies in front of it, it is
/// hidden: dimmed, it would still show past the dialog's edge and read as a second title.
/// </summary>
public sealed class Overhang : Behaviour
{
    private float _alpha = 1;
    private bool _isCovered;

    protected override void OnCreate() => InScene.Overhangs.Add(this);

    protected override void OnDestroy() => InScene.Overhangs.Remove(this);

    internal void Cover(bool covered)
    {
        if (covered == _isCovered)
            return;
        if (covered)
            _alpha = Object.Alpha;
        (_isCovered, Object.Alpha) = (covered, covered ? 0 : _alpha);
    }
}

/// <summary>On a dialog's shade: while it is shown, it covers the overhangs of the panels behind it.</summary>
public sealed class CoversOverhangs : Behaviour
{
    protected override void OnCreate() => InScene.Covers.Add(this);

    protected override void OnDestroy() => InScene.Covers.Remove(this);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    // Plain loops: the first dialog of a process to open ran the queries' code for the first time, a millisecond and more.
    private static void Refresh()
    {
        var shown = new List<SceneObject>();
        foreach (var cover in InScene.Covers)
        {
            if (!cover.IsDestroyed && cover.Object.ActiveInHierarchy)
                shown.Add(cover.Object);
        }

        foreach (var overhang in InScene.Overhangs)
        {
            var part = overhang.Object;
            if (!part.IsDestroyed)
                overhang.Cover(IsCovered(part, shown));
        }
    }

    private static bool IsCovered(SceneObject part, List<SceneObject> shown)
    {
        foreach (var cover in shown)
        {
            if (!part.IsWithin(cover) && cover.LiesInFrontOf(part))
                return true;
        }

        return false;
    }
}

/// <summary>
/// The overhangs and covers of the running scene, kept as they enter and leave it: a dialog that opens or closes then looks
/// through these few and not through every object of the menu.
/// </summary>
internal static class InScene
{
    private static Runtime? _runtime;
    private static readonly List<Overhang> KeptOverhangs = [];
    private static readonly List<CoversOverhangs> KeptCovers = [];

    public static List<Overhang> Overhangs => ForThisRuntime(KeptOverhangs);

    public static List<CoversOverhangs> Covers => ForThisRuntime(KeptCovers);

    // A game that ends without unloading its scene leaves its parts behind; the next one starts with none.
    private static List<T> ForThisRuntime<T>(List<T> kept)
    {
        if (_runtime != Runtime.Current)
        {
            _runtime = Runtime.Current;
            KeptOverhangs.Clear();
            KeptCovers.Clear();
        }

        return kept;
    }
}
