using System.Diagnostics;
using System.Globalization;

namespace Zelvorine.Bench;

/// <summary>
/// CPU time spent by the calling thread alone, so a run's figure leaves out the JIT's background compiles and
/// the collector's threads. Linux tells it to the nanosecond in /proc/thread-self/schedstat; elsewhere the
/// whole process's CPU time stands in.
/// </summary>
public static class ThreadCpuClock
{
    private const string SchedStat = "/proc/thread-self/schedstat";

    /// <summary>Whether the figure is the thread's own rather than the whole process's.</summary>
    public static bool PerThread { get; } = File.Exists(SchedStat);

    public static TimeSpan Now()
    {
        if (PerThread)
        {
            var text = File.ReadAllText(SchedStat);
            var end = text.IndexOf(' ', StringComparison.Ordinal);
            if (end > 0 && long.TryParse(text.AsSpan(0, end), NumberStyles.None, CultureInfo.InvariantCulture, out var nanoseconds))
            {
                return TimeSpan.FromTicks(nanoseconds / 100);
            }
        }

        return Process.GetCurrentProcess().TotalProcessorTime;
    }
}
