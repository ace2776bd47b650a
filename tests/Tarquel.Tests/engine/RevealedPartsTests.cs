namespace Tarquel.Tests;

public class RevealedPartsTests : HeldScreenTest
{
    /// <param name="withPart">Whether a part with no pictures of its own is shown as the cover goes, as the home screen is.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_hidden_cover_reveals_waits_for_its_pictures_behind_the_cover_then_shows_once(bool withPart)
    {
        Runtime = new Runtime(seed: 1) { Strict = true, WarmsArt = true };
        SceneObject map = null!, cover = null!, part = null!;

        // A copy of its own, whose draft no other test has drawn, hidden as the scene loads so that only its draft is made.
        Enter(() =>
        {
            map = new SceneObject("map").Sized(Screen.Width, Screen.Height)
                .With(new Image { Sprite = Art.Inspect("kit/backdrop"), Fit = ImageFit.Stretch });
            map.SetActive(false);
            cover = new SceneObject("cover").Sized(Screen.Width, Screen.Height).With(new Image { Color = Color.Green });
            part = new SceneObject("part").Sized(200, 200).With(new Image { Color = Color.Red });
            part.SetActive(false);
            return [Canvas.Create("canvas").With(map, part, cover)];
        });

        // The map is shown before anything is drawn, under an opaque cover drawn in its place, so its draft is never drawn.
        map.SetActive(true);
        Frames(1);
        var renderer = new Renderer { HoldsWithoutGpu = true };
        using var covered = Draw(renderer);
        Assert.Equal(0, renderer.HeldFrames);

        // As a story skipped would: the cover goes, and what it hid keeps the cover's place until its pictures are ready.
        cover.SetActive(false);
        part.SetActive(withPart);
        Frames(1);
        int held = FramesHeld(renderer, covered);
        Assert.InRange(held, 1, Renderer.MostHeldFrames);
        Assert.Equal(held, renderer.HeldFrames);
        Assert.True(map.ActiveInHierarchy);

        // Once shown, the map is drawn as it is, and the cover coming back and going again with its pictures ready holds nothing.
        Frames(1);
        Draw(renderer).Dispose();
        cover.SetActive(true);
        Frames(1);
        Draw(renderer).Dispose();
        ShowsAtOnce(renderer, covered, () => cover.SetActive(false));
    }
}
