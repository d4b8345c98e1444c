namespace Zelvorine.Game.Race;

/// <summary>
/// Decides, for a desktop game with no relay address configured, whether to start its own relay or use
/// the one another copy of the game on this machine already runs on the default port.
/// </summary>
public static class LocalRaceRelay
{
    /// <param name="port">The port every local copy tries first.</param>
    /// <param name="tryStart">Starts a relay on the given port (0: any free port); null when the port is taken.</param>
    public static LocalRaceRelayLease StartOrReuse(int port, Func<int, StartedRaceRelay?> tryStart, TimeSpan probeTimeout, Action<string> log)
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
}
