/*
 * Keeps the relay's state behind one lock and turns players' bytes into room and race actions. The
 * transport calls Admit, then AddPeer for a request that passed, Receive for its messages and
 * RemovePeer at the end; Tick must run regularly for the timed work. Receive charges the packet
 * limit, and Dispatch hands the message to RelayRooms or RelayTraffic. Messages are built in the
 * one shared Writer, so each must be sent before the next is begun. A broken rule ends in CutOff,
 * which removes the player at once and leaves its link for ClosePending to close outside the lock.
 */
using System.Security.Cryptography;
using System.Text;
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Relay;

/// <summary>
/// The race relay's rules, apart from any transport: lobbies per game version, rooms of two with a
/// host, objects, remote calls and the picture stream, and the authority checks on all of them.
/// Thread-safe: every entry point takes one lock, and connections are cut only after it is released.
/// </summary>
internal sealed class RelayCore
{
    private readonly object _gate = new();
    private readonly Dictionary<string, RelayLobby> _lobbies = new(StringComparer.Ordinal);
    /// <summary>
    /// Links of players cut off under the lock. The public methods that can reach CutOff call
    /// ClosePending after their lock block, or the link would stay open until a later call did.
    /// </summary>
    private readonly List<(IRelayLink Link, WireCloseReason Reason)> _pendingCloses = [];
    private readonly byte[] _applicationId;
    private readonly RelayRooms _rooms;
    private readonly RelayTraffic _traffic;
    private long _nextConnectionId;
    private long _nextRaceId;
    /// <summary>
    /// Players in all lobbies together, held against MaxPeers; it moves in step with each lobby's
    /// own PeerCount, in AddPeer and RemoveLocked.
    /// </summary>
    private int _peerCount;
    private int _roomCount;
    private long _messagesIn;
    private long _messagesOut;
    private long _bytesIn;
    private long _bytesOut;
    private long _cutOffs;

    public RelayCore(RelaySettings settings, TimeProvider time, Action<string> log, IRelayObserver? observer)
    {
        Settings = settings;
        Time = time;
        Log = log;
        Observer = observer;
        _applicationId = Encoding.UTF8.GetBytes(settings.ApplicationId);
        _rooms = new RelayRooms(this);
        _traffic = new RelayTraffic(this);
    }

    public RelaySettings Settings { get; }

    public TimeProvider Time { get; }

    public Action<string> Log { get; }

    internal IRelayObserver? Observer { get; }

    /// <summary>Scratch space for building messages; used only under the lock.</summary>
    internal WireWriter Writer { get; } = new(2048);

    internal RelayRooms Rooms => _rooms;

    /// <summary>
    /// Read under the lock, so that the numbers all belong to the same moment and none is caught
    /// halfway through a message.
    /// </summary>
    public RelayCounters Counters
    {
        get
        {
            lock (_gate)
            {
                return new RelayCounters(_messagesIn, _messagesOut, _bytesIn, _bytesOut, _peerCount, _roomCount, _cutOffs);
            }
        }
    }

    /// <summary>Checks a connection request; null with a reason when it is refused.</summary>
    public ConnectRequest? Admit(ReadOnlySpan<byte> payload, out WireCloseReason refusal)
    {
        // A request that cannot be read is judged only after the capacity test, so a malformed
        // request to a full relay is answered with RelayFull and not with its own fault.
        ConnectRequest? request = ConnectRequest.TryRead(payload, Settings.Limits.MaxNameLength, out refusal);
        lock (_gate)
        {
            if (_peerCount >= Settings.MaxPeers)
            {
                refusal = WireCloseReason.RelayFull;
                Log($"relay: refused a connection: {Settings.MaxPeers} players already connected");
                return null;
            }
        }

        if (request is null)
        {
            Log($"relay: refused a connection: {(refusal == WireCloseReason.ProtocolMismatch ? "another protocol version" : "malformed request")}");
            return null;
        }

        // The application id is compared in constant time and never written to the log.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(request.ApplicationId), _applicationId))
        {
            refusal = WireCloseReason.WrongApplication;
            Log("relay: refused a connection: wrong application id");
            return null;
        }

        // The ?? binds tighter than the conditional: an empty version is reported as such,
        // otherwise the version is checked first and the player name only if the version passed.
        string? problem = request.GameVersion.Length == 0 ? "empty game version" : NameRules.Check(request.GameVersion, RaceWire.MaxGameVersionLength)
            ?? NameRules.Check(request.PlayerName, Settings.Limits.MaxNameLength);
        if (problem is not null)
        {
            refusal = WireCloseReason.BadRequest;
            Log($"relay: refused a connection: {problem}");
            return null;
        }

        return request;
    }

    /// <summary>Takes in an admitted player: it lands in its version's lobby and gets the room list.</summary>
    public RelayPeer AddPeer(IRelayLink link, ConnectRequest request)
    {
        lock (_gate)
        {
            // The first player of a version makes its lobby; Tick drops the lobby again once it
            // has neither players nor rooms, so a version that returns later starts with a fresh
            // one.
            if (!_lobbies.TryGetValue(request.GameVersion, out RelayLobby? lobby))
            {
                lobby = new RelayLobby(request.GameVersion);
                _lobbies.Add(request.GameVersion, lobby);
            }

            // The counter is raised before use, so ids start at 1 and are not handed out twice;
            // rooms rely on that when they bar a connection or look up a racer by its id.
            var peer = new RelayPeer(++_nextConnectionId, link, lobby, request.PlayerName, this, Time.GetTimestamp()) { PlayerId = request.PlayerId };
            lobby.PeerCount++;
            lobby.Idle.Add(peer);
            _peerCount++;
            RaceMessages.Welcome(Writer, peer.ConnectionId, Settings.Limits);
            Send(peer, Writer.Span);
            _rooms.SendList(lobby, peer);
            return peer;
        }
    }

    public void Receive(RelayPeer peer, ReadOnlySpan<byte> message)
    {
        lock (_gate)
        {
            // Messages still on their way when a player was removed are dropped here, uncounted,
            // so the code behind Dispatch starts with a peer that is still in its lobby.
            if (!peer.IsGone)
            {
                _messagesIn++;
                _bytesIn += message.Length;
                long now = Time.GetTimestamp();
                // Every message costs one packet token, whatever it holds; calls to room
                // operations pay a second one in Dispatch. Running out is a cut-off, not a skipped
                // message.
                if (!peer.Packets.TryTake(now))
                {
                    CutOff(peer, $"sends more than {Settings.Limits.MaxPacketsPerSecond} packets a second");
                }
                else
                {
                    try
                    {
                        // Only WireFormatException is taken as the player's fault; any other
                        // exception passes on to the transport's caller.
                        Dispatch(peer, message, now);
                    }
                    catch (WireFormatException e)
                    {
                        CutOff(peer, $"malformed message: {e.Message}");
                    }
                }
            }
        }

        ClosePending();
    }

    /// <summary>The player's connection is gone; the other player in its room hears "player left".</summary>
    public void RemovePeer(RelayPeer peer, RelayDepartureKind kind)
    {
        lock (_gate)
        {
            RemoveLocked(peer, kind);
        }

        ClosePending();
    }

    /// <summary>Runs timed work: random joins that found nobody, room-list pushes.</summary>
    public void Tick()
    {
        lock (_gate)
        {
            long now = Time.GetTimestamp();
            // Empty lobbies are noted during the walk and removed after it, so the dictionary is
            // not changed while it is being enumerated. The list is made only when there is one to
            // note.
            List<string>? empty = null;
            foreach (RelayLobby lobby in _lobbies.Values)
            {
                // Waits expire before the list push, and the emptiness test comes last. A lobby
                // with a connected player is never empty, so no live peer is left pointing at a
                // removed lobby.
                _rooms.ExpireWaits(lobby, now);
                _rooms.PushListIfDue(lobby, now);
                if (lobby.IsEmpty)
                {
                    (empty ??= []).Add(lobby.GameVersion);
                }
            }

            empty?.ForEach(version => _lobbies.Remove(version));
        }

        ClosePending();
    }

    /// <summary>
    /// Call under the lock, as the counters are plain fields. Each recipient counts: one 40-byte
    /// message to two members adds 2 to the messages out and 80 to the bytes.
    /// </summary>
    internal void Send(RelayPeer peer, ReadOnlySpan<byte> message)
    {
        _messagesOut++;
        _bytesOut += message.Length;
        peer.Link.Send(message, stream: false);
    }

    internal void SendStream(RelayPeer peer, ReadOnlySpan<byte> message)
    {
        _messagesOut++;
        _bytesOut += message.Length;
        peer.Link.Send(message, stream: true);
    }

    /// <summary>A rule was broken: the player is removed at once and disconnected once the lock is released.</summary>
    internal void CutOff(RelayPeer peer, string reason)
    {
        // One message can lead here more than once; only the first cut-off is logged, counted and
        // queued for closing.
        if (peer.IsGone)
        {
            return;
        }

        Log($"relay: cut off {peer.Describe()}: {reason}");
        _cutOffs++;
        // The removal happens now, so the other player hears of it within the same locked step,
        // while the link itself is only closed by ClosePending.
        RemoveLocked(peer, RelayDepartureKind.CutOff);
        _pendingCloses.Add((peer.Link, WireCloseReason.CutOff));
    }

    /// <summary>The transport caught the player breaking a rule below the relay's messages; it is cut off as for any other.</summary>
    public void CutOffFromTransport(RelayPeer peer, string reason)
    {
        lock (_gate)
        {
            CutOff(peer, reason);
        }

        ClosePending();
    }

    /// <summary>
    /// Raised before use, so the first race is 1 and 0 stays free to mean that a room has no race
    /// under way.
    /// </summary>
    internal long NextRaceId() => ++_nextRaceId;

    internal void RoomOpened() => _roomCount++;

    internal void RoomDissolved() => _roomCount--;

    /// <summary>
    /// Turns a time span into the clock's own units for comparing with GetTimestamp: at 10,000,000
    /// ticks a second, 1.5 seconds become 15,000,000. Fractions of a tick are cut off.
    /// </summary>
    internal long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Time.TimestampFrequency);

    private void Dispatch(RelayPeer peer, ReadOnlySpan<byte> message, long now)
    {
        var reader = new WireReader(message);
        RaceOpcode op = reader.Op();
        switch (op)
        {
            case RaceOpcode.StreamChunk:
                // The stream handler gets the whole message, opcode included, while calls and room
                // operations get the reader already past the opcode.
                _traffic.Stream(peer, message, now);
                return;
            case RaceOpcode.Call:
                _traffic.Call(peer, ref reader, now);
                return;
            case RaceOpcode.CreateObject:
            case RaceOpcode.DestroyObject:
            case RaceOpcode.SetName:
            case RaceOpcode.CreateRoom:
            case RaceOpcode.JoinRoom:
            case RaceOpcode.JoinRandom:
            case RaceOpcode.LeaveRoom:
            case RaceOpcode.CloseRoom:
                // All operations in this group draw on one bucket, so creating objects uses up the
                // same allowance as joining and leaving rooms.
                if (!peer.RoomOps.TryTake(now))
                {
                    CutOff(peer, $"asks more than {Settings.Limits.MaxRoomOpsPerSecond} room operations a second");
                    return;
                }

                DispatchRoomOp(peer, op, ref reader, now);
                return;
            default:
                // Receive catches this and cuts the player off, so an opcode the relay does not
                // know ends the connection.
                throw new WireFormatException($"unknown message {(byte)op}");
        }
    }

    /// <summary>
    /// Each case reads its fields and calls End before it acts, so a format error thrown on the way
    /// leaves rooms and objects as they were. There is no default: a new operation needs a case
    /// here and in Dispatch. With only the one in Dispatch it would cost a token and do nothing;
    /// with only the one here the sender would be cut off.
    /// </summary>
    private void DispatchRoomOp(RelayPeer peer, RaceOpcode op, ref WireReader reader, long now)
    {
        int maxName = Settings.Limits.MaxNameLength;
        switch (op)
        {
            case RaceOpcode.CreateObject:
            {
                int viewId = reader.Int32();
                string template = reader.String(RaceWire.MaxTemplateNameLength);
                reader.End();
                _traffic.CreateObject(peer, viewId, template);
                return;
            }

            case RaceOpcode.DestroyObject:
            {
                int viewId = reader.Int32();
                reader.End();
                _traffic.DestroyObject(peer, viewId);
                return;
            }

            case RaceOpcode.SetName:
            {
                string name = reader.String(maxName);
                reader.End();
                _rooms.SetName(peer, name);
                return;
            }

            case RaceOpcode.CreateRoom:
            {
                string name = reader.String(maxName);
                reader.End();
                _rooms.Create(peer, name);
                return;
            }

            case RaceOpcode.JoinRoom:
            {
                string name = reader.String(maxName);
                reader.End();
                _rooms.Join(peer, name);
                return;
            }

            case RaceOpcode.JoinRandom:
                reader.End();
                _rooms.JoinRandom(peer, now);
                return;
            case RaceOpcode.LeaveRoom:
                reader.End();
                _rooms.LeaveOnRequest(peer);
                return;
            case RaceOpcode.CloseRoom:
                reader.End();
                _rooms.Close(peer);
                return;
        }
    }

    /// <summary>
    /// Both a cut-off and the transport's report of a lost connection end here, possibly for the
    /// same player. The flag is set first, so a second call returns early and the counts fall only
    /// once.
    /// </summary>
    private void RemoveLocked(RelayPeer peer, RelayDepartureKind kind)
    {
        if (peer.IsGone)
        {
            return;
        }

        peer.IsGone = true;
        _rooms.Forget(peer, kind);
        RelayLobby lobby = peer.Lobby;
        lobby.PeerCount--;
        _peerCount--;
    }

    /// <summary>
    /// Copies and clears the queue under the lock, then closes with the lock free, so a transport
    /// that blocks or calls back does not hold up the relay. If Close leads to RemovePeer, that
    /// finds IsGone set and changes nothing.
    /// </summary>
    private void ClosePending()
    {
        List<(IRelayLink Link, WireCloseReason Reason)>? closes = null;
        lock (_gate)
        {
            if (_pendingCloses.Count > 0)
            {
                closes = [.. _pendingCloses];
                _pendingCloses.Clear();
            }
        }

        closes?.ForEach(close => close.Link.Close(close.Reason));
    }
}
