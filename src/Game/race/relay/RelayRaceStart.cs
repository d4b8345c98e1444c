/*
 * Tells an IRelayObserver which players began a race, where and when.
 */
namespace Zelvorine.Game.Race.Relay;

internal sealed record RelayRaceStart(long RaceId, string GameVersion, string RoomName, DateTimeOffset At, IReadOnlyList<RelayRacePlayer> Players);
