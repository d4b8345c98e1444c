namespace Zelvorine.RaceServer;

/// <summary>
/// The relay a desktop game runs for itself when no relay address is configured. The first copy of the game
/// on a machine starts one on the default port; a second copy finds it there and uses it, so the two can race.
/// </summary>
public static class LocalRaceRelay
{
    /// <summary>How long a copy that finds the port taken listens for the relay of the copy holding it.</summary>
    public static readonly TimeSpan DefaultProbeTimeout = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Starts a relay on loopback, or finds the one another copy of the game runs there. Null when neither
    /// works (logged): the game then plays on without races. Dispose the lease when the game ends.
    /// </summary>
    /// <param name="log">Where the relay's own lines go (it listens, players come and go, cut-offs).</param>
    /// <param name="port">The port every local copy tries first.</param>
    public static LocalRaceRelayLease? StartOrReuse(Action<string> log, int port = RaceRelayOptions.DefaultPort)
    {
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            return StartOrReuse(port, p => TryStart(p, log), DefaultProbeTimeout, log);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or System.Net.Sockets.SocketException)
        {
            log($"race: no local relay ({e.Message}); races are off");
            return null;
        }
    }

    /// <param name="port">The port every local copy tries first.</param>
    /// <param name="tryStart">Starts a relay on the given port (0: any free port); null when the port is taken.</param>
    internal static LocalRaceRelayLease StartOrReuse(int port, Func<int, StartedRaceRelay?> tryStart, TimeSpan probeTimeout, Action<string> log)
    {
        if (tryStart(port) is { } started)
        {
            return new LocalRaceRelayLease(started.Port, started.Host);
        }

        // Another copy may be starting at this very moment: the probe retries until the timeout.
        if (RaceRelayProbe.IsRelayListening(port, probeTimeout))
        {
            log($"race: using the relay another copy of the game runs on port {port}");
            return new LocalRaceRelayLease(port, ownedHost: null);
        }

        // Something else holds the port; a relay of our own elsewhere still lets this copy play.
        if (tryStart(0) is { } fallback)
        {
            log($"race: port {port} is held by another program; local relay on port {fallback.Port} instead");
            return new LocalRaceRelayLease(fallback.Port, fallback.Host);
        }

        throw new InvalidOperationException($"no local race relay could be started or found on port {port}");
    }

    private static StartedRaceRelay? TryStart(int port, Action<string> log) =>
        RaceRelayHost.TryStart(new RaceRelayOptions { Port = port, Log = log }, out RaceRelayHost? host)
            ? new StartedRaceRelay(host, host.Port)
            : null;
}
