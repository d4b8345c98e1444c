/*
 * Fills a race record's FirstOut, null until a player leaves.
 */
namespace Zelvorine.RaceServer;

public sealed record RaceDeparture(RaceRecordPlayer Player, RaceDepartureKind Kind, DateTimeOffset At);
