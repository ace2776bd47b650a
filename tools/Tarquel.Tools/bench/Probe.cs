/*
 * Runs measurements in child processes and brings back their results. Start launches this same
 * program with the probe option, Serve does the work on the child's side and prints the result as
 * JSON, and Ask reads and deserialises it. Standard output is the channel between them, so other
 * text printed there would spoil the answer.
 */
using System.Diagnostics;
using System.Text.Json;
using Tarquel.Desktop;

namespace Tarquel.Tools;

/// <summary>Takes a measurement in a process of its own, so that it finds nothing compiled, cached or allocated by another.</summary>
internal static class Probe
{
    public const string Option = "--probe";
    public const string Drawing = "drawing", Play = "play", DensePlay = "dense-play", EmptyWindow = "empty-window", Rules = "rules";

    public static Process Start(string probe) => Launch(typeof(Probe).Assembly.GetName().Name!, "bench", Option, probe);

    /// <summary>Starts one of the programs that lie beside this one.</summary>
    public static Process Launch(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true })!;

    public static T Ask<T>(string probe)
    {
        using var process = Start(probe);
        // Read before waiting: a child whose answer fills the pipe would otherwise block on
        // writing while this side waits for its exit.
        string answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(answer)!
            : throw new InvalidOperationException($"The probe '{probe}' failed");
    }

    public static bool Serve(string probe)
    {
        if (probe == EmptyWindow)
        {
            StartBench.ShowEmptyWindow();
            return true;
        }

        NativeHeap.ReturnLargeBlocks();
        // Serialising as object makes the serialiser go by the result's runtime type, since the
        // arms return different ones.
        Console.WriteLine(JsonSerializer.Serialize<object>(probe switch
        {
            Drawing => DrawingBench.Sample(),
            Play => new Playthrough(height: 1280).Play(),
            DensePlay => new Playthrough(height: 2160, drawsEvery: 8).Play(),
            Rules => RulesBench.Fight(),
            _ => throw new UsageException($"there is no probe '{probe}'"),
        }));
        return true;
    }
}
