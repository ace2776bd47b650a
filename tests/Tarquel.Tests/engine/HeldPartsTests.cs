using SkiaSharp;

namespace Tarquel.Tests;

public class HeldPartsTests : HeldScreenTest
{
    [Fact]
    public void A_panel_waits_for_its_pictures_while_the_screen_stands_then_opens_from_its_first_frame_and_takes_the_press()
    {
        Runtime = new Runtime(seed: 1) { Strict = true, WarmsArt = true };
        SceneObject home = null!, panel = null!;
        int clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;

        // A copy of its own, whose draft no other test has drawn: a full screen's backdrop, hidden behind the home screen.
        Enter(() =>
        {
            home = new SceneObject("home").Sized(Screen.Width, Screen.Height).With(new Image { Color = Color.Green });
            panel = new SceneObject("panel").Sized(Screen.Width, Screen.Height)
                .With(new Image { Sprite = Art.Inspect("kit/backdrop"), Fit = ImageFit.Stretch })
                .Animated(o => new Clip(0.5f).Alpha(o, (0, 0), (0.5f, 1)))
                .With(new SceneObject("button").Sized(200, 200).With(button));
            panel.SetActive(false);
            return [Canvas.Create("canvas").With(home, panel)];
        });
        var renderer = new Renderer { HoldsWithoutGpu = true };
        using var before = Draw(renderer);

        // As a press would: the panel is shown in place of the home screen, and the player presses again at once.
        panel.SetActive(true);
        home.SetActive(false);
        Frames(1);
        float opening = panel.Alpha;
        Runtime.Input.Enqueue(new InputEvent(InputKind.Press, Screen.Size / 2));
        Runtime.Input.Enqueue(new InputEvent(InputKind.Release, Screen.Size / 2));

        int held = FramesHeld(renderer, before, () => Assert.Equal((opening, 0), (panel.Alpha, clicks)));
        Assert.InRange(held, 2, Renderer.MostHeldFrames);
        Assert.Equal(held, renderer.HeldFrames);
        Assert.Equal(opening, panel.Alpha);
        Frames(3);
        Assert.Equal(1, clicks);
        Assert.True(panel.Alpha > opening);

        // Shown again with its pictures ready, it is drawn at once.
        panel.SetActive(false);
        home.SetActive(true);
        Frames(1);
        Draw(renderer).Dispose();
        ShowsAtOnce(renderer, before, () => panel.SetActive(true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_that_keeps_its_frame_is_given_nothing_new_while_a_part_is_held_unless_a_world_moves_under_it(bool world)
    {
        Runtime = new Runtime(seed: 1) { Strict = true, WarmsArt = true };
        SceneObject home = null!, panel = null!;
        Enter(() =>
        {
            home = new SceneObject("home").Sized(Screen.Width, Screen.Height / 2).With(new Image { Color = Color.Green });
            panel = new SceneObject("panel").Sized(Screen.Width, Screen.Height)
                .With(new Image { Sprite = Art.Inspect("kit/backdrop"), Fit = ImageFit.Stretch })
                .Animated(o => new Clip(0.5f).Alpha(o, (0, 0), (0.5f, 1)));
            panel.SetActive(false);
            var shade = new SceneObject("shade").Sized(Screen.Width / 2, Screen.Height / 2).With(new Image { Color = new Color(0, 0, 0, 0.5f) });
            SceneObject[] roots = [Canvas.Create("canvas").With(home, panel, shade)];
            return world ? [new SceneObject("star").With(new SpriteRenderer { Sprite = Art.Inspect("logo/icon") }), .. roots] : roots;
        });
        var renderer = new Renderer { HoldsWithoutGpu = true, KeepsHeldScreen = true };
        byte[] before = Draw(renderer).Bytes, shown = before;

        panel.SetActive(true);
        home.SetActive(false);
        Frames(1);
        float opening = panel.Alpha;
        var kept = new List<bool>();
        for (int frame = 0; frame <= Renderer.MostHeldFrames && panel.Alpha == opening; frame++)
        {
            // A frame given nothing new leaves what the window shows as it was; one drawn paints the whole of it.
            using var drawn = new SKBitmap(720, 1280);
            drawn.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(drawn))
                renderer.Draw(canvas, 720, 1280);
            kept.Add(renderer.DrewNothing);
            if (renderer.DrewNothing)
                Assert.True(drawn.Bytes.All(b => b == 0));
            else
                shown = drawn.Bytes;
            Frames(1);
        }

        // The press's frame and those after it keep the window's frame, and the last shows the panel.
        Assert.InRange(kept.Count, 3, Renderer.MostHeldFrames);
        Assert.Equal(kept.Count - 1, renderer.HeldFrames);
        Assert.Equal(Enumerable.Range(0, kept.Count).Select(i => !world && i < kept.Count - 1), kept);
        Assert.False(shown.AsSpan().SequenceEqual(before));
    }
}
