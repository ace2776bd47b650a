using SkiaSharp;

namespace Tarquel.Tests;

/// <summary>A pulse stands for a looping clip that pops its object, and must have it drawn at the very same size in every frame.</summary>
public class PulseTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pulse_swells_frame_for_frame_as_its_clip_would_however_it_is_shown_and_hidden(bool inTheInterface)
    {
        var clipped = new SceneObject().Animated(o => new Clip(0.4f).Looping().Pop(o, (0, 1), (0.2f, 1.3f), (0.4f, 1)));
        var pulsed = new SceneObject().With(new Pulse(0.4f, 1.3f));
        SceneObject[] holders = [new SceneObject().With(clipped), new SceneObject().With(pulsed)];

        // Both are shown and hidden together, from a step, a frame, a late frame or an animator's event, at random.
        var random = new Random(7);
        var toggledFrom = new HashSet<string>();
        void Toggle(string phase)
        {
            if (random.Next(phase switch { "step" => 60, "animate" => 4, _ => 25 }) == 0)
            {
                toggledFrom.Add(phase);
                foreach (var holder in holders)
                    holder.SetActive(!holder.ActiveSelf);
            }
        }

        var toggler = new SceneObject().With(new Toggler(Toggle))
            .Animated(_ => new Clip(0.13f).Looping().At(0.05f, () => Toggle("animate")));
        // Now and then they move between the world and the interface, which runs on its own clock.
        SceneObject[] roots = [Scenes.Add(new SceneObject()), Scenes.Add(Canvas.Create("canvas"))];
        roots[0].With(toggler);
        roots[inTheInterface ? 1 : 0].With(holders);

        // Frames are drawn now and then, as the sizes of pulsing objects are brought up to date for drawing.
        using var canvas = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        var renderer = new Renderer();
        var parted = new List<string>();
        int swelling = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            if (frame % 50 == 0)
                Time.Scale = new[] { 1f, 3f, 0f, 0.5f }[frame / 50 % 4];
            if (frame % 75 == 74)
                roots[(frame / 75 + (inTheInterface ? 0 : 1)) % 2].With(holders);
            Runtime.Frame(random.Next(3) == 0 ? random.NextSingle() * 0.45f : Tick);
            if (random.Next(3) == 0)
                continue;
            renderer.Draw(canvas, (int)Screen.Width, (int)Screen.Height);
            if (clipped.ActiveInHierarchy && clipped.DrawScale != pulsed.DrawScale)
                parted.Add($"frame {frame}: {clipped.DrawScale} against {pulsed.DrawScale}");
            swelling += pulsed.ActiveInHierarchy && pulsed.DrawScale > 1 ? 1 : 0;
        }

        Assert.Empty(parted);
        Assert.Equal(["animate", "frame", "late", "step"], toggledFrom.Order());
        Assert.InRange(swelling, 100, 400);
    }

    private sealed class Toggler(Action<string> toggle) : Behaviour
    {
        protected override void OnStep() => toggle("step");

        protected override void OnFrame() => toggle("frame");

        protected override void OnLateFrame() => toggle("late");
    }
}
