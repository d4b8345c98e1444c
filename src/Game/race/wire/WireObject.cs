/*
 * Holds one object as RoomJoined and ObjectCreated send it.
 */
namespace Zelvorine.Game.Race.Wire;

internal readonly record struct WireObject(int ViewId, int Owner, string Template);
