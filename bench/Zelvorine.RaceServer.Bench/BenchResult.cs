/*
 * Carries the figures of one measured window from BenchRun.Run to the program's top level, which
 * prints them and compares them with its targets. Arrival and Held hold four values in
 * milliseconds, in the order p50, p99, p99.9 and max, and Print relies on that order.
 */
namespace Zelvorine.RaceServer.Bench;

internal sealed record BenchResult(
    int Races,
    double Seconds,
    int RelayCore,
    double RelayCpuPercentOfOneCore,
    double MessagesInPerSecond,
    double MessagesOutPerSecond,
    double MegabytesInPerSecond,
    long FramesSent,
    long FramesReceived,
    long CutOffs,
    LatencyHistogram Latency,
    double[] Arrival,
    double[] Held)
{
    public void Print(string label)
    {
        Console.WriteLine($"[{label}] {Races} races ({Races * 2} players), {Seconds:0.0} s measured, relay pinned to core {(RelayCore >= 0 ? RelayCore.ToString() : "none")}");
        Console.WriteLine($"  relay CPU           {RelayCpuPercentOfOneCore:0.0} % of one core");
        Console.WriteLine($"  relay messages      {MessagesInPerSecond:#,0}/s in, {MessagesOutPerSecond:#,0}/s out ({MegabytesInPerSecond:0.0} MB/s in)");
        // A window without a sent frame divides by 1 here, which avoids a division by zero.
        Console.WriteLine($"  frames              {FramesSent / Seconds:#,0}/s sent, {FramesReceived * 100.0 / Math.Max(1, FramesSent):0.00} % delivered, {CutOffs} cut off");
        Console.WriteLine($"  latency (ms)                              p50     p99   p99.9     max");
        // Percentiles are upper bucket edges but the maximum is exact, so p99.9 may exceed it:
        // samples of 12 µs print 0.02 and 0.01.
        Console.WriteLine($"    sender to receiver, through the relay {Latency.PercentileMs(0.50),7:0.00} {Latency.PercentileMs(0.99),7:0.00} {Latency.PercentileMs(0.999),7:0.00} {Latency.MaxMicroseconds / 1000,7:0.00}");
        Console.WriteLine($"    sender to relay socket read           {Arrival[0],7:0.00} {Arrival[1],7:0.00} {Arrival[2],7:0.00} {Arrival[3],7:0.00}");
        Console.WriteLine($"    held in the relay, read to write      {Held[0],7:0.00} {Held[1],7:0.00} {Held[2],7:0.00} {Held[3],7:0.00}");
    }
}
