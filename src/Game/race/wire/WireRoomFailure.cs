/*
 * One-byte reasons for a failed room request.
 */
namespace Zelvorine.Game.Race.Wire;

internal enum WireRoomFailure : byte
{
    /// <summary>
    /// Zero, so an unset value reads as this failure.
    /// </summary>
    NameTaken = 0,
    NotFound = 1,
    Full = 2,
    Closed = 3,
    NoOpenRoom = 4,
    Busy = 5,
    Barred = 6,
    PlayerNameTaken = 7,
}
