using System.Diagnostics;

namespace Tarquel.Tools;

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>The mean of the largest hundredth.</summary>
    public static double SlowestPercent(this IReadOnlyCollection<double> samples) =>
        samples.OrderDescending().Take(Math.Max(1, samples.Count / 100)).Average();

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>How busy the machine was over the last minute, where it says: timings on a shared machine follow it.</summary>
    public static string Load => File.Exists("/proc/loadavg")
        ? $"load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores"
        : $"{Environment.ProcessorCount} cores";

    /// <summary>The processor time of all of this process's threads, which other work on the machine hardly disturbs.</summary>
    public static double CpuMilliseconds(Action work)
    {
        var before = Environment.CpuUsage.TotalTime;
        work();
        return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds;
    }
}
