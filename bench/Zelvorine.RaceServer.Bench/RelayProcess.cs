/*
 * Launches the benchmark's own executable a second time in its relay role and controls it with
 * lines of text over standard input and output. Start returns only after the child has announced
 * its port. After that, Stats and Clock each write one command and read one reply line, while
 * Measure gets no reply. Replies are matched to commands by order alone, so calls must not
 * overlap.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Zelvorine.RaceServer.Bench;

/// <summary>The parent's handle on the relay process: its port, CPU time and message counters.</summary>
internal sealed class RelayProcess : IDisposable
{
    private readonly Process _process;

    private RelayProcess(Process process, int port, int core)
    {
        _process = process;
        Port = port;
        Core = core;
    }

    public int Port { get; }

    /// <summary>The core the relay is pinned to, or -1 when it could not be pinned.</summary>
    public int Core { get; }

    public TimeSpan CpuTime
    {
        get
        {
            // Process caches its figures, so without Refresh a second reading could repeat the
            // first and the window's CPU time would come out as zero.
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    public static RelayProcess Start(int core, TimeSpan sendInterval)
    {
        string self = Environment.ProcessPath!;
        var arguments = new List<string>();
        // When run through the dotnet host, the process path is the host itself, which needs the
        // assembly as its first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            arguments.Add(Assembly.GetEntryAssembly()!.Location);
        }

        arguments.Add(RelayChild.Flag);
        arguments.Add(((int)sendInterval.TotalMicroseconds).ToString(CultureInfo.InvariantCulture));
        // taskset sets the affinity and then replaces itself with the relay under the same process
        // id, so CpuTime still reads the relay.
        bool pinned = File.Exists("/usr/bin/taskset") && core >= 0;
        var start = new ProcessStartInfo(pinned ? "/usr/bin/taskset" : self)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (pinned)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(core.ToString(CultureInfo.InvariantCulture));
            start.ArgumentList.Add(self);
        }

        arguments.ForEach(start.ArgumentList.Add);
        // One core: the runtime sizes its thread pool and collector for exactly that.
        start.Environment["DOTNET_PROCESSOR_COUNT"] = "1";
        start.Environment["DOTNET_gcServer"] = "0";
        Process process = Process.Start(start)!;
        // Blocks until the child prints a line. A child that exits first, as when the relay cannot
        // start, closes its output and gives null.
        string? ready = process.StandardOutput.ReadLine();
        if (ready is null || !ready.StartsWith("READY ", StringComparison.Ordinal))
        {
            process.Kill();
            throw new InvalidOperationException($"the relay process did not start: {ready}");
        }

        return new RelayProcess(process, int.Parse(ready[6..], CultureInfo.InvariantCulture), pinned ? core : -1);
    }

    /// <summary>
    /// Returns before the child has acted, but the child handles commands in order, so a later
    /// Clock call is answered after the stop took effect.
    /// </summary>
    public void Measure(bool on) => _process.StandardInput.WriteLine(on ? "measure" : "stop");

    /// <summary>In-relay timings of the window: (p50, p99, p99.9, max) of arrival after the stamp, and of the hold.</summary>
    public (double[] Arrival, double[] Held) Clock()
    {
        _process.StandardInput.WriteLine("clock");
        // Skips the leading word CLOCK and leaves eight numbers, four for arrival and then four
        // for the hold.
        double[] values = [.. _process.StandardOutput.ReadLine()!.Split(' ').Skip(1).Select(v => double.Parse(v, CultureInfo.InvariantCulture))];
        return (values[..4], values[4..]);
    }

    public (long In, long Out, long BytesIn, long BytesOut, long CutOffs) Stats()
    {
        _process.StandardInput.WriteLine("stats");
        string[] parts = _process.StandardOutput.ReadLine()!.Split(' ');
        long At(int i) => long.Parse(parts[i], CultureInfo.InvariantCulture);
        // Index 0 is the word STATS and index 5 the player count, which is passed over, so the
        // cut-offs are at 6.
        return (At(1), At(2), At(3), At(4), At(6));
    }

    public void Dispose()
    {
        try
        {
            // Ends the child's command loop so that it can shut down its host. It is killed if
            // that takes over 10 s or if the pipe is already broken.
            _process.StandardInput.WriteLine("quit");
            if (!_process.WaitForExit(10_000))
            {
                _process.Kill();
            }
        }
        catch (IOException)
        {
            _process.Kill();
        }

        _process.Dispose();
    }
}
