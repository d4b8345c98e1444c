using Zelvorine.RaceServer.Bench;

// A bounded load test of the race relay on loopback: N races, each player streaming 60 × 80 JPEG-sized
// frames at 10 a second through one relay process pinned to one core. Ends by itself in well under two minutes.
if (args.Length > 0 && args[0] == RelayChild.Flag)
{
    return RelayChild.Run(TimeSpan.FromMicroseconds(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture)));
}

BenchOptions options;
try
{
    options = BenchOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine("usage: [--races 500] [--seconds 15] [--warmup 3] [--fps 10] [--min-bytes 2000] [--max-bytes 4000] [--relay-core N|none] [--driver-threads 6] [--send-interval-us 500] [--baseline on|off]");
    return 2;
}

using var watchdog = new Timer(_ =>
{
    Console.Error.WriteLine("benchmark overran its time limit; stopping");
    Environment.Exit(3);
}, null, TimeSpan.FromMinutes(3), Timeout.InfiniteTimeSpan);

if (options.Baseline)
{
    BenchRun.Run(options with { MeasureSeconds = Math.Min(5, options.MeasureSeconds), WarmupSeconds = 1 }, races: 1).Print("baseline, one race");
}

BenchResult result = BenchRun.Run(options, options.Races);
result.Print("load");
// What the relay adds is the time it holds a packet (read to write); the time before it reads is the
// machine's, and the baseline run shows how much of that an idle relay already sees.
bool fits = result.RelayCpuPercentOfOneCore <= 100 && result.CutOffs == 0;
bool quick = result.Held[1] <= 2.0;
Console.WriteLine($"target, 500 races on one core: {(fits && options.Races >= 500 ? "met" : "not met")} ({result.RelayCpuPercentOfOneCore:0} % of the core)");
Console.WriteLine($"target, p99 added by the relay <= 2 ms: {(quick ? "met" : "not met")} (held p99 {result.Held[1]:0.00} ms; end-to-end p99 {result.Latency.PercentileMs(0.99):0.00} ms)");
return 0;
