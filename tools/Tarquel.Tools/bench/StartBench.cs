/*
 * Times two kinds of child process from launch to first frame and judges the game by its ratio to
 * the bare window, so that the machine's own speed largely cancels out. Measure runs in the
 * bench's process and starts one child per timing. The empty window reports through a line on
 * standard output, written by ShowEmptyWindow in the child, while the game is watched through its
 * log file.
 */
using System.Diagnostics;
using Tarquel.Desktop;

namespace Tarquel.Tools;

/// <summary>Starts the real program, in turn with one that shows a cleared window of the same kind, and times each to its first frame.</summary>
internal static class StartBench
{
    private const int Rounds = 7;

    public static void Measure(BenchReport report)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Empty: TimeEmptyWindow(), Game: TimeGame())).ToList();
        // The ratio is taken within each round and the median of the seven comes after, so it need
        // not equal the quotient of the two medians in the note.
        report.AtMost("start to the first title frame against an empty window", rounds.Select(r => r.Game / r.Empty).Median(), 3, "x");
        report.Note($"medians of {Rounds} starts: {rounds.Select(r => r.Game).Median():0} ms against {rounds.Select(r => r.Empty).Median():0} ms");
    }

    public static void ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.Canvas.Clear();
        window.Surface.Present();
        // This line break is the signal that TimeEmptyWindow blocks on, so it must come after
        // Present, with nothing written to standard output before it.
        Console.WriteLine();
    }

    private static double TimeEmptyWindow()
    {
        long began = Stopwatch.GetTimestamp();
        using var process = Probe.Start(Probe.EmptyWindow);
        // ReadLine gives null when the child ends without having written a line.
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The empty window did not open");
        double milliseconds = Samples.MillisecondsSince(began);
        process.WaitForExit();
        return milliseconds;
    }

    private static double TimeGame()
    {
        // A new folder for each start means that the log cannot already hold the awaited text from
        // an earlier round.
        var folder = Directory.CreateTempSubdirectory("tarquel-");
        string log = Path.Combine(folder.FullName, Launcher.LogName);
        long began = Stopwatch.GetTimestamp();
        using var process = Probe.Launch(typeof(Launcher).Assembly.GetName().Name!, "--data-dir", folder.FullName);
        while (!Holds(log, FrameLoop.FirstFrameShown))
        {
            // The wait is also the polling interval: it returns false after 4 ms if the game still
            // runs, and true once it has ended too early.
            if (process.WaitForExit(milliseconds: 4))
                throw new InvalidOperationException("The game did not start");
        }

        double milliseconds = Samples.MillisecondsSince(began);
        process.Kill();
        process.WaitForExit();
        folder.Delete(recursive: true);
        return milliseconds;
    }

    private static bool Holds(string file, string text)
    {
        if (!File.Exists(file))
            return false;
        // The game still has its log open for writing, so the reader must share both reading and
        // writing.
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
