/*
 * Tells an IRelayObserver who left a running race first, and how.
 */
namespace Zelvorine.Game.Race.Relay;

internal sealed record RelayRaceDeparture(long RaceId, RelayRacePlayer Player, RelayDepartureKind Kind, DateTimeOffset At);
