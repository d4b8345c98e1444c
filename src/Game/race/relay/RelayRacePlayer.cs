/*
 * Identifies one player of a race in the records given to an IRelayObserver.
 */
namespace Zelvorine.Game.Race.Relay;

internal sealed record RelayRacePlayer(int Actor, string Name, long ConnectionId, bool IsHost);
