namespace Zelvorine.Game.Race;

/// <summary>The local relay this game uses: its own (disposed with the lease) or another copy's.</summary>
public sealed class LocalRaceRelayLease(int port, IDisposable? ownedHost) : IDisposable
{
    public int Port { get; } = port;

    /// <summary>True when this process runs the relay, false when it uses another copy's.</summary>
    public bool IsOwned => ownedHost is not null;

    public void Dispose() => ownedHost?.Dispose();
}
