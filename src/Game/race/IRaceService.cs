namespace Zelvorine.Game.Race;

/// <summary>
/// The realtime multiplayer service a race runs on: connection, lobby and room list, rooms of two with a
/// host, network objects with a stream, and named remote calls. Nothing is raised from network threads:
/// every event fires inside <see cref="Service"/>, which the game calls once per frame on its main loop.
/// Requests return whether they could be issued; their outcome arrives later as an event.
/// </summary>
public interface IRaceService : IDisposable
{
    event Action? ConnectedToLobby;

    event Action? RoomListUpdated;

    /// <summary>This player made the room and is its host; <see cref="RoomJoined"/> follows at once.</summary>
    event Action? RoomCreated;

    event Action? RoomJoined;

    event Action<RaceLeaveReason>? RoomLeft;

    event Action? JoinRandomFailed;

    event Action<RaceRoomFailure>? CreateRoomFailed;

    event Action<RaceRoomFailure>? JoinRoomFailed;

    event Action<RacePlayer>? PlayerEntered;

    /// <summary>Another player left the room: on purpose, kicked, or its connection was lost.</summary>
    event Action<RacePlayer>? PlayerLeft;

    event Action<RacePlayer>? HostChanged;

    event Action<RaceDisconnectReason>? Disconnected;

    /// <summary>Another player's object arrived (own objects are returned by <see cref="Instantiate"/>).</summary>
    event Action<RaceNetworkObject>? ObjectCreated;

    event Action<RaceNetworkObject>? ObjectRemoved;

    event Action<RaceCall>? CallReceived;

    RaceConnectionState ConnectionState { get; }

    bool IsConnected { get; }

    bool InLobby { get; }

    bool InRoom { get; }

    bool IsHost { get; }

    string? RoomName { get; }

    int RoomPlayerCount { get; }

    int RoomMaxPlayers { get; }

    bool IsRoomOpen { get; }

    int LocalActorNumber { get; }

    string PlayerName { get; }

    /// <summary>The room's players, the host first.</summary>
    IReadOnlyList<RacePlayer> Players { get; }

    /// <summary>The lobby's open rooms with a free place, oldest first.</summary>
    IReadOnlyList<RaceRoomInfo> Rooms { get; }

    IReadOnlyList<RaceNetworkObject> Objects { get; }

    /// <summary>Round-trip time to the relay in milliseconds, measured continuously.</summary>
    int RoundTripTimeMs { get; }

    bool Connect(string gameVersion);

    void Disconnect();

    bool SetPlayerName(string name);

    /// <summary>Creates a room of two in the lobby; a null or empty name lets the relay pick a unique one.</summary>
    bool CreateRoom(string? name);

    bool JoinRoom(string name);

    bool JoinRandomRoom();

    /// <summary>Leaves the room; during a random join it calls the search off, which ends in <see cref="JoinRandomFailed"/>.</summary>
    bool LeaveRoom();

    /// <summary>Host only: no one else may join; the room leaves the lobby's list.</summary>
    bool CloseRoom();

    /// <summary>Creates a network object from a template; the other player sees it before any later call.</summary>
    RaceNetworkObject? Instantiate(string templateName);

    bool Destroy(RaceNetworkObject networkObject);

    RaceNetworkObject? FindObject(string templateName);

    bool SendCall(int viewId, string name, RaceCallTarget target, params object?[] args);

    /// <summary>Receives, raises every pending event on the calling thread, and sends stream frames that are due.</summary>
    void Service();
}
