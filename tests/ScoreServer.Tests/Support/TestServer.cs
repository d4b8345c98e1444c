using Microsoft.Extensions.Logging;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Races;
using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A score server on a free loopback port, reached through real HTTP with the game's own protocol client.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    public static readonly DateTimeOffset StartTime = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The key the test servers check race reports with.</summary>
    public const string RaceResultKey = "test-race-result-key";

    private static long nextRace;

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

    /// <summary>
    /// The caller keeps ownership of the storage, so it can dispose this server and start another
    /// on the same data. Passing the same clock carries the time over; with null the new server
    /// begins again at StartTime.
    /// </summary>
    public static Task<TestServer> StartAsync(TestStorage storage, Action<ScoreServerOptions>? configure, ManualClock? clock) =>
        StartAsync(storage, configure, clock, ownsStorage: false);

    public async Task<ServerReply> SendAsync(ScoreServerRequest request)
    {
        using var content = new FormUrlEncodedContent(request.Fields);
        return await SendRawAsync(request.Address, content);
    }

    public async Task<ServerReply> SendAsync(string script, params (string Name, string Value)[] fields)
    {
        // Pairs are sent in the order given and a repeated name is sent twice, so a test can build
        // forms that are incomplete or malformed.
        using var content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)));
        return await SendRawAsync(ScoreRequests.Address(BaseAddress, script), content);
    }

    public async Task<ServerReply> SendRawAsync(string address, HttpContent content)
    {
        using var response = await http.PostAsync(address, content);
        // The body is copied to bytes before the response is disposed, so the reply outlives it.
        // An error status such as 404 comes back as a reply and does not throw.
        return new ServerReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), response.Content.Headers.ContentType?.ToString());
    }

    public async Task<ServerReply> GetAsync(string pathAndQuery)
    {
        using var response = await http.GetAsync(new Uri(host.BaseAddress, pathAndQuery));
        return new ServerReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), response.Content.Headers.ContentType?.ToString());
    }

    public Task<ServerReply> PostScoreAsync(ScorePostValues values) => SendAsync(ScoreRequests.PostScore(BaseAddress, values));

    /// <summary>A race report as the relay sends it, signed with <paramref name="key"/> (the server's own by default).</summary>
    public Task<ServerReply> ReportRaceAsync(string relay, long race, IReadOnlyList<(string DeviceId, string Name, string Result)> players, string? key = null) =>
        SendSignedAsync(RaceResultForm.Body(relay, race, players), key ?? RaceResultKey);

    public async Task<ServerReply> SendSignedAsync(byte[] body, string key)
    {
        using var content = new ByteArrayContent(body);
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        content.Headers.Add(RaceResultForm.SignatureHeader, RaceResultForm.Sign(key, body));
        return await SendRawAsync(BaseAddress + RaceResultForm.Script, content);
    }

    /// <summary>Races the relay vouched for, one report each: the player's wins, then losses, then abandons.</summary>
    public async Task CreditAsync(string deviceId, string name, int wins = 0, int losses = 0, int fails = 0)
    {
        var results = Enumerable.Repeat(RaceResultForm.Win, wins).Concat(Enumerable.Repeat(RaceResultForm.Lose, losses)).Concat(Enumerable.Repeat(RaceResultForm.Fail, fails));
        foreach (var result in results)
        {
            var reply = await ReportRaceAsync("test-relay", Interlocked.Increment(ref nextRace), [(deviceId, name, result)]);
            Assert.Equal("Done", reply.Text);
        }
    }

    public async Task<IReadOnlyList<ScoreRow>> WorldAsync() =>
        ScoreReplies.ParseTopList((await SendAsync(ScoreRequests.GetScore(BaseAddress))).Text);

    public async Task<IReadOnlyList<ScoreRow>> CountryAsync(string code) =>
        ScoreReplies.ParseTopList((await SendAsync(ScoreRequests.GetScoreCountry(BaseAddress, code))).Text);

    public async Task<IReadOnlyList<ScoreRow>> MultiplayerAsync() =>
        ScoreReplies.ParseTopList((await SendAsync(ScoreRequests.GetDataMultiplayer(BaseAddress))).Text);

    public async ValueTask DisposeAsync()
    {
        // The host stops before its storage goes, because it may use the store until then.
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
            RaceResultKey = RaceResultKey,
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
