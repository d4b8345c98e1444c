namespace Zelvorine.Game.Race;

/// <summary>Why creating or joining a room failed.</summary>
public enum RaceRoomFailure
{
    NameTaken = 0,
    NotFound = 1,
    Full = 2,
    Closed = 3,
    NoOpenRoom = 4,

    /// <summary>The player was already in a room or waiting for one.</summary>
    Busy = 5,

    /// <summary>The host of that room kicked this player.</summary>
    Barred = 6,

    /// <summary>A player in that room already goes by this player's name.</summary>
    PlayerNameTaken = 7,
}
