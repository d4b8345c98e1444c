using System.Diagnostics;
using Zelvorine.Game.Race.Link;
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Rules;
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
    private readonly WireWriter _writer = new(1024);
    private readonly RaceStreamWriter _streamWriter;
    private readonly RaceStreamReader _streamReader = new();
    private readonly List<Action> _deferred = [];
    private readonly Sink _sink;
    private RaceConnectionState _state;
    private RelayLimits? _limits;
    private IReadOnlyList<RaceRoomInfo> _rooms = [];
    private RoomState? _room;
    private PendingRequest _pending;
    private string _playerName = "";
    private TokenBucket? _callBudget;
    private TokenBucket? _frameBudget;
    private TokenBucket? _packetBudget;
    private long _nextStreamAt;
    private bool _inService;
    private bool _disposeRequested;
    private bool _disposed;

    public RaceClient(RaceClientOptions options)
        : this(new LiteNetRaceLink(options), options)
    {
    }

    internal RaceClient(IRaceLink link, RaceClientOptions options)
    {
        Link = link;
        _options = options;
        _log = options.Log;
        _streamWriter = new RaceStreamWriter(_log);
        _sink = new Sink(this);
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

    private enum PendingRequest
    {
        None,
        Create,
        Join,
        JoinRandom,
        Leave,
    }

    public RaceConnectionState ConnectionState => _state;

    public bool IsConnected => _state == RaceConnectionState.Connected;

    public bool InLobby => IsConnected && _room is null;

    public bool InRoom => IsConnected && _room is not null;

    public bool IsHost => _room is not null && _room.HostActor == _room.LocalActor;

    public string? RoomName => _room?.Name;

    public int RoomPlayerCount => _room?.Players.Count ?? 0;

    public int RoomMaxPlayers => _room?.MaxPlayers ?? 0;

    public bool IsRoomOpen => _room?.IsOpen ?? false;

    public int LocalActorNumber => _room?.LocalActor ?? 0;

    public string PlayerName => _playerName;

    public IReadOnlyList<RacePlayer> Players => _room?.Ordered() ?? [];

    public IReadOnlyList<RaceRoomInfo> Rooms => _rooms;

    public IReadOnlyList<RaceNetworkObject> Objects => _room is null ? [] : [.. _room.Objects];

    public int RoundTripTimeMs => IsConnected ? Link.RoundTripTimeMs : 0;

    internal IRaceLink Link { get; }

    /// <summary>In a room and not on the way out of it: the state in which room traffic may be sent.</summary>
    private RoomState? ActiveRoom => IsConnected && _pending != PendingRequest.Leave ? _room : null;

    public bool Connect(string gameVersion)
    {
        if (_disposed || _state != RaceConnectionState.Disconnected)
        {
            return false;
        }

        string? problem = gameVersion.Length == 0 ? "empty" : NameRules.Check(gameVersion, RaceWire.MaxGameVersionLength);
        if (problem is not null)
        {
            _log($"race: game version refused: {problem}");
            return false;
        }

        _writer.Reset();
        new ConnectRequest(_options.ApplicationId, gameVersion, _playerName).Write(_writer);
        if (!Link.Open(_writer.Span))
        {
            return false;
        }

        _state = RaceConnectionState.Connecting;
        return true;
    }

    public void Disconnect()
    {
        if (_state == RaceConnectionState.Disconnected)
        {
            return;
        }

        Link.Close();
        Reset();
        _deferred.Add(() => Raise(Disconnected, RaceDisconnectReason.Requested));
    }

    public bool SetPlayerName(string name)
    {
        // The relay's own cap is known only once connected; until then the common default applies.
        int max = _limits?.MaxNameLength ?? new RelayLimits().MaxNameLength;
        string? problem = NameRules.Check(name, max);
        if (problem is not null)
        {
            _log($"race: player {problem}");
            return false;
        }

        _playerName = name;
        if (IsConnected)
        {
            RaceMessages.NameOp(_writer, RaceOpcode.SetName, name);
            SendReliable();
        }

        return true;
    }

    public bool CreateRoom(string? name) => RequestRoom(RaceOpcode.CreateRoom, PendingRequest.Create, name ?? "");

    public bool JoinRoom(string name) => name.Length > 0 && RequestRoom(RaceOpcode.JoinRoom, PendingRequest.Join, name);

    public bool JoinRandomRoom() => RequestRoom(RaceOpcode.JoinRandom, PendingRequest.JoinRandom, null);

    public bool LeaveRoom()
    {
        if (ActiveRoom is null)
        {
            return false;
        }

        RaceMessages.BareOp(_writer, RaceOpcode.LeaveRoom);
        SendReliable();
        _pending = PendingRequest.Leave;
        return true;
    }

    public bool CloseRoom()
    {
        RoomState? room = ActiveRoom;
        if (room is null || !IsHost)
        {
            return false;
        }

        if (room.IsOpen)
        {
            room.IsOpen = false;
            RaceMessages.BareOp(_writer, RaceOpcode.CloseRoom);
            SendReliable();
        }

        return true;
    }

    public RaceNetworkObject? Instantiate(string templateName)
    {
        RoomState? room = ActiveRoom;
        if (room is null)
        {
            return null;
        }

        string? problem = ObjectRules.Check(templateName, IsHost);
        if (problem is not null)
        {
            _log($"race: not created: {problem}");
            return null;
        }

        if (room.Objects.Count(o => o.IsMine) >= _limits!.MaxObjectsPerPlayer)
        {
            _log($"race: not created: at most {_limits.MaxObjectsPerPlayer} network objects per player");
            return null;
        }

        int viewId = NextViewId(room);
        var obj = new RaceNetworkObject(viewId, room.LocalActor, templateName, isMine: true);
        room.Objects.Add(obj);
        RaceMessages.CreateObject(_writer, viewId, templateName);
        SendReliable();
        return obj;
    }

    public bool Destroy(RaceNetworkObject networkObject)
    {
        RoomState? room = ActiveRoom;
        if (room is null || !networkObject.IsMine || !room.Objects.Remove(networkObject))
        {
            return false;
        }

        networkObject.IsAlive = false;
        RaceMessages.DestroyObject(_writer, networkObject.ViewId);
        SendReliable();
        return true;
    }

    public RaceNetworkObject? FindObject(string templateName) =>
        _room?.Objects.Find(o => string.Equals(o.TemplateName, templateName, StringComparison.Ordinal));

    public bool SendCall(int viewId, string name, RaceCallTarget target, params object?[] args)
    {
        RoomState? room = ActiveRoom;
        if (room is null)
        {
            return false;
        }

        if (!Array.TrueForAll(args, CallArguments.IsSupported))
        {
            _log($"race: call \"{CallRules.Printable(name)}\" not sent: unsupported argument type");
            return false;
        }

        string? problem = CallRules.Check(name, (WireTarget)target, args, IsHost, _limits!, out _);
        if (problem is not null)
        {
            _log($"race: call not sent: {problem}");
            return false;
        }

        if (viewId <= 0 || (viewId >= RaceWire.ViewIdsPerActor && room.FindObject(viewId) is null))
        {
            _log($"race: call \"{name}\" not sent: no view {viewId} in the room");
            return false;
        }

        if (!_callBudget!.TryTake(Stopwatch.GetTimestamp()))
        {
            _log($"race: call \"{name}\" not sent: more than {_limits!.MaxCallsPerSecond} calls a second");
            return false;
        }

        RaceMessages.Call(_writer, viewId, (WireTarget)target, name, args);
        SendReliable();
        return true;
    }

    public void Service()
    {
        if (_inService || _disposed)
        {
            return;
        }

        _inService = true;
        try
        {
            RaiseDeferred();
            Link.Poll(_sink);
            DeliverStreams();
            SendStreams();
            Link.Flush();
        }
        finally
        {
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

        _disposed = true;
        Reset();
        Link.Dispose();
    }

    private bool RequestRoom(RaceOpcode op, PendingRequest request, string? name)
    {
        if (!IsConnected || _room is not null || _pending != PendingRequest.None)
        {
            return false;
        }

        if (name is not null)
        {
            string? problem = NameRules.Check(name, _limits!.MaxNameLength);
            if (problem is not null)
            {
                _log($"race: room {problem}");
                return false;
            }

            RaceMessages.NameOp(_writer, op, name);
        }
        else
        {
            RaceMessages.BareOp(_writer, op);
        }

        SendReliable();
        _pending = request;
        return true;
    }

    private static int NextViewId(RoomState room)
    {
        while (true)
        {
            int suffix = room.NextViewSuffix;
            room.NextViewSuffix = suffix % (RaceWire.ViewIdsPerActor - 1) + 1;
            int viewId = (room.LocalActor * RaceWire.ViewIdsPerActor) + suffix;
            if (room.FindObject(viewId) is null)
            {
                return viewId;
            }
        }
    }

    private void SendReliable()
    {
        Link.Send(_writer.Span, stream: false);
        Link.Flush();
    }

    private void DeliverStreams()
    {
        RoomState? room = ActiveRoom;
        if (room is null || room.Assemblies.Count == 0)
        {
            return;
        }

        foreach ((int viewId, StreamAssembly assembly) in room.Assemblies)
        {
            if (!assembly.TryTakeFresh(out ReadOnlyMemory<byte> frame))
            {
                continue;
            }

            RaceNetworkObject? obj = room.FindObject(viewId);
            if (obj?.StreamHandler is { } handler)
            {
                _streamReader.Reset(frame);
                Guard(() => handler.OnStreamRead(obj, _streamReader));
            }

            // A handler may have left the room or disconnected: the assemblies are gone with it.
            if (ActiveRoom != room)
            {
                return;
            }
        }
    }

    private void SendStreams()
    {
        RoomState? room = ActiveRoom;
        long now = Stopwatch.GetTimestamp();
        if (room is null || now < _nextStreamAt)
        {
            return;
        }

        _nextStreamAt = now + (Stopwatch.Frequency / Math.Max(1, _options.StreamSendRate));
        foreach (RaceNetworkObject obj in room.Objects.ToArray())
        {
            if (!obj.IsMine || obj.StreamHandler is not { } handler)
            {
                continue;
            }

            _streamWriter.Reset(_limits!.MaxFrameBytes);
            Guard(() => handler.OnStreamWrite(obj, _streamWriter));
            if (_streamWriter.Length == 0 || ActiveRoom != room || !obj.IsAlive)
            {
                continue;
            }

            SendFrame(obj, _streamWriter.Frame, now);
        }
    }

    private void SendFrame(RaceNetworkObject obj, ReadOnlySpan<byte> frame, long now)
    {
        int count = StreamChunk.ChunkCountFor(frame.Length);
        if (!_frameBudget!.TryTake(now) || !_packetBudget!.TryTake(now, count))
        {
            // Over the relay's rate caps; this frame is skipped, the next one goes.
            return;
        }

        uint sequence = ++obj.LastFrameSequence;
        for (int i = 0; i < count; i++)
        {
            var chunk = new StreamChunk(obj.ViewId, sequence, frame.Length, (byte)i, (byte)count);
            chunk.Write(_writer, frame.Slice(chunk.PayloadOffset, chunk.ExpectedPayloadLength));
            Link.Send(_writer.Span, stream: true);
        }
    }

    private void Welcome(RelayLimits limits)
    {
        _limits = limits;
        long now = Stopwatch.GetTimestamp();
        _callBudget = new TokenBucket(limits.MaxCallsPerSecond * RateMargin, Stopwatch.Frequency, now);
        _frameBudget = new TokenBucket(limits.MaxFramesPerSecond * RateMargin, Stopwatch.Frequency, now);
        // Reliable traffic shares the relay's packet cap, so the stream keeps to half of it.
        _packetBudget = new TokenBucket(limits.MaxPacketsPerSecond * RateMargin / 2, Stopwatch.Frequency, now);
        _state = RaceConnectionState.Connected;
    }

    private void Reset()
    {
        _room?.Dissolve();
        _room = null;
        _pending = PendingRequest.None;
        _rooms = [];
        _state = RaceConnectionState.Disconnected;
    }

    private void RaiseDeferred()
    {
        if (_deferred.Count == 0)
        {
            return;
        }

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
