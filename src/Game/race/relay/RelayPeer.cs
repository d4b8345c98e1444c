namespace Zelvorine.Game.Race.Relay;

/// <summary>One connected player as the relay sees it.</summary>
internal sealed class RelayPeer
{
    public RelayPeer(long connectionId, IRelayLink link, RelayLobby lobby, string name, RelayCore core, long now)
    {
        ConnectionId = connectionId;
        Link = link;
        Lobby = lobby;
        Name = name;
        var limits = core.Settings.Limits;
        long frequency = core.Time.TimestampFrequency;
        Packets = new TokenBucket(limits.MaxPacketsPerSecond, frequency, now);
        Calls = new TokenBucket(limits.MaxCallsPerSecond, frequency, now);
        Frames = new TokenBucket(limits.MaxFramesPerSecond, frequency, now);
        RoomOps = new TokenBucket(limits.MaxRoomOpsPerSecond, frequency, now);
    }

    public long ConnectionId { get; }

    public IRelayLink Link { get; }

    public RelayLobby Lobby { get; }

    public string Name { get; set; }

    /// <summary>The device identifier the player connected with (for the race records); never logged.</summary>
    public string PlayerId { get; init; } = "";

    public RelayRoom? Room { get; set; }

    public int Actor { get; set; }

    /// <summary>The guest has stated its name to the room ("AskJoinRoom"); once per join.</summary>
    public bool Announced { get; set; }

    public bool IsGone { get; set; }

    /// <summary>Timestamp until which a random join waits for a partner; 0 when not waiting.</summary>
    public long WaitingUntil { get; set; }

    public TokenBucket Packets { get; }

    public TokenBucket Calls { get; }

    public TokenBucket Frames { get; }

    public TokenBucket RoomOps { get; }

    public bool IsHost => Room is not null && Room.HostActor == Actor;

    public string Describe() => $"connection {ConnectionId} ('{Rules.CallRules.Printable(Name)}')";
}
