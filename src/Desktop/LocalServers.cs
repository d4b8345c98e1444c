using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.RaceServer;
using Zelvorine.ScoreServer;

namespace Zelvorine.Desktop;

/// <summary>
/// The score server and the race relay the desktop game runs for itself, so one command gives the whole
/// game on one machine. Either can be replaced by a remote host from the command line; one that cannot
/// start is logged and the game plays on without it (no leaderboards, or no races). Both start on worker
/// threads, so the window and the menu come up without waiting for them; the loop calls <see cref="Poll"/>
/// once a frame, which hands the game each server's address on the main thread once it answers.
/// </summary>
internal sealed class LocalServers : IDisposable
{
    private readonly ILog log;
    private Task<ScoreServerHost?>? scoreServerStart;
    private Task<LocalRaceRelayLease?>? raceRelayStart;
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

    /// <summary>Gives the game the address of each server that has come up since the last call.</summary>
    public void Poll()
    {
        if (scoreServerStart is { IsCompleted: true } score)
        {
            scoreServerStart = null;
            scoreServer = score.Result;
            if (scoreServer != null)
            {
                var address = scoreServer.BaseAddress.ToString();
                Modules.SetServerHosts(address, address);
                log.Info($"Score server: running in the game at {address}");
            }
        }

        if (raceRelayStart is { IsCompleted: true } relay)
        {
            raceRelayStart = null;
            raceRelay = relay.Result;
            if (raceRelay != null)
            {
                Modules.SetRaceRelay(Modules.DefaultRaceRelayHost, raceRelay.Port);
            }
        }
    }

    public void Dispose()
    {
        // A server still starting is waited for, so it is stopped too rather than left listening.
        scoreServer ??= scoreServerStart?.GetAwaiter().GetResult();
        raceRelay ??= raceRelayStart?.GetAwaiter().GetResult();
        scoreServerStart = null;
        raceRelayStart = null;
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

        var options = new ScoreServerOptions { Port = 0, DataDirectory = Path.Combine(UserDataFolder.Resolve(), "score-server") };
        scoreServerStart = Task.Run(async () =>
        {
            try
            {
                return await ScoreServerHost.StartAsync(options).ConfigureAwait(false);
            }
#pragma warning disable CA1031 // Any failure to start only costs the leaderboards; the game itself goes on.
            catch (Exception e)
#pragma warning restore CA1031
            {
                log.Warn($"The score server could not start ({e.Message}); leaderboards and missions are off.");
                return null;
            }
        });
    }

    private void StartRaceRelay(string? host, int port)
    {
        if (host != null)
        {
            Modules.SetRaceRelay(host, port);
            log.Info($"Race relay: {host}:{port}");
            return;
        }

        raceRelayStart = Task.Run(() => LocalRaceRelay.StartOrReuse(message => log.Info(message)));
    }
}
