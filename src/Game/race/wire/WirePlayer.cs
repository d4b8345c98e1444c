/*
 * Holds one player as RoomJoined and PlayerEntered send it.
 */
namespace Zelvorine.Game.Race.Wire;

internal readonly record struct WirePlayer(int Actor, string Name);
