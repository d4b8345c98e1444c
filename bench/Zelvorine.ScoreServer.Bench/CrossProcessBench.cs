using System.Diagnostics;
using System.Globalization;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>
/// The mixed load from this process against a score server in another, once with the lists kept as they were before
/// (every post drops every list) and once as they are now, one after the other in the same run; the figures are
/// reported as ratios of now to before, since the machine is shared and its absolute speed varies.
/// </summary>
internal static class CrossProcessBench
{
    public const string Flag = "--processes";

    public static async Task RunAsync(BenchSettings settings)
    {
        Console.WriteLine($"score server mixed load, server in its own process: {settings.Requests} requests, {settings.Concurrency} concurrent, at most {settings.TimeLimit.TotalSeconds} s each");
        var before = await RunOneAsync(ServerChild.Before, settings).ConfigureAwait(false);
        var after = await RunOneAsync(ServerChild.After, settings).ConfigureAwait(false);
        Console.WriteLine(LoadResult.Header);
        foreach (var result in before.Concat(after))
        {
            Console.WriteLine(result);
        }

        foreach (var (was, now) in before.Zip(after))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{now.Scenario}: now/before req/s {now.PerSecond / was.PerSecond:F2}, p99 {now.Percentile(0.99) / was.Percentile(0.99):F2} (now {now.PerSecond:F0} req/s, p99 {now.Percentile(0.99):F2} ms)"));
        }
    }

    private static async Task<IReadOnlyList<LoadResult>> RunOneAsync(string lists, BenchSettings settings)
    {
        using var child = StartChild(lists);
        try
        {
            var ready = await child.StandardOutput.ReadLineAsync().ConfigureAwait(false);
            if (ready is null || !ready.StartsWith("READY ", StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"the server process did not start: {ready}");
            }

            var at = ready["READY ".Length..];
            using var http = StoreBench.Client(settings);
            await StoreBench.SeedAndWarmAsync(http, lists, at, settings).ConfigureAwait(false);
            return await StoreBench.MixedAsync(new LoadRunner(http, settings), lists, "mixed 80/20", at, settings).ConfigureAwait(false);
        }
        finally
        {
            await child.StandardInput.WriteLineAsync("quit").ConfigureAwait(false);
            if (!child.WaitForExit(10_000))
            {
                child.Kill(entireProcessTree: true);
            }
        }
    }

    private static Process StartChild(string lists)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Run through "dotnet bench.dll", the child needs the program's path again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(CrossProcessBench).Assembly.Location);
        }

        start.ArgumentList.Add(ServerChild.Flag);
        start.ArgumentList.Add(lists);
        return Process.Start(start)!;
    }
}
