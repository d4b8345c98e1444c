/*
 * Gives RoomFailed its first byte, the operation that was refused.
 */
namespace Zelvorine.Game.Race.Wire;

internal enum WireRoomOperation : byte
{
    Create = 0,
    Join = 1,
    JoinRandom = 2,
}
