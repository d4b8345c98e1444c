/*
 * Holds one RoomList entry, whose counts travel as single bytes.
 */
namespace Zelvorine.Game.Race.Wire;

internal readonly record struct WireRoom(string Name, int Players, int MaxPlayers);
