namespace Zelvorine.Game.Race.Wire;

/// <summary>The first byte of every message.</summary>
internal enum RaceOpcode : byte
{
    // client to relay
    SetName = 1,
    CreateRoom = 2,
    JoinRoom = 3,
    JoinRandom = 4,
    LeaveRoom = 5,
    CloseRoom = 6,
    CreateObject = 7,
    DestroyObject = 8,
    Call = 9,

    // both ways, unchanged by the relay
    StreamChunk = 10,

    // relay to client
    Welcome = 64,
    RoomList = 65,
    RoomJoined = 66,
    RoomFailed = 67,
    RoomLeft = 68,
    PlayerEntered = 69,
    PlayerLeft = 70,
    RoomOpenChanged = 71,
    ObjectCreated = 72,
    ObjectRemoved = 73,
    CallDelivered = 74,
}
