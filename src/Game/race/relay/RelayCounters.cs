/*
 * Holds a snapshot of the relay's totals, taken by RelayCore.Counters under its lock.
 */
namespace Zelvorine.Game.Race.Relay;

internal readonly record struct RelayCounters(
    long MessagesIn,
    long MessagesOut,
    long BytesIn,
    long BytesOut,
    int Peers,
    int Rooms,
    long CutOffs);
