/*
 * Builds everything the tutorials are drawn with in one pass and returns the controller. Build
 * takes the controller and the sequencer from the same named object, then hands the sequencer one
 * Spotlight that the shade, the bubble and the hand also share. The private helpers make the
 * single pieces, and several of them fill fields of the Spotlight or the controller through As(out
 * ...) while the tree is put together.
 */
namespace Tarquel.Game;

/// <summary>What both scenes' tutorials are shown with: the shade and its opening, the hand, and Pim's bubble.</summary>
public static class SpotlightLayout
{
    private const float CornerRadius = 20, HandSize = 120;

    private static readonly TextLook LineLook = TextLook.Body with { Size = 30 };

    /// <summary>Adds the controller for these tutorials, which are listed by id.</summary>
    public static TutorialController Build(SceneParts scene, SceneObject layer, IReadOnlyList<TutorialStep[]> tutorials)
    {
        var controller = scene.On<TutorialController>(ObjectNames.TutorialController);
        var sequencer = scene.On<TutorialSequencer>(ObjectNames.TutorialController);
        var spotlight = new Spotlight();
        (sequencer.Tutorials, sequencer.Spotlight, sequencer.Canvas) = (tutorials, spotlight, scene.Canvas);
        // The captions have to be real lists, because the bubble below takes the very same objects
        // as children. A lazy query would build a second set that the controller could not show.
        controller.tutorials = [.. tutorials.Select(steps => new TutorialData { UI_ObjToHide = [.. steps.Select(Line)] })];
        controller.spr_Arrow = [Art.Get("icons/ui/hand"), Art.Get("icons/ui/hand-spell")];

        // Must be assigned before the shade is built, since the shade's initializer reads the
        // reference at once.
        spotlight.opening = Kit.Box("Opening").With(
            Kit.Selection().Animated(rim => new Clip(0.9f).Looping().Alpha(rim, (0, 1), (0.45f, 0.5f), (0.9f, 1))),
            Ripple().As(out controller.obj_TutorialClickFX));
        layer.With(Kit.Group("Spotlight").Hidden().With(spotlight).With<InputHole>().OnClick(sequencer.PressShade, reacts: false)
            .With(new Shade { Color = Theme.Outline.WithAlpha(0.66f), Opening = spotlight.opening, CornerRadius = CornerRadius })
            .With(new BackKeyGuard { Instead = () => AndroidBackButtonSystem.Instance!.PromptExitOrPauseGamePanel() })
            .With(spotlight.opening, Kit.Group().As(out spotlight.pointers).With(
                Bubble(spotlight).With(controller.tutorials.SelectMany(tutorial => tutorial.UI_ObjToHide)),
                Kit.Box("Hand").As(out spotlight.hand).With(Hand().As(out controller.UI_Arrow)))));
        return controller;
    }

    private static SceneObject Line(TutorialStep step) => Kit.Caption(step.Line, 440, 136, LineLook).AlignLeft().Left(200).Hidden();

    private static SceneObject Bubble(Spotlight spotlight) => Kit.Picture("kit/frame", 680, 192).As(out spotlight.bubble).PopsIn().With(
        Kit.Picture("story/speaker/1", 198, 220).Left(4).Bottom(12),
        Kit.Pill(296, 48).Right(40).As(out spotlight.moreMark)
            .With(Kit.Caption("Tap to continue", 272, 40, TextLook.Strong with { Size = 24, Color = Theme.Trim })));

    // The pivot is the fingertip.
    private static SceneObject Hand()
    {
        var hand = Kit.Glyph("hand", HandSize).Pivoted(0.41f, 0.95f);
        // The hand goes from 0 to -24 and back within one loop: at 0.6 seconds it turns at 0.3.
        Clip Tapping(float seconds) => new Clip(seconds).Looping().Y(hand, (0, 0), (seconds / 2, -24), (seconds, 0));
        return hand.With(new Animator(Tapping(0.9f))
            .State("Rest", new Clip(1).Y(hand, (0, 0), (1, 0)), TutorialController.ArrowRests)
            .State("Cast", Tapping(0.6f), TutorialController.ArrowCasts)
            .State("Tap", Tapping(0.9f), TutorialController.ArrowTaps));
    }

    /// <summary>
    /// The ring has grown and faded by 0.7 of 0.9 seconds, which leaves a short pause before the
    /// next one.
    /// </summary>
    private static SceneObject Ripple() => Kit.Icon("fx/basic/ring", 176).Tinted(Theme.Text).Hidden()
        .Animated(ring => new Clip(0.9f).Looping().Pop(ring, (0, 0.3f), (0.7f, 1)).Alpha(ring, (0, 0.8f), (0.7f, 0)));
}
