/*
 * Lays out the dialogue panel and wires its parts into a StoryView, which later fills and shows
 * them. Build returns the panel hidden; StoryView.Show activates it, and presses go to the two
 * actions that the caller passes in.
 */
namespace Tarquel.Game;

public static class StoryPanel
{
    private const float BoxHeight = 288;
    /// <summary>
    /// The box's height plus its bottom margin, 288 + 24 = 312; the margin must match the
    /// Bottom(24) of the frame below. Portraits start at 296 and the name plate at 272, so both
    /// overlap the box.
    /// </summary>
    private const float BoxTop = BoxHeight + 24;

    private static readonly TextLook LineLook = TextLook.Body with { Size = 30 };

    /// <summary>A hidden dialogue panel that carries a <see cref="StoryView"/>. A press anywhere on it moves on.</summary>
    public static SceneObject Build(Action next, Action skip)
    {
        // Created before the tree, because the As calls fill its fields while the children are
        // built. It sits on the backdrop itself, where StoryView looks for its Image.
        var view = new StoryView();
        return Kit.Wash(Color.Black).Named("StoryNext").Set<Image>(backdrop => backdrop.Fit = ImageFit.Cover)
            .Hidden().With(view).OnClick(next, reacts: false).With(
                Portrait().Left(0).As(out view.heroPortrait),
                Portrait().Right(0).As(out view.otherPortrait),
                Kit.Picture("kit/frame", 696, BoxHeight).Bottom(24).With(
                    Kit.Value(608, 192, LineLook).AlignLeft().AlignTop().Top(56).As(out view.spokenText),
                    Kit.Value(608, 208, LineLook with { Color = Theme.Trim }).As(out view.narrationText),
                    Kit.Glyph("play", 36).Rotated(-90).At(0, 14 - BoxHeight / 2).Animated(Beckoning).As(out view.moreMark)),
                Kit.Picture((Sprite?)null, 320, 72).Left(40).Bottom(BoxTop - 40).As(out view.namePlate)
                    .With(Kit.Value(208, 44, TextLook.Strong).Left(80).As(out view.speakerName)),
                Kit.Button("Skip", skip, Tone.Plain, 192, 76).WithIcon("icons/ui/skip").Named("StorySkip").Right(16).Top(16),
                Kit.Glyph("alert", 200).At(0, 280).Animated(Beckoning).Hidden().As(out view.warningSign));
    }

    private static SceneObject Portrait() => Kit.Picture((Sprite?)null, 468, 520).Bottom(BoxTop - 16).Hidden()
        .Animated(portrait => new Clip(0.15f).Alpha(portrait, (0, 0), (0.15f, 1)));

    /// <summary>
    /// Starts and ends at 1, so the loop repeats without a jump.
    /// </summary>
    private static Clip Beckoning(SceneObject mark) => new Clip(0.9f).Looping().Pop(mark, (0, 1), (0.45f, 1.25f), (0.9f, 1));
}
