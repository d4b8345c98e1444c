namespace Zelvorine.RaceServer.Bench;

/// <summary>The relay side of the benchmark, in its own process so its CPU time can be read on its own.</summary>
internal static class RelayChild
{
    public const string Flag = "--relay-child";

    public static int Run(TimeSpan sendInterval)
    {
        // Bounded even if the parent dies without closing our input.
        using var watchdog = new Timer(_ => Environment.Exit(3), null, TimeSpan.FromMinutes(4), Timeout.InfiniteTimeSpan);
        var options = new RaceRelayOptions
        {
            Port = 0,
            MaxPeers = 8192,
            // Every player of the benchmark comes from loopback.
            MaxPeersPerAddress = 8192,
            ReservedPeerSlots = 0,
            SendInterval = sendInterval,
            Log = line =>
            {
                if (line.Contains("cut off", StringComparison.Ordinal) || line.Contains("refused", StringComparison.Ordinal))
                {
                    Console.Error.WriteLine(line);
                }
            },
        };
        var clock = new ForwardingClock();
        if (!RaceRelayHost.TryStart(options, clock, out RaceRelayHost? started))
        {
            return 1;
        }

        using RaceRelayHost host = started;
        Console.WriteLine($"READY {host.Port}");
        while (Console.ReadLine() is { } command && command != "quit")
        {
            if (command is "measure" or "stop")
            {
                clock.Measuring = command == "measure";
            }
            else if (command == "clock")
            {
                // Read only after "stop": the relay's thread no longer writes to the histograms.
                Console.WriteLine($"CLOCK {Percentiles(clock.Arrival)} {Percentiles(clock.Held)}");
            }
            else if (command == "stats")
            {
                RaceRelayStatistics s = host.GetStatistics();
                Console.WriteLine($"STATS {s.MessagesIn} {s.MessagesOut} {s.BytesIn} {s.BytesOut} {s.Players} {s.CutOffs} {GC.CollectionCount(0)} {GC.CollectionCount(2)}");
            }
        }

        return 0;
    }

    private static string Percentiles(LatencyHistogram h) =>
        FormattableString.Invariant($"{h.PercentileMs(0.5)} {h.PercentileMs(0.99)} {h.PercentileMs(0.999)} {h.MaxMicroseconds / 1000}");
}
