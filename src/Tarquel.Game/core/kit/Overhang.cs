namespace Tarquel.Game;

/// <summary>
/// A part of a panel that stands out past its frame, such as its title ribbon. While a dialog lies in front of it, it is
/// hidden: dimmed, it would still show past the dialog's edge and read as a second title.
/// </summary>
public sealed class Overhang : Behaviour
{
    private float _alpha = 1;
    private bool _isCovered;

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
    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    private static void Refresh()
    {
        var roots = Runtime.Current.Graph.Roots;
        var shown = roots.SelectMany(root => root.FindAll<CoversOverhangs>()).Where(cover => cover.Object.ActiveInHierarchy).ToList();
        foreach (var overhang in roots.SelectMany(root => root.FindAll<Overhang>()))
        {
            var part = overhang.Object;
            overhang.Cover(shown.Any(cover => !part.IsWithin(cover.Object) && cover.Object.LiesInFrontOf(part)));
        }
    }
}
