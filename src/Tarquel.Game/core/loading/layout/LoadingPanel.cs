/*
 * Builds the loading screen as a canvas of its own, which carries both the hidden panel and the
 * LoadingSceneManager that shows it and moves its bar.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

public static class LoadingPanel
{
    /// <summary>In front of every scene's own interface.</summary>
    public const int CanvasOrder = 1000;

    private const int Pictures = 3;

    public static SceneObject Build()
    {
        // Made before the panel, because the As calls below store the parts in its fields. The
        // tips start in English until SelectLang replaces them.
        var manager = new LoadingSceneManager
        {
            spr_loadingMenu = [.. Enumerable.Range(0, Pictures).Select(picture => Art.Get($"scenery/loading/{picture}"))],
            spr_gameLogo = StartLayout.Logos(),
            UI_Tips = [.. StoryScript.Shipped.Tips.Select(tip => tip.English)],
        };
        var panel = Picture(manager.spr_loadingMenu[0], Screen.Width, Screen.Height).As(out manager.UI_ImgPicture).With(
            Picture(manager.spr_gameLogo[0], 540, 234).Top(88).As(out manager.UI_ImgLogo),
            Frame(640, 208).Bottom(152).With(
                Value(568, 152, TextLook.Body with { Size = 28 }).Named("Tip").As(out manager.UI_txtTips),
                Glyph("info", 56).Top(-28)),
            Bar(640, 48, Theme.Go, out var fill).Bottom(72).With(
                Value(200, 40, TextLook.Strong).Named("Progress").As(out manager.UI_txtProgress)));
        manager.UI_ImgBar = fill.Get<Image>();
        manager.UI_pnlLoading = panel.Named("UI_pnlLoading").Tagged(Tags.PnlLoading).Blocking().Hidden();
        // The manager sits on the canvas beside the panel, so hiding the panel does not deactivate
        // the object that runs the load.
        return Canvas.Create(ObjectNames.LoadingSceneManager, CanvasOrder).With(manager).With(panel);
    }
}
