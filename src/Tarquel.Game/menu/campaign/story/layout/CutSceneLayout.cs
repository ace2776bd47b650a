/*
 * Builds the cut scene panel among the scene's stories and hands its parts to UI_MainMenuCutScene.
 * Build fills the picture and text lists from the same script entries first, because Picture reads
 * the first sprite and the panel takes in the texts. Each text hangs under a moving box, while
 * holding, releasing or clicking the picture calls the controller.
 */
namespace Tarquel.Game;

/// <summary>The opening cut scene: a picture and a rising text for each part of the tale.</summary>
public static class CutSceneLayout
{
    // A text drifts up within the dark foot of its picture. What rises to the top is the box that it hangs from.
    private const float TextStartY = -516, TextEndY = -388, RisingSpeed = 0.15f;
    /// <summary>
    /// The text hangs Drop pixels under its box, so the box reaches TopY just as the text reaches
    /// TextEndY. The text therefore travels from -516 to -388, which is 128 pixels.
    /// </summary>
    private const float Drop = TextMovingScript.TopY * Screen.PixelsPerUnit - TextEndY;

    private static readonly TextLook TaleLook = TextLook.Action with { Size = 32, Outline = 4 };

    public static void Build(MenuScene scene)
    {
        var cutScene = scene.Controller<UI_MainMenuCutScene>();
        var texts = StoryScript.Shipped.CutScene;
        // The picture's name is the text's position, so the text at index 2 goes with
        // scenery/cutscene/2.
        cutScene.spr_Story = [.. texts.Select((_, frame) => Art.Get($"scenery/cutscene/{frame}"))];
        cutScene.UI_txtStories = [.. texts.Select(text => Tale(cutScene, text.English))];
        // Tale builds its boxes hidden, so the first must be shown here.
        cutScene.UI_txtStories[0].SetActive(true);

        var ending = new ForAnimationEvent();
        scene.Stories.With(Kit.Group("CutScene").Hidden().As(out cutScene.UI_PnlCutScene0)
            .With(cutScene.CutSceneAnimator = new Animator()).With(ending).With(new BackKeyGuard { Instead = ending.AfterCutScene })
            .With(Picture(cutScene))
            .With(cutScene.UI_txtStories)
            .With(Kit.Button("Skip", cutScene.InvokeHideCutScenePanel, Tone.Plain, 192, 76).WithIcon("icons/ui/skip")
                .Named("CutSceneSkip").Right(16).Top(16)));
    }

    private static SceneObject Picture(UI_MainMenuCutScene cutScene)
    {
        var afterglow = Kit.Wash(Color.White).Hidden().Animated(glow => new Clip(0.7f).Alpha(glow, (0, 1), (0.7f, 0)).HideAtEnd(glow));
        var hint = Kit.Pill(440, 64).Left(16).Top(20).Hidden().With(
            Kit.Glyph("fast", 40).Left(20),
            Kit.Caption("Hold to speed up", 344, 48, TextLook.Strong).Right(24));

        // A bare button: holding a picture should not sound like a click.
        var hold = new Button { Reacts = false };
        hold.Pressed += cutScene.BtnHoldNext;
        hold.Released += cutScene.BtnReleaseNext;
        hold.Clicked += cutScene.BtnCutSceneNextFrame;
        // The dip reaches full white in 0.9 seconds, and hiding it shows the afterglow, which
        // starts white and clears in 0.7, so the white does not end abruptly.
        return Kit.Picture(cutScene.spr_Story[0], 0, 0, ImageFit.Cover).Named("CutSceneHold").Fill().As(out cutScene.UI_ImgStory)
            .With(hold).With(hint, DipToWhite().WhenHidden(() => afterglow.SetActive(true)), afterglow);
    }

    private static SceneObject Tale(UI_MainMenuCutScene cutScene, string english) => Kit.Box("Tale").At(0, TextStartY + Drop).Hidden()
        .With(new TextMovingScript { ui_MainMenuCutScene = cutScene, movingSpeed = RisingSpeed })
        .Animated(tale => new Clip(0.8f).Alpha(tale, (0, 0), (0.8f, 1)))
        .With(Kit.Caption(english, 656, 200, TaleLook).At(0, -Drop));

    private static SceneObject DipToWhite() => Kit.Wash(Color.White).Hidden().Animated(dip => new Clip(0.9f).Alpha(dip, (0, 0), (0.9f, 1)));
}
