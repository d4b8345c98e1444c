using Microsoft.Extensions.Logging;
using Zelvorine.Game.State;
using Zelvorine.ScoreServer;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>
/// The real score server on a free loopback port, with an offers file the test writes and a clock the test
/// moves; the game's score-server links point at it while it runs.
/// </summary>
internal sealed class OfferServer : IDisposable
{
    private readonly ScoreServerHost host;

    private OfferServer(ScoreServerHost host, string folder, ManualClock clock)
    {
        this.host = host;
        Folder = folder;
        Clock = clock;
        Point();
    }

    public string Address => host.BaseAddress.ToString();

    /// <summary>Points the game's score-server links here (again after a registry reset).</summary>
    public void Point() => Modules.SetServerHosts(Address, Address);

    public string Folder { get; }

    public ManualClock Clock { get; }

    /// <summary>Starts the server on the offers of <paramref name="offersJson"/>, its clock at <paramref name="now"/>.</summary>
    public static OfferServer Start(string offersJson, DateTimeOffset now)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zelvorine-offers-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "offers.json"), offersJson);
        var clock = new ManualClock(now);
        var options = new ScoreServerOptions
        {
            Port = 0,
            DataDirectory = folder,
            RateLimits = new RateLimitOptions { PerAddressPerMinute = 0, PostsPerIdentifierPerMinute = 0 },
        };
        var host = ScoreServerHost.StartAsync(options, clock, logging => logging.SetMinimumLevel(LogLevel.Warning), CancellationToken.None)
            .GetAwaiter().GetResult();
        return new OfferServer(host, folder, clock);
    }

    /// <summary>A mission and a challenge, one of each, offered every day.</summary>
    public static string Offers(string mission, string challenge) =>
        "{ \"missions\": [ " + mission + " ], \"challenges\": [ " + challenge + " ] }";

    public void Dispose()
    {
        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Modules.SetServerHosts(Modules.DefaultScoreServer, Modules.DefaultLinkServer);
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // The server's database may still be closing; the temporary folder is left behind.
        }
    }
}
