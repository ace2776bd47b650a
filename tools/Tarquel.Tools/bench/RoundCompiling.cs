using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tarquel.Tools;

/// <summary>
/// Names the methods that the runtime compiled in each round of the battle with no drawing, by type and one by one, with the time
/// each took and whether it was compiled quickly (no code ahead of time) or optimised again, printed to standard error when
/// TARQUEL_COMPILED_METHODS is set (to a number, for so many methods a round). Every thread counts, as the round's processor time
/// does.
/// </summary>
internal sealed class RoundCompiling : EventListener
{
    private const long JitKeyword = 0x10;
    private const int MethodLoadVerbose = 143, MethodJittingStarted = 145;
    private const int MostShownUnlessSaid = 60;

    private readonly ConcurrentDictionary<(long Thread, ulong Method), DateTime> _started = new();
    private readonly ConcurrentQueue<(DateTime At, string Name, double Milliseconds)> _compiled = new();
    private readonly List<(int Round, DateTime Began, DateTime Ended)> _rounds = [];

    private static int MostShown =>
        int.TryParse(Environment.GetEnvironmentVariable("TARQUEL_COMPILED_METHODS"), out int most) ? most : MostShownUnlessSaid;

    public static bool Wanted => Environment.GetEnvironmentVariable("TARQUEL_COMPILED_METHODS") != null;

    public void Round(int round, DateTime began, DateTime ended) => _rounds.Add((round, began, ended));

    /// <summary>Waits for the runtime's last reports, then prints each round's methods, the costliest first.</summary>
    public void Report()
    {
        Thread.Sleep(2000);
        var compiled = _compiled.ToArray();
        foreach (var (round, began, ended) in _rounds)
        {
            var names = compiled.Where(method => method.At >= began && method.At < ended).ToArray();
            Console.Error.WriteLine($"round {round + 1}: {names.Length} methods compiled in {names.Sum(method => method.Milliseconds):0} ms");
            foreach (var group in names.GroupBy(method => Family(method.Name)).OrderByDescending(group => group.Sum(method => method.Milliseconds)).Take(12))
                Console.Error.WriteLine($"  {group.Sum(method => method.Milliseconds),6:0.0} ms {group.Count(),4} {group.Key}");
            foreach (var method in names.OrderByDescending(method => method.Milliseconds).Take(MostShown))
                Console.Error.WriteLine($"    {method.Milliseconds,6:0.0} ms {method.Name}");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.Payload is not { } payload)
            return;
        var at = written.TimeStamp.ToUniversalTime();
        if (written.EventId == MethodJittingStarted && payload.Count >= 6)
        {
            _started[(written.OSThreadId, (ulong)payload[0]!)] = at;
        }
        else if (written.EventId == MethodLoadVerbose && payload.Count >= 8
            && _started.TryRemove((written.OSThreadId, (ulong)payload[0]!), out var began))
        {
            _compiled.Enqueue((at, $"{payload[6]}::{payload[7]} ({Tier((uint)payload[5]!)})", (at - began).TotalMilliseconds));
        }
    }

    // The runtime keeps the kind of code in bits 7 to 9 of the method's flags.
    private static string Tier(uint flags) => ((flags >> 7) & 7) switch
    {
        3 => "quick",
        4 => "optimised",
        7 => "optimised in a loop",
        var other => $"kind {other}",
    };

    private static string Family(string name)
    {
        string type = name[..Math.Max(0, name.IndexOf("::", StringComparison.Ordinal))];
        int generic = type.IndexOf('[');
        if (generic > 0)
            type = type[..generic];
        return type;
    }
}
