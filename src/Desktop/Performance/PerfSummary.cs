/*
 * Boils a run's recorded frames down to one line of text. Describe sorts a copy of each measure,
 * picks percentiles from it by rank, and adds the mean counts and the startup times; PerfRecorder
 * writes the result as the file's last line and returns it.
 */
using System.Globalization;

namespace Zelvorine.Desktop.Performance;

/// <summary>The closing line of a perf file: frame-time percentiles, per phase and in total, and the mean draw counts.</summary>
internal static class PerfSummary
{
    public static string Describe(IReadOnlyList<FrameSample> frames, StartupMarks marks)
    {
        ArgumentNullException.ThrowIfNull(frames);
        ArgumentNullException.ThrowIfNull(marks);
        var total = Sorted(frames, f => f.TotalMs);
        var inv = CultureInfo.InvariantCulture;
        var startup = string.Create(inv, $"start: first frame {Mark(marks.FirstFrameMs)}, street {Mark(marks.StreetFrameMs)}");
        // With no frames there is no last element to take as maximum, and Average would throw, so
        // only the startup times are told.
        if (total.Length == 0)
        {
            return "frames 0; " + startup;
        }

        return string.Create(inv, $"frames {total.Length}: p50 {Percentile(total, 0.5):0.00} ms, p99 {Percentile(total, 0.99):0.00} ms, max {total[^1]:0.00} ms")
            + Phase(frames, "step", f => f.StepMs)
            + Phase(frames, "3d", f => f.SceneMs)
            + Phase(frames, "ui", f => f.UiMs)
            + Phase(frames, "present", f => f.PresentMs)
            + string.Create(inv, $"; mean draws {frames.Average(f => f.Draws):0.0}, triangles {frames.Average(f => f.Triangles):0}, culled {frames.Average(f => f.Culled):0.0}; ")
            + startup;
    }

    /// <summary>The nearest-rank percentile of sorted values.</summary>
    public static double Percentile(double[] sorted, double fraction)
    {
        ArgumentNullException.ThrowIfNull(sorted);
        if (sorted.Length == 0)
        {
            return 0;
        }

        // Ranks count from 1 and indexes from 0. For 10 values, 0.5 gives rank 5 and index 4, and
        // 0.99 gives rank 10, the largest; the clamp keeps a fraction of 0 from giving index -1.
        var rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    private static string Phase(IReadOnlyList<FrameSample> frames, string name, Func<FrameSample, double> pick)
    {
        // Each phase is sorted by itself, so its percentiles may come from different frames than
        // the total's and need not add up to it.
        var values = Sorted(frames, pick);
        return string.Create(CultureInfo.InvariantCulture, $"; {name} p50 {Percentile(values, 0.5):0.00} p99 {Percentile(values, 0.99):0.00}");
    }

    private static double[] Sorted(IReadOnlyList<FrameSample> frames, Func<FrameSample, double> pick)
    {
        var values = frames.Select(pick).ToArray();
        Array.Sort(values);
        return values;
    }

    private static string Mark(double? ms) => ms is { } value ? string.Create(CultureInfo.InvariantCulture, $"{value:0} ms") : "never";
}
