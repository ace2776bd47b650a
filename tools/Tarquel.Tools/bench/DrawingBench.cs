/*
 * Compares the time of a whole game frame with the time Skia needs to replay the same drawing.
 * Measure runs in the reporting process and asks a probe for the pairs. Sample runs inside that
 * probe: it plays the battle and collects pairs through the host callback it sets on the session.
 * The pairs come back as JSON, so Pair must survive serialising.
 */
using System.Diagnostics;
using SkiaSharp;
using Tarquel.Desktop;

namespace Tarquel.Tools;

/// <summary>
/// Whole frames of the heaviest battle in the window, each followed by Skia alone replaying a recording of the same drawing.
/// Both sides wait until the pixels are done, and neither includes showing them.
/// </summary>
internal static class DrawingBench
{
    /// <summary>
    /// With 3, frames 3, 6, 9 and so on are drawn and timed, and those between only run the rules.
    /// </summary>
    private const int SampledEvery = 3;

    public static void Measure(BenchReport report)
    {
        var frames = Probe.Ask<List<Pair>>(Probe.Drawing);
        // Each frame is divided by its own replay before the median is taken, so a crowded frame
        // is never set against a sparse one.
        report.AtMost("a frame of that battle against bare Skia", frames.Select(frame => frame.Game / frame.Bare).Median(), 1.3, "x");
        report.Note($"medians of {frames.Count} frames: {frames.Select(f => f.Game).Median():0.0} ms against {frames.Select(f => f.Bare).Median():0.0} ms; "
            + $"in sum {frames.Sum(f => f.Game) / frames.Sum(f => f.Bare):0.00}x");
    }

    public static List<Pair> Sample()
    {
        using var window = new GameWindow((int)Screen.Height);
        using var game = GameSession.WarmingArt();
        game.WriteSave(SampleSaves.PastTutorials + HeaviestBattle.Record);
        game.Start();
        game.EnterMenu();
        var battle = new HeaviestBattle(game);
        battle.Open();
        battle.Begin();

        var renderer = new Renderer();
        var frames = new List<Pair>();
        int count = 0;
        using var recorder = new SKPictureRecorder();
        // Set only once the battle is open and begun, which keeps loading out of the samples.
        game.Host = seconds =>
        {
            long began = Stopwatch.GetTimestamp();
            Runtime.Current.Frame(seconds);
            if (++count % SampledEvery != 0)
                return;
            window.Draw(renderer);
            window.Surface.Finish();
            double whole = Samples.MillisecondsSince(began);

            // The recording is made between the two timed spans, and the clock restarts after it,
            // so its cost falls on neither side.
            renderer.Draw(recorder.BeginRecording(SKRect.Create(window.PixelSize)), window.PixelSize.Width, window.PixelSize.Height);
            using var recording = recorder.EndRecording();
            began = Stopwatch.GetTimestamp();
            window.Canvas.DrawPicture(recording);
            window.Surface.Finish();
            frames.Add(new Pair(whole, Samples.MillisecondsSince(began)));
        };
        battle.Fight();
        return frames;
    }

    public readonly record struct Pair(double Game, double Bare);
}
