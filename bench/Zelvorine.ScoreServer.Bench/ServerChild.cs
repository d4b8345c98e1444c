using Microsoft.Extensions.Logging;
using Zelvorine.ScoreServer.Scores;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>
/// The server side of the cross-process benchmark: a score server in a process of its own, so that the load client does
/// not share its threads, its collector or its CPU time. It says where it listens and runs until told "quit".
/// </summary>
internal static class ServerChild
{
    public const string Flag = "--serve";
    public const string Before = "before";
    public const string After = "after";

    public static async Task<int> RunAsync(string lists)
    {
        // Bounded even if the parent dies without closing our input.
        using var watchdog = new Timer(_ => Environment.Exit(3), null, TimeSpan.FromMinutes(10), Timeout.InfiniteTimeSpan);
        await using var storage = await BenchStorage.CreateAsync(null).ConfigureAwait(false);
        var options = StoreBench.Options(storage);
        ITopListCache? cache = lists == Before ? new EveryWriteDropsLists(TimeSpan.FromSeconds(options.ListCacheSeconds)) : null;
        await using var host = await ScoreServerHost.StartAsync(
            options, TimeProvider.System, logging => logging.AddConsole().SetMinimumLevel(LogLevel.Warning), CancellationToken.None, cache).ConfigureAwait(false);
        Console.WriteLine($"READY {host.BaseAddress}");
        while (await Console.In.ReadLineAsync().ConfigureAwait(false) is { } command && command != "quit")
        {
        }

        return 0;
    }
}
