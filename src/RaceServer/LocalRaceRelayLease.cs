namespace Zelvorine.RaceServer;

/// <summary>The local relay a desktop game uses: its own (stopped with the lease) or another copy's.</summary>
public sealed class LocalRaceRelayLease : IDisposable
{
    private readonly IDisposable? ownedHost;

    internal LocalRaceRelayLease(int port, IDisposable? ownedHost)
    {
        Port = port;
        this.ownedHost = ownedHost;
    }

    /// <summary>The loopback port to point the game's race client at.</summary>
    public int Port { get; }

    /// <summary>True when this process runs the relay, false when it uses another copy's.</summary>
    public bool IsOwned => ownedHost is not null;

    /// <summary>The relay this process runs, whose races it reports to its score server; null for another copy's.</summary>
    public RaceRelayHost? OwnedHost => ownedHost as RaceRelayHost;

    /// <summary>Stops the relay if this process runs it; players of other copies then hear it as lost.</summary>
    public void Dispose() => ownedHost?.Dispose();
}
