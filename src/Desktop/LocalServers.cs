using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;
using Zelvorine.RaceServer;
using Zelvorine.ScoreServer;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.SocialServer;
using Zelvorine.SocialServer.Settings;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop;

/// <summary>
/// The score server, the social service and the race relay the desktop game runs for itself, so one command
/// gives the whole game on one machine. Each can be replaced by a remote host from the command line; one that
/// cannot start is logged and the game plays on without it (no leaderboards, no friends, or no races). All
/// three start on worker threads, so the window and the menu come up without waiting for them; the loop
/// calls <see cref="Poll"/> once a frame, which hands the game each server's address on the main thread
/// once it answers.
/// </summary>
internal sealed class LocalServers : IDisposable
{
    /// <summary>The social service's port on this machine: fixed, so the picture addresses kept on the boards stay good across starts.</summary>
    public const int DefaultSocialPort = 47160;

    private readonly ILog log;
    private Task<SocialServerHost?>? socialServerStart;
    private Task<ScoreServerHost?>? scoreServerStart;
    private Task<LocalRaceRelayLease?>? raceRelayStart;
    private SocialServerHost? socialServer;
    private ScoreServerHost? scoreServer;
    private LocalRaceRelayLease? raceRelay;
    private RaceResultReporter? raceResults;

    /// <summary>
    /// Made fresh at every start and known only to this process: the relay it runs signs its race reports with it,
    /// and its score server credits only reports so signed.
    /// </summary>
    private readonly string raceResultKey = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32));

    private LocalServers(ILog log)
    {
        this.log = log;
    }

    public static LocalServers Start(DesktopOptions options, ILog log)
    {
        ArgumentNullException.ThrowIfNull(options);
        var servers = new LocalServers(log);
        var social = servers.StartSocialServer(options.SocialServer);
        servers.StartScoreServer(options.ScoreServer, social);
        servers.StartRaceRelay(options.RaceRelayHost, options.RaceRelayPort);
        return servers;
    }

    /// <summary>Gives the game the address of each server that has come up since the last call.</summary>
    public void Poll()
    {
        if (socialServerStart is { IsCompleted: true } social)
        {
            socialServerStart = null;
            socialServer = social.Result;
        }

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

        ReportRacesOnceBothRun();
    }

    /// <summary>The relay this copy runs reports its races to this copy's score server, once both are up.</summary>
    private void ReportRacesOnceBothRun()
    {
        if (raceResults != null || scoreServer == null || raceRelay?.OwnedHost is not { } host)
        {
            return;
        }

        raceResults = new RaceResultReporter(scoreServer.BaseAddress, raceResultKey, log.Info);
        raceResults.Attach(host);
        log.Info("Race relay: finished races are credited on the score server running in the game");
    }

    public void Dispose()
    {
        // A server still starting is waited for, so it is stopped too rather than left listening.
        socialServer ??= socialServerStart?.GetAwaiter().GetResult();
        scoreServer ??= scoreServerStart?.GetAwaiter().GetResult();
        raceRelay ??= raceRelayStart?.GetAwaiter().GetResult();
        socialServerStart = null;
        scoreServerStart = null;
        raceRelayStart = null;
        raceResults?.Dispose();
        raceResults = null;
        raceRelay?.Dispose();
        raceRelay = null;
        if (scoreServer != null)
        {
            // The server lets requests in flight finish; the game's loop has ended, so nothing new comes.
            scoreServer.DisposeAsync().AsTask().GetAwaiter().GetResult();
            scoreServer = null;
        }

        if (socialServer != null)
        {
            socialServer.DisposeAsync().AsTask().GetAwaiter().GetResult();
            socialServer = null;
        }
    }

    /// <summary>Starts the social service (or finds the one another copy of the game runs); its base address, known at once.</summary>
    private string StartSocialServer(string? remote)
    {
        var address = remote ?? $"http://{Modules.DefaultRaceRelayHost}:{DefaultSocialPort}/";
        Modules.SetSocialHost(address);
        if (remote != null)
        {
            log.Info($"Social service: {remote}");
            return address;
        }

        var options = new SocialServerOptions { Port = DefaultSocialPort, DataDirectory = Path.Combine(GameRegistration.DataFolder(), "social") };
        socialServerStart = Task.Run(async () =>
        {
            if (PortTaken(DefaultSocialPort))
            {
                // Another copy of the game on this machine has the port: its service keeps the same accounts.
                log.Info($"Social service: using the one another copy of the game runs at {address}");
                return null;
            }

            try
            {
                var host = await SocialServerHost.StartAsync(options).ConfigureAwait(false);
                log.Info($"Social service: running in the game at {address}");
                return host;
            }
            catch (IOException e)
            {
                // Taken between the look and the start: the other copy's service serves this one too.
                log.Info($"Social service: using the one another copy of the game runs at {address} ({e.Message})");
                return null;
            }
#pragma warning disable CA1031 // Any other failure only costs the friends and sharing; the game itself goes on.
            catch (Exception e)
#pragma warning restore CA1031
            {
                log.Warn($"The social service could not start ({e.Message}); signing in, friends and sharing are off.");
                return null;
            }
        });
        return address;
    }

    private void StartScoreServer(string? remote, string socialAddress)
    {
        if (remote != null)
        {
            Modules.SetServerHosts(remote, remote);
            log.Info($"Score server: {remote}");
            return;
        }

        // The boards keep only picture addresses of our own social service.
        var options = new ScoreServerOptions
        {
            Port = 0,
            DataDirectory = Path.Combine(GameRegistration.DataFolder(), "score-server"),
            AllowedAvatarPrefixes = [socialAddress],
            RaceResultKey = raceResultKey,
        };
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

    /// <summary>Whether something already listens on the loopback port (a look before starting, so a taken port costs one log line).</summary>
    private static bool PortTaken(int port)
    {
        try
        {
            using var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, port);
            probe.Start();
            probe.Stop();
            return false;
        }
        catch (System.Net.Sockets.SocketException)
        {
            return true;
        }
    }
}
