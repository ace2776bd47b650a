/*
 * Builds the head of the result panel and hands its parts to UI_GamePlay. The two titles, the
 * hunt's message and the stars are all built together in one box, with both titles hidden at
 * first, so an outcome is presented by switching parts on and off. Stars and their bursts are
 * placed by the same method, so that burst and star of a task coincide.
 */
namespace Tarquel.Game;

/// <summary>The top of the result panel: its crest and title, and beneath them the stars or a word on the outcome.</summary>
public static class ResultHeaderLayout
{
    private const float StarSpacing = 140;

    /// <summary>
    /// The index is the star's place in the row. The 1.5 in InPlaceOf is the middle of four
    /// entries, so another task would need a new middle.
    /// </summary>
    private static readonly string[] Tasks = ["Win", "Tower at 50%", "Tower at 75%", "Win again"];

    public static SceneObject Build(UI_GamePlay ui)
    {
        var (earned, empty) = (Art.Get("icons/ui/star"), Art.Get("icons/ui/star-empty"));
        // Indices 0 to 3 hold the earned picture, one for each task, and index 4 the empty one.
        ui.UI_ImgTaskStars = [earned, earned, earned, earned, empty];
        // The crest and the stars stand above the panel's frame.
        return Kit.Box("Header", 560, 264).Top().With<Overhang>().With(
            Title("Victory!", "result/crest-victory", "kit/ribbon").As(out ui.UI_ImgHeaderComplete),
            Title("Defeat", "result/crest-defeat", "result/ribbon-defeat").As(out ui.UI_ImgHeaderDefeat)
                .With(Outcome("wizard", "The tower has fallen. Train your wizards, raise the walls and try again.")),
            Outcome("chest-open", "The hunt is over. The spoils are yours!").As(out ui.UI_PnlHuntComplete),
            Kit.Box("Stars").At(0, 4).With(Tasks.Select(Star)).As(out ui.UI_PnlStar),
            Kit.Box("StarEffects").At(0, 4).With(Tasks.Select((_, task) => StarBurst().InPlaceOf(task))).As(out ui.Obj_AddStarEffects));
    }

    /// <summary>
    /// Tasks 0 to 3 stand at -210, -70, 70 and 210, centred on the header.
    /// </summary>
    private static SceneObject InPlaceOf(this SceneObject star, int task) => star.At((task - 1.5f) * StarSpacing, 0);

    /// <summary>
    /// The crest is 240 high and starts 236 above the box, so only 4 of it reach inside. Whatever
    /// is added to a title shows and hides with it, as the defeat's message does.
    /// </summary>
    private static SceneObject Title(string english, string crest, string ribbon) => Kit.Group().Hidden().With(
        Kit.Picture(crest, 440, 240).Top(-236),
        Kit.Ribbon(english).Set<Image>(image => image.Sprite = Art.Get(ribbon)).Top(-32));

    private static SceneObject Outcome(string glyph, string english) => Kit.Box("", 560, 168).Bottom(16).With(
        Kit.Glyph(glyph, 136).Left(8),
        Kit.Caption(english, 384, 160, TextLook.Body with { Size = 28 }).AlignLeft().Right(8));

    /// <summary>
    /// The caption hangs below the star, and its width of 128 leaves 12 between neighbours spaced
    /// 140 apart. The icon gets no picture here.
    /// </summary>
    private static SceneObject Star(string task, int index) => Kit.Icon(112).InPlaceOf(index).With(
        Kit.Caption(task, 128, 68, TextLook.Quiet).AlignTop().Bottom(-70));

    /// <summary>
    /// The star drops from 2.2 times its size to 0.9 and settles at 1 after 0.4 seconds, while the
    /// ring grows and fades over 0.6.
    /// </summary>
    private static SceneObject StarBurst() => Kit.Box("").Hidden().With(
        Kit.Glyph("star", 112).Animated(star => new Clip(0.4f).Pop(star, (0, 2.2f), (0.22f, 0.9f), (0.4f, 1))),
        Kit.Icon("fx/basic/shockwave", 200).Tinted(Theme.Trim)
            .Animated(ring => new Clip(0.6f).Pop(ring, (0, 0.3f), (0.6f, 1.3f)).Alpha(ring, (0, 1), (0.6f, 0))),
        Fx.Emit("spark", Theme.Trim, new Particles { Count = 14, Speed = (140, 300), Size = (36, 8) }));
}
