/*
 * Adds the story screens to the menu scene: the credits among the dialogs, and the title card, the
 * dialogue panel and the cut scene among the stories. Build stores the built panels in the fields
 * of their controllers, and the panels' buttons call back into those controllers. The title card
 * hides itself after a set time, while the dialogue panel is advanced or skipped through the story
 * controller.
 */
namespace Tarquel.Game;

/// <summary>The dialogue panel, a chapter's title card and the credits.</summary>
public static class MenuStoryLayout
{
    public static void Build(MenuScene scene)
    {
        var stories = scene.Controller<UI_MainMenuStoryController>();
        scene.Dialogs.With(Credits(scene.Controller<UI_MainMenuCredit>()));
        scene.Stories.With(
            ChapterTitle().As(out stories.UI_PnlStoryTitleIntroduction),
            StoryPanel.Build(stories.NextStoryDialog, stories.SkipStory).With(new BackKeyGuard { Instead = stories.SkipStory })
                .As(out stories.UI_PnlStory));
        CutSceneLayout.Build(scene);
    }

    // It stays a moment longer than the wait for the story that may follow, so that the menu does not flash between the two.
    private static SceneObject ChapterTitle() => Kit.Picture((Sprite?)null, 0, 0, ImageFit.Cover).Named("ChapterTitle").Fill()
        .Blocking().Hidden().With<BackKeyGuard>().HidesAfter(UI_MainMenuStoryController.TitleSeconds + 0.05f).With(
            Kit.Wash(Theme.Outline.WithAlpha(0.35f)),
            Kit.Icon("fx/basic/rays", 900).At(0, 200).Tinted(Theme.Trim.WithAlpha(0.45f))
                .Animated(rays => new Clip(24).Looping().Spin(rays, 360)),
            Kit.Picture("kit/strip", Screen.Width, 264).At(0, 24).With(Kit.Glyph("story", 176).Top(-136).PopsIn()),
            Kit.Value(640, 48, TextLook.Heading).At(0, 80).Animated(text => Appearing(text, 0.2f)),
            Kit.Value(656, 144, TextLook.Title with { Size = 56, Outline = 5 }).At(0, -16).Animated(text => Appearing(text, 0.6f)));

    /// <summary>
    /// Keeps the text clear until its turn, then fades it in over half a second. With 0.6 it is
    /// clear up to 0.6 seconds and opaque at 1.1, after the line that starts at 0.2.
    /// </summary>
    private static Clip Appearing(SceneObject text, float from) => new Clip(from + 0.5f).Alpha(text, (0, 0), (from, 0), (from + 0.5f, 1));

    private static SceneObject Credits(UI_MainMenuCredit credit) =>
        Kit.Dialog("UI_Credit", "Credits", 648, 1016, credit.BtnClosePanelCredit,
            Kit.Picture($"logo/{LangManager.lang}", 480, 208).Top(72),
            Kit.Inset(576, 672).Bottom(40).With(Kit.Column(32).With(StoryScript.Shipped.Credits.Chunk(2).Select(Credit))))
        .As(out credit.UI_Credit);

    /// <summary>
    /// Chunk(2) pairs the credits, so they must alternate between heading and line; both are read
    /// by position.
    /// </summary>
    private static SceneObject Credit(LocalText[] headingAndLine) => Kit.Column(0).With(
        Kit.Caption(headingAndLine[0].English, 536, 44, TextLook.Heading),
        Kit.Caption(headingAndLine[1].English, 536, 0).FitHeight());
}
