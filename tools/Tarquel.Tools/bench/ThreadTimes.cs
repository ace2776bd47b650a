namespace Tarquel.Tools;

/// <summary>
/// The processor time that each of the process's threads has taken, by the thread's name, where the system tells it. Set beside
/// a round's total, it shows what the game's own thread did and what went to compiling or collecting beside it.
/// </summary>
internal sealed class ThreadTimes
{
    // The system counts a thread's time in ticks of a hundredth of a second.
    private const double MillisecondsPerTick = 10;

    private readonly Dictionary<string, double> _milliseconds = [];

    public static ThreadTimes Take()
    {
        var times = new ThreadTimes();
        if (!Directory.Exists("/proc/self/task"))
            return times;
        foreach (string thread in Directory.GetDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(thread, "stat"));
            }
            catch (IOException)
            {
                // The thread has ended since the list was read.
                continue;
            }

            // The name is in brackets and may hold spaces; the user and system times are the 12th and 13th fields after it.
            int close = stat.LastIndexOf(')');
            string name = stat[(stat.IndexOf('(') + 1)..close];
            string[] fields = stat[(close + 2)..].Split(' ');
            double milliseconds = (long.Parse(fields[11]) + long.Parse(fields[12])) * MillisecondsPerTick;
            times._milliseconds[name] = times._milliseconds.GetValueOrDefault(name) + milliseconds;
        }

        return times;
    }

    /// <summary>What each thread has taken since the earlier reading, busiest first, as "name 12 ms".</summary>
    public string Since(ThreadTimes earlier)
    {
        var spent = _milliseconds.Select(pair => (Name: pair.Key, Milliseconds: pair.Value - earlier._milliseconds.GetValueOrDefault(pair.Key)))
            .Where(thread => thread.Milliseconds > 0).OrderByDescending(thread => thread.Milliseconds);
        return string.Join(", ", spent.Select(thread => $"{thread.Name} {thread.Milliseconds:0} ms"));
    }
}
