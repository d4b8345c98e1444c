namespace Zelvorine.Game.Race.Wire;

/// <summary>Everything a player needs on entering a room.</summary>
internal sealed record RoomSnapshot(
    bool Created,
    string Name,
    int MaxPlayers,
    bool IsOpen,
    int Actor,
    int HostActor,
    IReadOnlyList<WirePlayer> Players,
    IReadOnlyList<WireObject> Objects);
