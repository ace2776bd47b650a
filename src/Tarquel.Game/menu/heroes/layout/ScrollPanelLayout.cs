/*
 * Builds the dialog of experience scrolls and adds it to the scene's dialogs. Build makes one card
 * per entry of UI_MainMenu.ExpScrolls. Entry ties each card to the menu's tap, hold and release
 * handlers and hands its value and count labels to the menu's lists, in the order of the scrolls.
 */
namespace Tarquel.Game;

/// <summary>The experience scrolls. The panel sits low and casts little shade, so that the hero is seen to grow.</summary>
public static class ScrollPanelLayout
{
    public static void Build(MenuScene scene)
    {
        var menu = scene.Menu;
        var panel = Kit.Dialog("UI_PnlUseScroll", "Experience scrolls", 688, 528, () => menu.UI_PnlUseScroll.SetActive(false),
                Kit.Row(8).Top(104).With(UI_MainMenu.ExpScrolls.Select((scroll, place) => Entry(menu, scroll).Named($"Scroll{place}"))),
                Kit.Caption("Tap a scroll to use it. Hold to use many.", 608, 72, TextLook.Quiet).Bottom(48))
            .Tinted(Theme.Outline.WithAlpha(0.2f))
            .As(out menu.UI_PnlUseScroll);
        // Both parts are reached by position, the panel's first child and the last child of that,
        // so this line depends on the order in which Kit.Dialog adds them.
        panel.Child(0).Bottom(120).Children[^1].Named("CloseScrolls");
        scene.Dialogs.With(panel);
    }

    private static SceneObject Entry(UI_MainMenu menu, int scroll) => Kit.Card(148, 280)
        .OnClick(() => menu.BtnTapExpScroll(scroll))
        .Set<Button>(button =>
        {
            // The hold handler is told which scroll is held, but the release handler is not.
            button.Pressed += () => menu.BtnHoldToUseExpScroll(scroll);
            button.Released += menu.BtnUpHoldUseExpScroll;
        })
        .With(
            Kit.Icon($"icons/item/{scroll}", 132).Top(20),
            Kit.Value(136, 36, TextLook.Strong with { Size = 24, Color = Theme.Go }).Top(164).OneLine()
                .Into(menu.UI_txtScrollValues),
            Kit.Pill(116).Bottom(16).With(Kit.Value(100, 40, TextLook.Strong).Into(menu.UI_txtScrollCounts)));
}
