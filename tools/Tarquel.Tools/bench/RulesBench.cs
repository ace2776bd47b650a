namespace Tarquel.Tools;

/// <summary>
/// The heaviest battle with nothing drawn, each round in a new game. The first round is the first battle of the process, so it
/// pays for whatever the battle does for the first time; the bar holds for every round.
/// </summary>
internal static class RulesBench
{
    private const int Rounds = 20;

    public static void Measure(BenchReport report)
    {
        var (speeds, compiling, threads, summary) = Probe.Ask<Fought>(Probe.Rules);
        report.AtLeast("the heaviest battle at speed 3 with no drawing, against real time, in its slowest round", speeds.Min(), 100, "x");
        report.Note($"{summary}; {speeds[0]:0}x in the first round, {speeds.Median():0}x in the median, {speeds.Max():0}x in the best");
        report.Note($"each round: {string.Join(" ", speeds.Select(speed => $"{speed:0}x"))}; {Samples.Load}");
        report.Note($"the share of each round's processor time spent compiling: {string.Join(" ", compiling.Select(share => $"{share:0%}"))}");
        int slowest = speeds.IndexOf(speeds.Min());
        report.Note($"the first round, thread by thread: {threads[0]}");
        if (slowest != 0)
            report.Note($"the slowest round ({slowest + 1}), thread by thread: {threads[slowest]}");
    }

    /// <summary>Every round, in the probe's process.</summary>
    public static Fought Fight()
    {
        var fought = new Fought([], [], [], "");
        using var listing = RoundCompiling.Wanted ? new RoundCompiling() : null;
        for (int round = 0; round < Rounds; round++)
        {
            using var game = GameSession.AtMenu(HeaviestBattle.Record, drawn: false);
            var battle = new HeaviestBattle(game);
            battle.Open();
            battle.Begin();

            var before = ThreadTimes.Take();
            (double began, var compiled) = (Time.UnscaledNow, System.Runtime.JitInfo.GetCompilationTime());
            var beganAt = DateTime.UtcNow;
            double milliseconds = Samples.CpuMilliseconds(battle.Fight);
            var endedAt = DateTime.UtcNow;
            fought.Speeds.Add((Time.UnscaledNow - began) * 1000 / milliseconds);
            fought.Compiling.Add((System.Runtime.JitInfo.GetCompilationTime() - compiled).TotalMilliseconds / milliseconds);
            fought.Threads.Add(ThreadTimes.Take().Since(before));
            fought = fought with { Summary = battle.Summary };
            listing?.Round(round, beganAt, endedAt);
        }

        listing?.Report();

        return fought;
    }

    public sealed record Fought(List<double> Speeds, List<double> Compiling, List<string> Threads, string Summary);
}
