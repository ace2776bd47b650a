/*
 * Letting go of a drag picks a page, and Glide then eases the offset towards it on each frame
 * without a drag. SelectedPage alone decides where the view rests. Setting it directly moves the
 * view too, but only ScrollToPage raises PageChanged.
 */
namespace Tarquel.Engine;

/// <summary>A horizontal view of pages, each as wide as the view, that always comes to rest on one of them.</summary>
public sealed class SnapScrollView : ScrollView
{
    private const float FlickSeconds = 0.2f, SettleRate = 14;

    private bool _hasSettledOnce;

    public SnapScrollView() => IsHorizontal = true;

    public event Action<int>? PageChanged;

    public int SelectedPage { get; set; }

    public void ScrollToPage(int page)
    {
        page = Math.Clamp(page, 0, Content.ChildCount - 1);
        if (page == SelectedPage)
            return;
        SelectedPage = page;
        PageChanged?.Invoke(page);
    }

    /// <summary>
    /// At width 400 on page 1, offset 520 and velocity 900 project to 700, or 1.75 pages, so page
    /// 2; one release moves one page at most.
    /// </summary>
    private protected override void OnLetGo(float velocity) =>
        ScrollToPage(Math.Clamp((int)MathF.Round((Offset + velocity * FlickSeconds) / Object.Size.X), SelectedPage - 1, SelectedPage + 1));

    private protected override void OnWheel(float notches)
    {
    }

    private protected override void Glide(float seconds)
    {
        float rest = SelectedPage * Object.Size.X;
        if (Offset == rest)
            return;
        // Jumps until the first late frame has passed, so the view opens on its page without
        // sliding; the last pixel is jumped because easing only approaches the target.
        bool jumps = !_hasSettledOnce || MathF.Abs(rest - Offset) < 1;
        MoveTo(jumps ? rest : Maths.Lerp(Offset, rest, 1 - MathF.Exp(-SettleRate * seconds)));
    }

    protected internal override void OnLateFrame() => _hasSettledOnce = true;
}
