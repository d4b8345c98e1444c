using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using LiteNetLib.Layers;
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer;

/// <summary>
/// A running race relay: from the command line, or inside the desktop game when no relay address is set.
/// One thread does everything: it sleeps until a datagram arrives, applies the relay's rules to all that
/// arrived, and sends what is queued in one pass over the players, at most every <see cref="RaceRelayOptions.SendInterval"/>.
/// Nothing waits on another thread, so a relay pinned to one core does not queue behind itself.
/// </summary>
public sealed class RaceRelayHost : IDisposable
{
    private static readonly TimeSpan TickPeriod = TimeSpan.FromMilliseconds(50);

    /// <summary>With nothing arriving, a pass still runs this often for heartbeats, resends and timeouts.</summary>
    private static readonly TimeSpan HousekeepingPeriod = TimeSpan.FromMilliseconds(10);

    private readonly RelayNetManager _manager;
    private readonly LiteNetRelayListener _listener;
    private readonly RelayCore _core;
    private readonly RaceLedger _ledger;
    private readonly Action<string> _log;
    private readonly long _sendInterval;
    private readonly long _spinBeforeSleep = Ticks(TimeSpan.FromMicroseconds(50));
    private readonly Thread _thread;
    private volatile bool _stopping;
    private int _disposed;

    private RaceRelayHost(RelayNetManager manager, LiteNetRelayListener listener, RelayCore core, RaceLedger ledger, RaceRelayOptions options)
    {
        _manager = manager;
        _listener = listener;
        _core = core;
        _ledger = ledger;
        _log = options.Log;
        _sendInterval = Ticks(options.SendInterval);
        Port = manager.LocalPort;
        EndPoint = new IPEndPoint(IPAddress.Parse(options.BindAddress), Port);
        _thread = new Thread(Run) { IsBackground = true, Name = "race relay" };
        _thread.Start();
    }

    /// <summary>Raised when a race starts and again when its first player leaves, on the relay's thread: be quick.</summary>
    public event Action<RaceRecord>? RaceRecorded
    {
        add => _ledger.Recorded += value;
        remove => _ledger.Recorded -= value;
    }

    public int Port { get; }

    public IPEndPoint EndPoint { get; }

    /// <summary>Starts listening; throws <see cref="RaceRelayStartException"/> when the port cannot be bound.</summary>
    public static RaceRelayHost Start(RaceRelayOptions options) =>
        TryStart(options, out RaceRelayHost? host, out string failure)
            ? host
            : throw new RaceRelayStartException($"the race relay could not listen on {options.BindAddress}:{options.Port}: {failure}");

    /// <summary>Starts listening; false when the port cannot be bound (another copy may be running).</summary>
    public static bool TryStart(RaceRelayOptions options, [NotNullWhen(true)] out RaceRelayHost? host) => TryStart(options, null, out host, out _);

    /// <summary>As <see cref="TryStart(RaceRelayOptions, out RaceRelayHost?)"/>, with why the port could not be bound ("Address already in use").</summary>
    public static bool TryStart(RaceRelayOptions options, [NotNullWhen(true)] out RaceRelayHost? host, out string failure) => TryStart(options, null, out host, out failure);

    /// <summary>As <see cref="TryStart(RaceRelayOptions, out RaceRelayHost?)"/>, with a layer that sees every datagram (the benchmark's clock).</summary>
    internal static bool TryStart(RaceRelayOptions options, PacketLayerBase? layer, [NotNullWhen(true)] out RaceRelayHost? host) => TryStart(options, layer, out host, out _);

    private static bool TryStart(RaceRelayOptions options, PacketLayerBase? layer, [NotNullWhen(true)] out RaceRelayHost? host, out string failure)
    {
        options.Validate();
        failure = string.Empty;
        // A taken port comes back as false with its reason, not as the library's stack trace on the console.
        LiteNetLibLog.Install();
        LiteNetLibLog.TakeBindFailure();
        var ledger = new RaceLedger(options.MaxRaceRecords);
        var core = new RelayCore(options.ToSettings(), options.Time, options.Log, ledger);
        // Reassembly of reliable messages is bounded by the largest one a player may send (an avatar).
        int maxFragments = Math.Min(ushort.MaxValue, (options.MaxAvatarBytes + 4096) / 512);
        var fragments = new FragmentCapLayer(maxFragments, layer);
        var admission = new RelayAdmission(options.MaxPeers, options.MaxPeersPerAddress, options.ReservedPeerSlots, options.Log);
        var listener = new LiteNetRelayListener(core, admission, fragments);
        var manager = new RelayNetManager(listener, fragments)
        {
            ChannelsCount = RaceWire.ChannelCount,
            AutoRecycle = true,
            IPv6Enabled = false,
            UnconnectedMessagesEnabled = true,
            // Direct send calls: no socket-address object built per datagram.
            UseNativeSockets = true,
            DisconnectTimeout = (int)options.DisconnectTimeout.TotalMilliseconds,
            PingInterval = (int)options.PingInterval.TotalMilliseconds,
            MaxFragmentsCount = (ushort)maxFragments,
        };
        listener.Manager = manager;
        if (!manager.StartInManualMode(IPAddress.Parse(options.BindAddress), IPAddress.IPv6Loopback, options.Port))
        {
            failure = LiteNetLibLog.TakeBindFailure() ?? "the port could not be bound";
            host = null;
            return false;
        }

        host = new RaceRelayHost(manager, listener, core, ledger, options);
        options.Log($"relay: listening on {options.BindAddress}:{host.Port} (disconnect timeout {options.DisconnectTimeout.TotalMilliseconds:0} ms)");
        return true;
    }

    /// <summary>The latest races, oldest first, up to the configured number.</summary>
    public IReadOnlyList<RaceRecord> GetRaces() => _ledger.All();

    public RaceRecord? FindRace(long raceId) => _ledger.Find(raceId);

    public RaceRelayStatistics GetStatistics()
    {
        RelayCounters c = _core.Counters;
        return new RaceRelayStatistics(c.MessagesIn, c.MessagesOut, c.BytesIn, c.BytesOut, c.Peers, c.Rooms, c.CutOffs);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }

        StopThread();
        _manager.DisconnectAll([(byte)WireCloseReason.Shutdown]);
        _manager.ManualUpdate(0);
        _manager.Stop(sendDisconnectMessages: true);
        _log($"relay: stopped (port {Port})");
    }

    /// <summary>Stops answering at once, telling no one: lets tests watch players find out by timeout.</summary>
    internal void Vanish()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 0)
        {
            StopThread();
            _manager.Stop(sendDisconnectMessages: false);
        }
    }

    private void StopThread()
    {
        _stopping = true;
        _thread.Join();
    }

    private void Run()
    {
        LiteNetLibLog.RouteThreadTo(_log);
        long tickPeriod = Ticks(TickPeriod);
        long housekeeping = Ticks(HousekeepingPeriod);
        long lastPass = Stopwatch.GetTimestamp();
        long lastTick = lastPass;
        while (!_stopping)
        {
            try
            {
                long now = Stopwatch.GetTimestamp();
                if (!_listener.HasActivity)
                {
                    // Nothing owed: sleep until a datagram comes or timed work is due.
                    long until = Math.Min(lastPass + housekeeping, lastTick + tickPeriod) - now;
                    _manager.WaitForPackets((int)Math.Clamp(until * 1000 / Stopwatch.Frequency, 1, 10));
                }
                else if (now - lastPass < _sendInterval && !_manager.HasPackets)
                {
                    // A pass is owed shortly. The next datagram usually follows within microseconds under
                    // load, so look briefly before sleeping; a sleeping core wakes slowly on a virtual machine.
                    long spinUntil = Math.Min(lastPass + _sendInterval, now + _spinBeforeSleep);
                    while (!_manager.HasPackets && Stopwatch.GetTimestamp() < spinUntil)
                    {
                        Thread.SpinWait(20);
                    }

                    if (!_manager.HasPackets && Stopwatch.GetTimestamp() < lastPass + _sendInterval)
                    {
                        _manager.WaitForPackets(1);
                    }
                }

                _manager.PollEvents();
                _listener.CutOffOversizedSenders();
                now = Stopwatch.GetTimestamp();
                if (now - lastTick >= tickPeriod)
                {
                    _core.Tick();
                    lastTick = now;
                    _listener.HasActivity = true;
                }

                if (now - lastPass >= _sendInterval && (_listener.HasActivity || now - lastPass >= housekeeping))
                {
                    _listener.HasActivity = false;
                    _manager.ManualUpdate((float)((now - lastPass) * 1000.0 / Stopwatch.Frequency));
                    _listener.CutOffOversizedSenders();
                    lastPass = now;
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // One bad moment must not stop the relay for everyone.
                _log($"relay: error in the relay loop: {e}");
            }
        }
    }

    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);
}
