using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;
using Zelvorine.RaceServer;
using Zelvorine.ScoreServer;

namespace Zelvorine.Desktop;

/// <summary>
/// The score server and the race relay the desktop game runs for itself, so one command gives the whole
/// game on one machine. Either can be replaced by a remote host from the command line; one that cannot
/// start is logged and the game plays on without it (no leaderboards, or no races).
/// </summary>
internal sealed class LocalServers : IDisposable
{
    private readonly ILog log;
    private ScoreServerHost? scoreServer;
    private LocalRaceRelayLease? raceRelay;

    private LocalServers(ILog log)
    {
        this.log = log;
    }

    public static LocalServers Start(DesktopOptions options, ILog log)
    {
        ArgumentNullException.ThrowIfNull(options);
        var servers = new LocalServers(log);
        servers.StartScoreServer(options.ScoreServer);
        servers.StartRaceRelay(options.RaceRelayHost, options.RaceRelayPort);
        return servers;
    }

    public void Dispose()
    {
        raceRelay?.Dispose();
        raceRelay = null;
        if (scoreServer != null)
        {
            // The server lets requests in flight finish; the game's loop has ended, so nothing new comes.
            scoreServer.DisposeAsync().AsTask().GetAwaiter().GetResult();
            scoreServer = null;
        }
    }

    private void StartScoreServer(string? remote)
    {
        if (remote != null)
        {
            Modules.SetServerHosts(remote, remote);
            log.Info($"Score server: {remote}");
            return;
        }

        try
        {
            var options = new ScoreServerOptions { Port = 0, DataDirectory = Path.Combine(UserDataFolder.Resolve(), "score-server") };
            scoreServer = ScoreServerHost.StartAsync(options).GetAwaiter().GetResult();
            var address = scoreServer.BaseAddress.ToString();
            Modules.SetServerHosts(address, address);
            log.Info($"Score server: running in the game at {address}");
        }
#pragma warning disable CA1031 // Any failure to start only costs the leaderboards; the game itself goes on.
        catch (Exception e)
#pragma warning restore CA1031
        {
            log.Warn($"The score server could not start ({e.Message}); leaderboards and missions are off.");
        }
    }

    private void StartRaceRelay(string? host, int port)
    {
        if (host != null)
        {
            Modules.SetRaceRelay(host, port);
            log.Info($"Race relay: {host}:{port}");
            return;
        }

        raceRelay = LocalRaceRelay.StartOrReuse(message => log.Info(message));
        if (raceRelay != null)
        {
            Modules.SetRaceRelay(Modules.DefaultRaceRelayHost, raceRelay.Port);
        }
    }
}
