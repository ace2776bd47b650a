using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Tarquel.Tools;

/// <summary>
/// Names the methods that the runtime compiled on the spot in a sitting's menu frames, printed to standard error for each frame
/// that compiled a few when TARQUEL_COMPILED_METHODS is set. The runtime reports its compiling a little later on a thread of its own, so each method is
/// placed in a frame by the time it began. Only the thread that made the listener counts: the game's.
/// </summary>
internal sealed class CompiledMethods : EventListener
{
    private const long JitKeyword = 0x10;
    private const int MethodJittingStarted = 145;

    private readonly ConcurrentQueue<(DateTime At, string Name)> _compiled = new();
    private const int FewestShown = 5;

    private readonly List<(string Step, DateTime Began, DateTime Ended)> _frames = [];

    private readonly long _thread = OperatingSystem.IsLinux() ? ThreadId() : 0;

    public static bool Wanted => Environment.GetEnvironmentVariable("TARQUEL_COMPILED_METHODS") != null;

    public void Frame(string step, DateTime began, double milliseconds) => _frames.Add((step, began, began.AddMilliseconds(milliseconds)));

    /// <summary>Waits for the runtime's last reports, then prints the methods of each frame that compiled a few, by type.</summary>
    public void Report()
    {
        Thread.Sleep(2000);
        var compiled = _compiled.ToArray();
        foreach (var (number, (step, began, ended)) in _frames.Index())
        {
            string[] names = [.. compiled.Where(method => method.At >= began && method.At < ended).Select(method => method.Name)];
            if (names.Length < FewestShown)
                continue;
            Console.Error.WriteLine($"menu frame {number}, {step}, {(ended - began).TotalMilliseconds:0} ms: {names.Length} methods compiled");
            foreach (var type in names.GroupBy(name => name[..Math.Max(0, name.LastIndexOf("::", StringComparison.Ordinal))]).OrderByDescending(type => type.Count()))
                Console.Error.WriteLine($"  {type.Count(),3} {type.Key}: {string.Join(", ", type.Select(name => name[(name.LastIndexOf("::", StringComparison.Ordinal) + 2)..]).Distinct())}");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != MethodJittingStarted || written.Payload is not { Count: >= 6 } payload)
            return;
        if (_thread != 0 && written.OSThreadId != _thread)
            return;
        _compiled.Enqueue((written.TimeStamp.ToUniversalTime(), $"{payload[4]}::{payload[5]}"));
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
