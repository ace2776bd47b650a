namespace Tarquel.Tools;

/// <summary>Holds the game against its bars of speed and memory. docs/performance.md says how each is measured.</summary>
public static class BenchVerb
{
    private static readonly (string Name, bool NeedsWindow, Action<BenchReport> Measure)[] Measures =
    [
        ("rules", false, RulesBench.Measure),
        ("scaling", false, ScalingBench.Measure),
        ("drawing", true, DrawingBench.Measure),
        ("play", true, PlayBench.Measure),
        ("start", true, StartBench.Measure),
    ];

    public static bool Run(Arguments arguments)
    {
        if (arguments.Text(Probe.Option) is { } probe)
            return Probe.Serve(probe);

        string? only = arguments.Text("--only");
        var chosen = Measures.Where(measure => only == null || measure.Name == only).ToList();
        if (chosen.Count == 0)
            throw new UsageException($"--only takes one of {string.Join(", ", Measures.Select(measure => measure.Name))}");
#if DEBUG
        Console.WriteLine("This is a debug build, and the bars are for -c Release.");
#endif

        using var screen = chosen.Any(measure => measure.NeedsWindow) ? VirtualScreen.Start() : null;
        var report = new BenchReport();
        foreach (var measure in chosen)
        {
            // A part's figures follow the machine's other work, which may change between the parts of a whole run.
            report.Note($"the {measure.Name} part begins, {Samples.Load}");
            measure.Measure(report);
        }

        Console.WriteLine($"bench: {report.Met} bars met, {report.Missed} missed");
        return report.Missed == 0;
    }
}
