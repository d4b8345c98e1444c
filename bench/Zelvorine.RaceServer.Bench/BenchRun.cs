/*
 * Runs the load and gathers its figures: it starts a relay process, creates two players per race
 * and spreads them over driver threads, which first walk the players through BenchSetup and then
 * stream pictures. The main thread only waits, flips the static flags BenchPeer.Streaming and
 * BenchPeer.Measuring, and reads the relay's counters at both ends of the window. Those flags are
 * shared by all players in the process, so runs must follow one another and not overlap.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Zelvorine.RaceServer.Bench;

/// <summary>N races streaming pictures through one relay process, measured over a fixed window.</summary>
internal static class BenchRun
{
    private static readonly TimeSpan SetupDeadline = TimeSpan.FromSeconds(40);

    public static BenchResult Run(BenchOptions options, int races)
    {
        // Zero or above names the core itself, NoPinning becomes -1, and any other negative value
        // picks the last core, such as 7 on a machine with 8.
        int core = options.RelayCore >= 0 ? options.RelayCore : options.RelayCore == BenchOptions.NoPinning ? -1 : Environment.ProcessorCount - 1;
        if (core >= 0)
        {
            KeepOffCore(core);
        }

        using RelayProcess relay = RelayProcess.Start(core, TimeSpan.FromMicroseconds(options.SendIntervalMicroseconds));
        var peers = new List<BenchPeer>(races * 2);
        try
        {
            for (int i = 0; i < races * 2; i++)
            {
                peers.Add(new BenchPeer(relay.Port, $"p{i}"));
            }

            using var stop = new CancellationTokenSource();
            // Race r owns players 2r and 2r + 1, the layout BenchSetup.Step decodes: index 7 is
            // the guest of race 3.
            BenchPeer[] hosts = [.. peers.Where((_, i) => i % 2 == 0)];
            BenchPeer[] guests = [.. peers.Where((_, i) => i % 2 == 1)];
            var setup = new BenchSetup(hosts, guests);
            // With 8 cores and a limit of 6 this gives 5 drivers. The limit must be at least 1,
            // because Math.Clamp throws when its upper bound is below its lower one.
            int driverCount = Math.Clamp(Environment.ProcessorCount - 3, 1, options.DriverThreads);
            // Players are dealt out round robin, so each one is driven by exactly one thread: with
            // 5 drivers, the first gets players 0, 5, 10 and so on.
            Thread[] drivers = [.. Enumerable.Range(0, driverCount).Select(t => StartDriver(options, setup, [.. Enumerable.Range(0, peers.Count).Where(i => i % driverCount == t)], peers, stop.Token))];
            WaitFor(() => setup.Ready, "every player is in a room and sees the other's picture object");
            BenchPeer.Streaming = true;

            Thread.Sleep(TimeSpan.FromSeconds(options.WarmupSeconds));
            // The relay's counters run from its start, so rates come from the difference of two
            // readings. CutOffs is not subtracted and therefore covers setup and warm-up too.
            var before = relay.Stats();
            TimeSpan cpuBefore = relay.CpuTime;
            var clock = Stopwatch.StartNew();
            BenchPeer.Measuring = true;
            relay.Measure(true);
            Thread.Sleep(TimeSpan.FromSeconds(options.MeasureSeconds));
            // Recording must stop before relay.Clock() below asks for the percentiles, since the
            // relay's thread writes to those histograms while it is measuring.
            relay.Measure(false);
            BenchPeer.Measuring = false;
            double seconds = clock.Elapsed.TotalSeconds;
            TimeSpan cpuAfter = relay.CpuTime;

            var after = relay.Stats();
            (double[] arrival, double[] held) = relay.Clock();
            stop.Cancel();
            Array.ForEach(drivers, d => d.Join());
            // The flag is static, so it is cleared for the next run, whose drivers would otherwise
            // skip their setup steps.
            BenchPeer.Streaming = false;

            // The drivers have stopped, so the histograms are safe to read.
            peers.ForEach(p => p.Dispose());
            // The finally block disposes the players again after this, so BenchPeer.Dispose has to
            // accept a second call and leave Latency readable.
            var latency = new LatencyHistogram();
            peers.ForEach(p => latency.Merge(p.Latency));
            // CPU time is set against wall time: 12 s of CPU in a 15 s window is 80 % of one core.
            return new BenchResult(
                races,
                seconds,
                relay.Core,
                (cpuAfter - cpuBefore).TotalSeconds / seconds * 100,
                (after.In - before.In) / seconds,
                (after.Out - before.Out) / seconds,
                (after.BytesIn - before.BytesIn) / seconds / 1e6,
                peers.Sum(p => p.FramesSent),
                peers.Sum(p => p.FramesReceived),
                after.CutOffs,
                latency,
                arrival,
                held);
        }
        finally
        {
            peers.ForEach(p => p.Dispose());
        }
    }

    /// <summary>
    /// The simulated players stay off the relay's core, so what is measured is the relay alone. Threads made
    /// from here on (the players' network threads, the senders) inherit this thread's affinity.
    /// </summary>
    private static void KeepOffCore(int core)
    {
        // With a single core the mask would come out empty, so nothing is changed then.
        if (OperatingSystem.IsLinux() && Environment.ProcessorCount > 1)
        {
            // For 8 cores and core 7 the mask goes from 0xFF to 0x7F. The cap of 63 matters
            // because a long shift count wraps: 1L << 64 is 1, which would leave a mask of 0.
            long all = (1L << Math.Min(Environment.ProcessorCount, 63)) - 1;
            Process.GetCurrentProcess().ProcessorAffinity = (nint)(all & ~(1L << core));
        }
    }

    private static Thread StartDriver(BenchOptions options, BenchSetup setup, int[] mine, List<BenchPeer> all, CancellationToken stop)
    {
        var thread = new Thread(() => Drive(options, setup, mine, all, stop)) { IsBackground = true, Name = "bench driver" };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Runs its players without pause: setup steps, then a picture every 1/fps seconds per player at its own
    /// phase, and polling in between, so an arriving frame is seen within one pass over the players.
    /// </summary>
    private static void Drive(BenchOptions options, BenchSetup setup, int[] mine, List<BenchPeer> all, CancellationToken stop)
    {
        // Seeding with the first player's index gives each driver its own repeatable picture sizes
        // and send phases.
        var random = new Random(mine.Length > 0 ? mine[0] : 0);
        long period = Stopwatch.Frequency / options.FramesPerSecond;
        long[] due = new long[mine.Length];
        uint[] sequence = new uint[mine.Length];
        // Four pictures per player are made up front, so the window spends no time generating
        // them. Random.Next excludes its upper bound, hence the + 1.
        byte[][][] pictures = [.. mine.Select(_ => Enumerable.Range(0, 4).Select(_ => new byte[random.Next(options.MinFrameBytes, options.MaxFrameBytes + 1)]).ToArray())];
        foreach (byte[][] set in pictures)
        {
            Array.ForEach(set, random.NextBytes);
        }

        long last = Stopwatch.GetTimestamp();
        bool streaming = false;
        var sockets = new List<Socket>(mine.Length);
        var ready = new List<Socket>(mine.Length);
        while (!stop.IsCancellationRequested)
        {
            long now = Stopwatch.GetTimestamp();
            float elapsed = (float)((now - last) * 1000.0 / Stopwatch.Frequency);
            last = now;
            if (!streaming && BenchPeer.Streaming)
            {
                streaming = true;
                for (int k = 0; k < mine.Length; k++)
                {
                    // A random offset within one period keeps the players from all sending at the
                    // same moment.
                    due[k] = now + random.NextInt64(period);
                }
            }

            long nextDue = long.MaxValue;
            for (int k = 0; k < mine.Length; k++)
            {
                BenchPeer peer = all[mine[k]];
                if (streaming && now >= due[k])
                {
                    uint seq = ++sequence[k];
                    peer.SendFrame(pictures[k][seq % 4], seq);
                    // The next time counts from the previous due time and not from now, so a late
                    // driver catches up, one picture per player per pass, and the average rate
                    // holds.
                    due[k] += period;
                }
                else if (!streaming)
                {
                    setup.Step(mine[k]);
                }

                peer.Drive(elapsed);
                nextDue = Math.Min(nextDue, due[k]);
            }

            // Sleep on all the players' sockets until one has a datagram or the next picture is due.
            long wait = streaming ? (nextDue - Stopwatch.GetTimestamp()) * 1_000_000 / Stopwatch.Frequency : 1000;
            sockets.Clear();
            foreach (int index in mine)
            {
                if (all[index].Socket is { } socket)
                {
                    sockets.Add(socket);
                }
            }

            // The wait is in microseconds. An overdue picture makes it zero or negative and skips
            // the sleep, and Socket.Select throws when given no sockets.
            if (wait > 0 && sockets.Count > 0)
            {
                // Select removes the sockets that are not ready from the list it is given, so it
                // works on a copy.
                ready.Clear();
                ready.AddRange(sockets);
                // The 10 ms ceiling bounds how long a quiet driver takes to notice the stop token.
                Socket.Select(ready, null, null, (int)Math.Min(wait, 10_000));
            }
        }
    }



    /// <summary>
    /// Polls every 10 ms on the calling thread while the drivers bring the condition about, and
    /// throws once SetupDeadline has passed.
    /// </summary>
    private static void WaitFor(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > SetupDeadline)
            {
                throw new TimeoutException($"setup timed out waiting until {what}");
            }

            Thread.Sleep(10);
        }
    }
}
