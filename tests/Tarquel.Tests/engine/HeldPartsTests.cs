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
}
