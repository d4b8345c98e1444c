using Microsoft.Extensions.Logging;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A score server on a free loopback port, reached through real HTTP with the game's own protocol client.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    public static readonly DateTimeOffset StartTime = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    private readonly ScoreServerHost host;
    private readonly HttpClient http = new();
    private readonly bool ownsStorage;

    private TestServer(ScoreServerHost host, TestStorage storage, ManualClock clock, CapturedLog log, bool ownsStorage)
    {
        this.host = host;
        Storage = storage;
        Clock = clock;
        Log = log;
        this.ownsStorage = ownsStorage;
    }

    public TestStorage Storage { get; }

    public ManualClock Clock { get; }

    public CapturedLog Log { get; }

    public string BaseAddress => host.BaseAddress.ToString();

    public static async Task<TestServer> StartAsync(StoreKind kind, Action<ScoreServerOptions>? configure = null) =>
        await StartAsync(await TestStorage.CreateAsync(kind), configure, null, ownsStorage: true);

    public static Task<TestServer> StartAsync(TestStorage storage, Action<ScoreServerOptions>? configure, ManualClock? clock) =>
        StartAsync(storage, configure, clock, ownsStorage: false);

    public async Task<ServerReply> SendAsync(ScoreServerRequest request)
    {
        using var content = new FormUrlEncodedContent(request.Fields);
        return await SendRawAsync(request.Address, content);
    }

    public async Task<ServerReply> SendAsync(string script, params (string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)));
        return await SendRawAsync(ScoreRequests.Address(BaseAddress, script), content);
    }

    public async Task<ServerReply> SendRawAsync(string address, HttpContent content)
    {
        using var response = await http.PostAsync(address, content);
        return new ServerReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), response.Content.Headers.ContentType?.ToString());
    }

    public async Task<ServerReply> GetAsync(string pathAndQuery)
    {
        using var response = await http.GetAsync(new Uri(host.BaseAddress, pathAndQuery));
        return new ServerReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), response.Content.Headers.ContentType?.ToString());
    }

    public Task<ServerReply> PostScoreAsync(ScorePostValues values) => SendAsync(ScoreRequests.PostScore(BaseAddress, values));

    public async Task<IReadOnlyList<ScoreRow>> WorldAsync() =>
        ScoreReplies.ParseTopList((await SendAsync(ScoreRequests.GetScore(BaseAddress))).Text);

    public async Task<IReadOnlyList<ScoreRow>> CountryAsync(string code) =>
        ScoreReplies.ParseTopList((await SendAsync(ScoreRequests.GetScoreCountry(BaseAddress, code))).Text);

    public async Task<IReadOnlyList<ScoreRow>> MultiplayerAsync() =>
        ScoreReplies.ParseTopList((await SendAsync(ScoreRequests.GetDataMultiplayer(BaseAddress))).Text);

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await host.DisposeAsync();
        if (ownsStorage)
        {
            await Storage.DisposeAsync();
        }
    }

    private static async Task<TestServer> StartAsync(TestStorage storage, Action<ScoreServerOptions>? configure, ManualClock? clock, bool ownsStorage)
    {
        var options = new ScoreServerOptions
        {
            Port = 0,
            RateLimits = new RateLimitOptions { PerAddressPerMinute = 0, PostsPerIdentifierPerMinute = 0, NewPlayersPerAddressPerHour = 0 },
        };
        // Tests fire many requests at once from one address; the flood tests set their own connection limits.
        options.Connections.MaxConnectionsPerAddress = 0;
        storage.ApplyTo(options);
        configure?.Invoke(options);

        clock ??= new ManualClock(StartTime);
        var log = new CapturedLog();
        var host = await ScoreServerHost.StartAsync(
            options, clock, logging => logging.AddProvider(log).SetMinimumLevel(LogLevel.Information), CancellationToken.None);
        return new TestServer(host, storage, clock, log, ownsStorage);
    }
}
