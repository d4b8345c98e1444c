/*
 * Gives RoomLeft its reason byte, so renumbering a value changes the wire.
 */
namespace Zelvorine.Game.Race.Wire;

internal enum WireLeaveReason : byte
{
    Requested = 0,
    Kicked = 1,
}
