using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>The scenarios run against one store: list fetches alone, then lists mixed with score posts.</summary>
internal static class StoreBench
{
    /// <summary>
    /// "Null" must stay last: List leaves out the final entry when it picks a country, while Post
    /// uses them all.
    /// </summary>
    private static readonly string[] Countries = ["FR", "DE", "VN", "US", "JP", "BR", "IT", "Null"];

    public static async Task<IReadOnlyList<LoadResult>> RunAsync(string store, string? postgres, BenchSettings settings)
    {
        await using var storage = await BenchStorage.CreateAsync(postgres).ConfigureAwait(false);
        await using var host = await ScoreServerHost.StartAsync(Options(storage)).ConfigureAwait(false);
        var at = host.BaseAddress.ToString();
        using var http = Client(settings);
        await SeedAndWarmAsync(http, store, at, settings).ConfigureAwait(false);

        var runner = new LoadRunner(http, settings);
        var lists = await runner.RunAsync(store, "lists only", n => List(at, n)).ConfigureAwait(false);
        var mixed = await MixedAsync(runner, store, "mixed 80/20", at, settings).ConfigureAwait(false);

        var posts = await new LoadRunner(http, settings with { Requests = Math.Min(settings.Requests, 50_000) })
            .RunAsync(store, "posts only", n => Post(at, n % settings.Players, score: 100_000 + n, races: 1)).ConfigureAwait(false);

        return [.. lists, .. mixed, .. posts];
    }

    /// <summary>The server's settings for a benchmark: every per-client limit off, since all the load comes from one address.</summary>
    public static ScoreServerOptions Options(BenchStorage storage) => new()
    {
        ListenAddress = "127.0.0.1",
        Port = 0,
        DataDirectory = storage.DataDirectory,
        PostgresConnectionString = storage.ConnectionString,
        RateLimits = new RateLimitOptions { PerAddressPerMinute = 0, PostsPerIdentifierPerMinute = 0, NewPlayersPerAddressPerHour = 0 },
        Connections = new ConnectionLimitOptions { MaxConnectionsPerAddress = 0 },
        ScoreGrowth = new ScoreGrowthOptions { FirstPostCap = long.MaxValue / 4, PerSecond = long.MaxValue / 4 },
    };

    public static HttpClient Client(BenchSettings settings) =>
        new(new SocketsHttpHandler { MaxConnectionsPerServer = settings.Concurrency }) { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Fills the board with the benchmark's players, then asks for lists until the server is warm.</summary>
    public static async Task SeedAndWarmAsync(HttpClient http, string store, string at, BenchSettings settings)
    {
        await new LoadRunner(http, settings with { Requests = settings.Players })
            .RunAsync(store, "seed", n => Post(at, n - 1, score: 1_000 + (n * 7919 % 50_000), races: n % 4)).ConfigureAwait(false);
        await new LoadRunner(http, settings with { Requests = Math.Min(20_000, settings.Requests) })
            .RunAsync(store, "warm-up", n => List(at, n)).ConfigureAwait(false);
    }

    /// <summary>
    /// One request in five is a post. Half of them raise the player's best and add a race, which makes the cached
    /// lists stale; the other half repeat what the server already holds, like the game's post before every run.
    /// </summary>
    public static Task<IReadOnlyList<LoadResult>> MixedAsync(LoadRunner runner, string store, string scenario, string at, BenchSettings settings) =>
        runner.RunAsync(store, scenario, n => (n % 10) switch
        {
            0 => Post(at, n % settings.Players, score: 60_000 + n, races: 1),
            5 => Post(at, n % settings.Players, score: 0, races: 0),
            _ => List(at, n),
        });

    /// <summary>
    /// Rotates through three list kinds. Every third request asks for a country, and since 3 and 7
    /// share no factor, all seven countries come up: n = 1 takes DE, n = 4 takes JP.
    /// </summary>
    private static ScoreServerRequest List(string at, int n) => (n % 3) switch
    {
        0 => ScoreRequests.GetScore(at),
        1 => ScoreRequests.GetScoreCountry(at, Countries[n % (Countries.Length - 1)]),
        _ => ScoreRequests.GetDataMultiplayer(at),
    };

    /// <summary>
    /// Identifier, name and country follow from the player number alone, so repeated posts hit the
    /// same player: number 10 is always Runner10 from VN.
    /// </summary>
    private static ScoreServerRequest Post(string at, int player, int score, int races) =>
        ScoreRequests.PostScore(at, new ScorePostValues(
            "bench-device-" + player, "Runner" + player, "Null", score, Countries[player % Countries.Length], races, 0, 0));
}
