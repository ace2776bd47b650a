/*
 * Turns the logs of whole sittings into limits and notes in the report. Measure gets several logs
 * from probes that play the same scripted sitting, then hands them to Evenness, Lateness and
 * Holds. How logs are combined depends on the figure: the lowest for times, which other work on
 * the machine can only lengthen, the highest for memory and full collections, and the first log
 * alone for allocation and holds. One more probe with a taller window supplies only its peak
 * memory.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>What a sitting in the window shows: evenness of frames, allocation, memory and scene changes.</summary>
internal static class PlayBench
{
    private const int Sittings = 3;

    /// <summary>
    /// Looked up by indexer, so a scene that is reported on but missing here throws.
    /// </summary>
    private static readonly Dictionary<int, string> SceneNames = new()
    {
        [SceneIndex.Start] = "title",
        [SceneIndex.MainMenu] = "menu",
        [SceneIndex.Battle] = "battle",
    };

    public static void Measure(BenchReport report)
    {
        // The list is needed: without it each later use of the logs would play the sittings again.
        var logs = Enumerable.Range(0, Sittings).Select(_ => Probe.Ask<PlayLog>(Probe.Play)).ToList();
        foreach (string step in (string[])[Playthrough.Battle, Playthrough.IdleMenu])
        {
            // The median passes over the odd frame that allocates a lot, and the mean in the note
            // lets such frames show.
            double[] bytes = [.. logs[0].Frames.Where(frame => frame.Step == step).Select(frame => (double)frame.Bytes)];
            report.AtMost($"median allocation per frame, {step}", bytes.Median(), 1024, " B");
            report.Note($"mean {bytes.Average():0} B");
        }

        report.AtMost("full collections during the battle", logs.Max(log => log.FullCollections), 0);
        Evenness(report, logs, SceneIndex.Battle, 2.5);
        Evenness(report, logs, SceneIndex.MainMenu, 2);
        Lateness(report, logs);
        Holds(report, logs[0]);
        // Changes are found by position, so this relies on the second one logged being title to
        // menu. Below, Index comes before Skip so that the numbers still fit the other logs.
        report.AtMost("title to menu, loading panel included", logs.Min(log => log.SceneChanges[1].Milliseconds), 1000, " ms");
        report.Note("other scene changes: " + string.Join(", ", logs[0].SceneChanges.Index().Skip(2).Select(change =>
            $"{SceneNames[change.Item.From]} to {SceneNames[change.Item.To]} {logs.Min(log => log.SceneChanges[change.Index].Milliseconds):0} ms")));
        report.AtMost("peak memory over title, menu and battle, window 1280 pixels high", logs.Max(log => log.PeakMegabytes), 350, " MB");
        report.AtMost("the same, window 2160 pixels high", Probe.Ask<PlayLog>(Probe.DensePlay).PeakMegabytes, 450, " MB");
    }

    // The sittings play the same frames. A hitch of the game's making is in all of them, and the machine's other work is not.
    private static void Evenness(BenchReport report, List<PlayLog> logs, int scene, double bar)
    {
        if (logs.Any(log => log.Frames.Count != logs[0].Frames.Count))
            throw new InvalidOperationException("The sittings did not play the same frames");
        // Keeps the fastest showing of each frame. Times of 5, 30 and 6 ms give 5, so a chance
        // delay vanishes, while 28, 30 and 29 give 28 and the hitch stays. Pairing by position is
        // why the counts had to agree above.
        var frames = Enumerable.Range(0, logs[0].Frames.Count)
            .Select(index => logs.Select(log => log.Frames[index]).MinBy(frame => frame.Milliseconds))
            .Where(frame => frame.Scene == scene)
            .ToList();
        double[] times = [.. frames.Select(frame => frame.Milliseconds)];
        var alone = logs.Select(log => log.Frames.Where(frame => frame.Scene == scene).Select(frame => frame.Milliseconds).ToList());

        report.AtMost($"slowest 1 % of frames against the median, {SceneNames[scene]}", times.SlowestPercent() / times.Median(), bar, "x");
        report.Note($"median {times.Median():0.0} ms of {times.Length} frames; each sitting alone: "
            + string.Join(", ", alone.Select(sitting => $"{sitting.SlowestPercent() / sitting.Median():0.0}x")));
        // Lists the slowest hundredth, rounded down: 12 of 1250 frames, and none below 100. The
        // number is a frame's place among those of this scene, not in the whole sitting.
        foreach (var (number, slow) in frames.Index().OrderByDescending(frame => frame.Item.Milliseconds).Take(times.Length / 100))
            report.Note($"frame {number}, {slow.Step}: {slow.Milliseconds:0} ms, of which rules {slow.Rules:0}, drawing {slow.Drawing:0} and flush {slow.Flush:0}, {slow.Compiled} methods compiled in {slow.Compiling:0} ms");
    }

    private static void Holds(BenchReport report, PlayLog log)
    {
        // Max throws on an empty list of numbers, so a log without holds ends here.
        if (log.Holds.Count == 0)
            return;
        report.Note($"frames that looked through newly shown parts: {log.LookedFrames}; parts held back until their pictures were ready: {log.Holds.Count}, for {log.Holds.Sum(hold => hold.Frames)} frames; "
            + $"press to showing at most {log.Holds.Max(hold => hold.Frames)} frames ({log.Holds.Max(hold => hold.Frames) * 1000 / 60:0} ms at 60 a second)");
        report.Note("  " + string.Join(", ", log.Holds.Select(hold => $"{hold.Step} {hold.Frames} frames {hold.Milliseconds:0} ms")));
    }

    private static void Lateness(BenchReport report, List<PlayLog> logs)
    {
        // A picture late in several sittings during the same step counts once.
        string[] pictures = [.. logs.SelectMany(log => log.LatePictures).Distinct()];
        string[] sounds = [.. logs.SelectMany(log => log.LateSounds).Distinct()];
        // Each entry starts with the name of its step, which is how those of the battle are told
        // from the rest.
        int inBattle = pictures.Count(picture => picture.StartsWith(Playthrough.Battle, StringComparison.Ordinal));
        report.AtMost("pictures that a battle frame had to rasterise", inBattle, 0);
        foreach (string picture in pictures)
            report.Note($"not prepared in time for {picture}");
        report.Note($"battle sounds that had to wait for the synthesiser's thread: {(sounds.Length == 0 ? "none" : string.Join(", ", sounds))}");
    }
}
