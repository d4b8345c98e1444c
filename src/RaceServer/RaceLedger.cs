/*
 * Records arrive from the relay core through IRelayObserver, are stored under the lock, and are
 * then announced through Recorded. The linked list holds them oldest first and the dictionary
 * points at the same nodes by race id, so both must change together. Queries from other threads
 * take the same lock.
 */
using Zelvorine.Game.Race.Relay;

namespace Zelvorine.RaceServer;

/// <summary>Keeps the latest race records, bounded, and tells subscribers of each start and first departure.</summary>
internal sealed class RaceLedger(int capacity) : IRelayObserver
{
    private readonly object _gate = new();
    private readonly LinkedList<RaceRecord> _order = new();
    private readonly Dictionary<long, LinkedListNode<RaceRecord>> _byId = [];

    public event Action<RaceRecord>? Recorded;

    public IReadOnlyList<RaceRecord> All()
    {
        lock (_gate)
        {
            // Copies the list, so the caller can enumerate it while races are added.
            return [.. _order];
        }
    }

    public RaceRecord? Find(long raceId)
    {
        lock (_gate)
        {
            return _byId.TryGetValue(raceId, out LinkedListNode<RaceRecord>? node) ? node.Value : null;
        }
    }

    void IRelayObserver.RaceStarted(RelayRaceStart start)
    {
        var record = new RaceRecord(start.RaceId, start.GameVersion, start.RoomName, start.At, [.. start.Players.Select(ToPlayer)], FirstOut: null);
        lock (_gate)
        {
            _byId[record.RaceId] = _order.AddLast(record);
            // With a capacity of 2, adding race 3 drops race 1 from both collections.
            while (_order.Count > capacity)
            {
                _byId.Remove(_order.First!.Value.RaceId);
                _order.RemoveFirst();
            }
        }

        // Raised outside the lock, so a slow subscriber does not block queries.
        Recorded?.Invoke(record);
    }

    void IRelayObserver.RaceDeparture(RelayRaceDeparture departure)
    {
        RaceRecord record;
        lock (_gate)
        {
            if (!_byId.TryGetValue(departure.RaceId, out LinkedListNode<RaceRecord>? node))
            {
                // The race has already been evicted, so there is nothing to update or announce.
                return;
            }

            // Records are immutable, so a changed copy replaces the old one in its node, and
            // earlier snapshots stay as they were. The cast carries over the number alone, so both
            // enums must keep matching values.
            record = node.Value with { FirstOut = new RaceDeparture(ToPlayer(departure.Player), (RaceDepartureKind)departure.Kind, departure.At) };
            node.Value = record;
        }

        Recorded?.Invoke(record);
    }

    private static RaceRecordPlayer ToPlayer(RelayRacePlayer player) => new(player.Actor, player.Name, player.ConnectionId, player.IsHost, player.PlayerId);
}
