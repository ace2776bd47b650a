namespace Tarquel.Game;

/// <summary>Handlers that keep a view and a separate bar in step. The two count in opposite directions.</summary>
public sealed class ScrollBarFunction : Behaviour
{
    public ScrollView scrollRect = null!;
    public ScrollBar scrollBar = null!;

    public void ScrollBar() => scrollRect.NormalizedPosition = 1 - scrollBar.Value;

    public void ScrollRect() => scrollBar.Value = 1 - scrollRect.NormalizedPosition;
}
