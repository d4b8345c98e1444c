namespace Zelvorine.Game.Race.Relay;

/// <summary>The rooms and waiting players of one game version; versions never meet.</summary>
internal sealed class RelayLobby(string gameVersion)
{
    public string GameVersion { get; } = gameVersion;

    public Dictionary<string, RelayRoom> Rooms { get; } = new(StringComparer.Ordinal);

    /// <summary>Rooms in the order they were made: listed and filled oldest first.</summary>
    public List<RelayRoom> RoomOrder { get; } = [];

    /// <summary>Players of this version who are not in a room and see the room list.</summary>
    public HashSet<RelayPeer> Idle { get; } = [];

    public List<RelayPeer> Waiting { get; } = [];

    public int PeerCount { get; set; }

    public bool ListDirty { get; set; }

    public long LastListPush { get; set; }

    public bool IsEmpty => PeerCount == 0 && Rooms.Count == 0;
}
