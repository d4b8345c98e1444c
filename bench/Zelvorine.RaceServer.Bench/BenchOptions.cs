/*
 * Holds the settings of one benchmark run and reads them from the command line. Parse starts from
 * the defaults, replaces one property for each name and value pair, and checks the limits once at
 * the end. The record is immutable after that, so it can be shared between threads without locks.
 */
using System.Globalization;

namespace Zelvorine.RaceServer.Bench;

internal sealed record BenchOptions
{
    public int Races { get; init; } = 500;

    public double WarmupSeconds { get; init; } = 3;

    public double MeasureSeconds { get; init; } = 15;

    public int FramesPerSecond { get; init; } = 10;

    /// <summary>A 60 × 80 JPEG of a running screen is 2-4 KB.</summary>
    public int MinFrameBytes { get; init; } = 2000;

    public int MaxFrameBytes { get; init; } = 4000;

    public int DriverThreads { get; init; } = 6;

    /// <summary>
    /// Kept apart from -1, which already means the last core.
    /// </summary>
    public const int NoPinning = -2;

    /// <summary>The core the relay is pinned to; -1 picks the last one, <see cref="NoPinning"/> leaves it free.</summary>
    public int RelayCore { get; init; } = -1;

    /// <summary>The relay's send pass interval (its <c>SendInterval</c> setting).</summary>
    public int SendIntervalMicroseconds { get; init; } = 500;

    /// <summary>A short idle run first, to show what the harness itself costs.</summary>
    public bool Baseline { get; init; } = true;

    /// <summary>
    /// Throws ArgumentException for an unknown name or a run outside the limits, and
    /// FormatException for a number that cannot be read.
    /// </summary>
    public static BenchOptions Parse(string[] args)
    {
        var options = new BenchOptions();
        // Steps over name and value together; when a name is repeated, the later value wins.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            options = args[i] switch
            {
                "--races" => options with { Races = Int(value) },
                "--warmup" => options with { WarmupSeconds = Double(value) },
                "--seconds" => options with { MeasureSeconds = Double(value) },
                "--fps" => options with { FramesPerSecond = Int(value) },
                "--min-bytes" => options with { MinFrameBytes = Int(value) },
                "--max-bytes" => options with { MaxFrameBytes = Int(value) },
                "--driver-threads" => options with { DriverThreads = Int(value) },
                "--relay-core" => options with { RelayCore = value == "none" ? NoPinning : Int(value) },
                "--send-interval-us" => options with { SendIntervalMicroseconds = Int(value) },
                "--baseline" => options with { Baseline = value != "off" },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }

        // Checked after the loop, so defaults and given values meet the same limits; a warm-up of
        // 0 is allowed, a measurement of 0 seconds is not.
        if (options.Races is < 1 or > 1500 || options.MeasureSeconds is <= 0 or > 60 || options.WarmupSeconds is < 0 or > 30)
        {
            throw new ArgumentException("races must be 1-1500, seconds 0-60, warmup 0-30: the benchmark stays bounded");
        }

        return options;
    }

    /// <summary>
    /// The invariant culture makes "2.5" mean the same under every regional setting, here and in
    /// Double.
    /// </summary>
    private static int Int(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    private static double Double(string value) => double.Parse(value, CultureInfo.InvariantCulture);
}
