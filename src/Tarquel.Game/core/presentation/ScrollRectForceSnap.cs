/*
 * On enabling, starts a repeating call that advances childID and scrolls to that child of
 * contentPanel; deactivation cancels it. childID is kept, so the rotation resumes where it
 * stopped.
 */
namespace Tarquel.Game;

/// <summary>A carousel that turns to its next page every few seconds.</summary>
public sealed class ScrollRectForceSnap : Behaviour
{
    private const float PageTime = 5;

    public ScrollView scrollRect = null!;
    public SceneObject contentPanel = null!;
    public int childID;

    protected override bool CancelsCallsWhenDeactivated => true;

    public void SnapTo(SceneObject target) => scrollRect.ScrollTo(target);

    protected override void OnEnable() => Repeat(InvokeSnap, PageTime, PageTime);

    private void InvokeSnap()
    {
        // With 3 pages the index runs 0, 1, 2, 0.
        childID = childID < contentPanel.ChildCount - 1 ? childID + 1 : 0;
        SnapTo(contentPanel.Child(childID));
    }
}
