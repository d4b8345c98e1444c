using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Relay;

internal sealed class RelayRoom(string name, RelayLobby lobby)
{
    /// <summary>Actor numbers stay small enough that actor × 1000 + n never overflows a view id.</summary>
    public const int MaxActor = (int.MaxValue / RaceWire.ViewIdsPerActor) - 1;

    public string Name { get; } = name;

    public RelayLobby Lobby { get; } = lobby;

    public int MaxPlayers => RaceWire.MaxPlayersPerRoom;

    public bool IsOpen { get; set; } = true;

    public List<RelayPeer> Members { get; } = new(RaceWire.MaxPlayersPerRoom);

    public int HostActor { get; set; }

    public int NextActor { get; set; } = 1;

    public Dictionary<int, RelayObject> Objects { get; } = [];

    /// <summary>Connections the host has kicked; they may not come back into this room.</summary>
    public HashSet<long> Barred { get; } = [];

    /// <summary>Device identifiers and names of the kicked, so a kicked player cannot come back by connecting again.</summary>
    public HashSet<string> BarredPlayers { get; } = new(StringComparer.Ordinal);

    /// <summary>The race under way in this room, 0 when none.</summary>
    public long RaceId { get; set; }

    public List<RelayRacePlayer> RacePlayers { get; } = new(RaceWire.MaxPlayersPerRoom);

    public bool IsFull => Members.Count >= MaxPlayers || NextActor > MaxActor;

    public bool IsListed => IsOpen && !IsFull;

    public RelayPeer? Host => Members.Find(m => m.Actor == HostActor);
}
