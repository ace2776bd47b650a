namespace Tarquel.Game;

// Content is added before the trimmings, so a panel's children keep the positions that its behaviour reads.
public static partial class Kit
{
    public const float TitleBarHeight = 104;

    /// <summary>A hidden shade over the whole screen that swallows presses and fades in.</summary>
    public static SceneObject Overlay(string name, float darkness = 0.72f) =>
        Wash(Theme.Outline.WithAlpha(darkness)).Named(name).Blocking().Hidden().Animated(o => new Clip(0.12f).Alpha(o, (0, 0.4f), (0.12f, 1)));

    /// <summary>
    /// A hidden pop-up on the back-key stack. Child 0 is the frame; its children are the content, then the title ribbon and the
    /// close button (either may be left out). Content starts 72 below the frame's top.
    /// </summary>
    public static SceneObject Dialog(
        string name, string? title, float width, float height, Action? close, params IEnumerable<SceneObject> content)
    {
        var frame = Frame(width, height).PopsIn().With(content);
        if (title != null)
            frame.With(Ribbon(title, MathF.Min(480, width - 136)).Top(-32));
        if (close != null)
            frame.With(CloseButton(close).Right(-16).Top(-24));
        return Overlay(name).ClosesOnBack().With<CoversOverhangs>().With(frame);
    }

    /// <summary>
    /// A hidden full-screen panel on the back-key stack. Its children are the content, then the title bar, which has the way back on
    /// its left and leaves its right 330 free for chips.
    /// </summary>
    public static SceneObject FullScreen(string name, string? title, Action back, params IEnumerable<SceneObject> content) =>
        Picture("kit/backdrop", 0, 0, ImageFit.Stretch).Named(name).Fill().Blocking().Hidden().ClosesOnBack()
            .With(content.Select(part => part.FadesIn()))
            .With(TitleBar(title, back));

    /// <summary>Children: 0 the title, 1 the back button.</summary>
    public static SceneObject TitleBar(string? title, Action back) => Strip(TitleBarHeight + 8).Named("TitleBar").Top(-8).With(
        Text(title, 272, 72, TextLook.Title).AlignLeft().Left(112),
        RoundButton("back", back).Named("Back").Left(12));

    /// <summary>The back key hides this panel when it is in front, and may show another in its place.</summary>
    public static SceneObject ClosesOnBack(this SceneObject panel, SceneObject? thenShow = null)
    {
        var client = panel.Find<AndroidBackButtonSystemClient>() ?? panel.Add<AndroidBackButtonSystemClient>();
        if (thenShow != null)
            (client.EnableOtherPanelWhenThisDisable, client.PanelToEnable) = (true, thenShow);
        return panel;
    }

    /// <summary>A hidden curtain that swallows presses and darkens the screen before a scene is left.</summary>
    public static SceneObject DipToBlack(float seconds = 0.8f) => Wash(Color.Black).Named("UI_PnlDipToBlack").Blocking().Hidden()
        .Animated(dip => new Clip(seconds).Alpha(dip, (0, 0), (seconds, 1)));

    public static SceneObject PopsIn(this SceneObject target) =>
        target.Animated(o => new Clip(0.22f).Pop(o, (0, 0.86f), (0.14f, 1.03f), (0.22f, 1)));

    /// <summary>Hides the object again that long after each showing, even while the game is paused.</summary>
    public static SceneObject HidesAfter(this SceneObject target, float seconds) => target.Animated(o => new Clip(seconds).HideAtEnd(o));

    private static SceneObject FadesIn(this SceneObject target) =>
        target.Find<Animator>() != null ? target : target.Animated(o => new Clip(0.16f).Alpha(o, (0, 0), (0.16f, o.Alpha)));
}
