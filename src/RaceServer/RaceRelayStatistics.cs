/*
 * Carries one immutable set of relay traffic and occupancy figures.
 */
namespace Zelvorine.RaceServer;

public sealed record RaceRelayStatistics(
    long MessagesIn,
    long MessagesOut,
    long BytesIn,
    long BytesOut,
    int Players,
    int Rooms,
    long CutOffs);
