/*
 * Holds the client's connection and room state and drives it from Service, which the game calls
 * once a frame. A pass raises deferred events, polls the link, delivers arrived frames, sends due
 * ones and flushes. Welcome fills in the limits and rate budgets and opens the Connected state;
 * Reset drops the room and returns to Disconnected. Event handlers run through Guard and may call
 * back into the client, so Service refuses re-entry and Dispose waits for the pass to end.
 */
using Zelvorine.Game.Race.Link;
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>
/// The race service over a relay: UDP with <see cref="RaceClient(RaceClientOptions)"/>, or in-process
/// through <see cref="LoopbackRaceHub.CreateClient"/>. Not thread-safe: use it from the main loop only.
/// </summary>
public sealed partial class RaceClient : IRaceService
{
    /// <summary>The client keeps its own sending under the relay's caps, with room for network jitter.</summary>
    private const double RateMargin = 0.8;

    private readonly RaceClientOptions _options;
    private readonly Action<string> _log;
    /// <summary>
    /// Shared by the outgoing messages, so one must be handed to the link before the next is
    /// encoded.
    /// </summary>
    private readonly WireWriter _writer = new(1024);
    private readonly RaceStreamWriter _streamWriter;
    private readonly RaceStreamReader _streamReader = new();
    /// <summary>
    /// Events raised by the next Service pass instead of inside the call that caused them.
    /// </summary>
    private readonly List<Action> _deferred = [];
    private readonly List<RaceNetworkObject> _streamScratch = [];
    private readonly RaceClientLinkSink _sink;
    private RaceConnectionState _state;
    /// <summary>
    /// Null until Welcome; code that uses it with "!" must first know that the client is connected.
    /// </summary>
    private RelayLimits? _limits;
    private IReadOnlyList<RaceRoomInfo> _rooms = [];
    private RoomState? _room;
    /// <summary>
    /// The one room request still unanswered. Leave has a second effect: it makes ActiveRoom null.
    /// </summary>
    private RacePendingRequest _pending;
    private string _playerName = "";
    private TokenBucket? _callBudget;
    /// <summary>
    /// A stream frame needs one token here and one per chunk from _packetBudget.
    /// </summary>
    private TokenBucket? _frameBudget;
    private TokenBucket? _packetBudget;
    /// <summary>
    /// In ticks of the options' clock. At 1,000,000,000 ticks a second and a send rate of 20, it
    /// moves 50,000,000 ticks on, which is 50 ms.
    /// </summary>
    private long _nextStreamAt;
    private bool _inService;
    private bool _disposeRequested;
    private bool _disposed;

    public RaceClient(RaceClientOptions options)
        : this(new LiteNetRaceLink(options), options)
    {
    }

    /// <summary>
    /// The client owns the link from here on and disposes it in Dispose.
    /// </summary>
    internal RaceClient(IRaceLink link, RaceClientOptions options)
    {
        Link = link;
        _options = options;
        _log = options.Log;
        _streamWriter = new RaceStreamWriter(_log);
        _sink = new RaceClientLinkSink(this);
    }

    public event Action? ConnectedToLobby;

    public event Action? RoomListUpdated;

    public event Action? RoomCreated;

    public event Action? RoomJoined;

    public event Action<RaceLeaveReason>? RoomLeft;

    public event Action? JoinRandomFailed;

    public event Action<RaceRoomFailure>? CreateRoomFailed;

    public event Action<RaceRoomFailure>? JoinRoomFailed;

    public event Action<RacePlayer>? PlayerEntered;

    public event Action<RacePlayer>? PlayerLeft;

    public event Action<RacePlayer>? HostChanged;

    public event Action<RaceDisconnectReason>? Disconnected;

    public event Action<RaceNetworkObject>? ObjectCreated;

    public event Action<RaceNetworkObject>? ObjectRemoved;

    public event Action<RaceCall>? CallReceived;

    public RaceConnectionState ConnectionState => _state;

    public bool IsConnected => _state == RaceConnectionState.Connected;

    /// <summary>
    /// Also true while a create or join request is still pending.
    /// </summary>
    public bool InLobby => IsConnected && _room is null;

    /// <summary>
    /// Stays true while a leave request is on its way, when ActiveRoom is already null.
    /// </summary>
    public bool InRoom => IsConnected && _room is not null;

    /// <summary>
    /// Needs no connection test, because Reset clears the room with the connection.
    /// </summary>
    public bool IsHost => _room is not null && _room.HostActor == _room.LocalActor;

    public string? RoomName => _room?.Name;

    public int RoomPlayerCount => _room?.Players.Count ?? 0;

    public int RoomMaxPlayers => _room?.MaxPlayers ?? 0;

    public bool IsRoomOpen => _room?.IsOpen ?? false;

    public int LocalActorNumber => _room?.LocalActor ?? 0;

    public string PlayerName => _playerName;

    public IReadOnlyList<RacePlayer> Players => _room?.Ordered() ?? [];

    public IReadOnlyList<RaceRoomInfo> Rooms => _rooms;

    /// <summary>
    /// A new list on each read, so a caller may create or destroy objects while walking it.
    /// </summary>
    public IReadOnlyList<RaceNetworkObject> Objects => _room is null ? [] : [.. _room.Objects];

    public int RoundTripTimeMs => IsConnected ? Link.RoundTripTimeMs : 0;

    internal IRaceLink Link { get; }

    /// <summary>In a room and not on the way out of it: the state in which room traffic may be sent.</summary>
    private RoomState? ActiveRoom => IsConnected && _pending != RacePendingRequest.Leave ? _room : null;

    public void Service()
    {
        // A handler that calls Service from inside a pass gets nothing done, so events and streams
        // do not nest.
        if (_inService || _disposed)
        {
            return;
        }

        _inService = true;
        try
        {
            RaiseDeferred();
            // Polled before DeliverStreams, so a frame completed by this poll reaches its handler
            // in the same pass.
            Link.Poll(_sink);
            DeliverStreams();
            SendStreams();
            Link.Flush();
        }
        finally
        {
            // Cleared even when the pass throws; otherwise each later Service call would return at
            // once.
            _inService = false;
        }

        if (_disposeRequested)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        // An event handler may dispose the client; the link goes once the poll that raised it is over.
        if (_inService)
        {
            _disposeRequested = true;
            return;
        }

        // Set before the teardown, so a repeated Dispose does nothing. No Disconnected event is
        // queued, and those still deferred are not raised, since Service now returns early.
        _disposed = true;
        Reset();
        Link.Dispose();
    }

    /// <summary>
    /// Sends whatever _writer holds, so the caller must have just encoded its message. The flush
    /// sends it now instead of at the end of the next pass; stream chunks wait for that one.
    /// </summary>
    private void SendReliable()
    {
        Link.Send(_writer.Span, stream: false);
        Link.Flush();
    }

    /// <summary>
    /// With caps of 10 calls and 200 packets a second, the client allows itself 10 * 0.8 = 8 calls
    /// and 200 * 0.8 / 2 = 80 stream packets.
    /// </summary>
    private void Welcome(RelayLimits limits)
    {
        _limits = limits;
        long now = _options.Time.GetTimestamp();
        long frequency = _options.Time.TimestampFrequency;
        _callBudget = new TokenBucket(limits.MaxCallsPerSecond * RateMargin, frequency, now);
        _frameBudget = new TokenBucket(limits.MaxFramesPerSecond * RateMargin, frequency, now);
        // Reliable traffic shares the relay's packet cap, so the stream keeps to half of it.
        _packetBudget = new TokenBucket(limits.MaxPacketsPerSecond * RateMargin / 2, frequency, now);
        // Comes last, so that IsConnected implies the limits and budgets exist.
        _state = RaceConnectionState.Connected;
    }

    /// <summary>
    /// Raises no event; the caller reports the reason. The player name, limits and deferred events
    /// are kept, so a new Connect sends the same name.
    /// </summary>
    private void Reset()
    {
        _room?.Dissolve();
        _room = null;
        _pending = RacePendingRequest.None;
        _rooms = [];
        _state = RaceConnectionState.Disconnected;
    }

    private void RaiseDeferred()
    {
        if (_deferred.Count == 0)
        {
            return;
        }

        // Copied and cleared first: an action may defer another, which then waits for the next
        // pass instead of changing the list being walked.
        Action[] pending = [.. _deferred];
        _deferred.Clear();
        foreach (Action action in pending)
        {
            action();
        }
    }

    private void Raise(Action? handler)
    {
        if (handler is not null)
        {
            Guard(handler);
        }
    }

    private void Raise<T>(Action<T>? handler, T value)
    {
        if (handler is not null)
        {
            Guard(() => handler(value));
        }
    }

    /// <summary>A failing game handler is logged and the next event still comes; the network state stays whole.</summary>
    private void Guard(Action action)
    {
        // The subscribers of one event run as a single call, so when one throws, those after it
        // miss that event. Running out of memory is passed on to the caller.
        try
        {
            action();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log($"race: an event handler failed: {e}");
        }
    }
}
