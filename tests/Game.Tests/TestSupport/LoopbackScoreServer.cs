using System.Net;
using System.Net.Sockets;
using Zelvorine.Game.Online;
using Zelvorine.Game.State;
using Zelvorine.ScoreServer;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>
/// The real score server on a loopback port of its own, with its data in a folder that goes with it. The game's
/// addresses point at the port from the start, so the server can also be brought up late (a server that was down).
/// </summary>
internal sealed class LoopbackScoreServer : IDisposable
{
    private readonly HttpClient http = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zelvorine-score-" + Guid.NewGuid().ToString("N"));
    private readonly Action<ScoreServerOptions>? configure;
    private ScoreServerHost? host;

    /// <param name="configure">Changes to the server's settings before it starts.</param>
    public LoopbackScoreServer(bool start = true, Action<ScoreServerOptions>? configure = null)
    {
        this.configure = configure;
        Port = FreePort();
        BaseAddress = $"http://127.0.0.1:{Port}/";
        if (start)
        {
            Start();
        }
    }

    public int Port { get; }

    public string BaseAddress { get; }

    /// <summary>The key this server checks the relay's race reports with.</summary>
    public string RaceResultKey { get; } = Guid.NewGuid().ToString("N");

    /// <summary>Points the game at this server; call after the registry is reset.</summary>
    public void Aim() => Modules.SetServerHosts(BaseAddress, BaseAddress);

    public void Start()
    {
        Directory.CreateDirectory(folder);
        // The headless game runs its runs far faster than the wall clock the server measures growth by.
        var options = new ScoreServerOptions { Port = Port, DataDirectory = folder, ScoreGrowth = { PerSecond = long.MaxValue / 4 }, RaceResultKey = RaceResultKey };
        configure?.Invoke(options);
        host = ScoreServerHost.StartAsync(options).GetAwaiter().GetResult();
    }

    /// <summary>Another player's post, straight to the server.</summary>
    public string Post(ScorePostValues values) => Send(ScoreRequests.PostScore(BaseAddress, values));

    public IReadOnlyList<ScoreRow> World(bool verifiedOnly = false) => ScoreReplies.ParseTopList(Send(ScoreRequests.GetScore(BaseAddress, verifiedOnly)));

    public IReadOnlyList<ScoreRow> Multiplayer() => ScoreReplies.ParseTopList(Send(ScoreRequests.GetDataMultiplayer(BaseAddress)));

    public void Dispose()
    {
        host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        http.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    private string Send(ScoreServerRequest request)
    {
        using var content = new FormUrlEncodedContent(request.Fields);
        using var reply = http.PostAsync(request.Address, content).GetAwaiter().GetResult();
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
