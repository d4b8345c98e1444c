using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>
/// Many connections to the relay from one loopback address, each a well-formed player that then says nothing:
/// a refused one dials again at once (a bounded number of dials a second, so the machine stays usable), an
/// admitted one just holds its slot. Runs on its own thread and stops by itself after its time, or when disposed.
/// </summary>
internal sealed class ConnectionFlood : IDisposable
{
    private const int DialsPerSecond = 1000;

    private readonly IPEndPoint _relay;
    private readonly NetManager[] _managers;
    private readonly bool[] _redial;
    private readonly byte[] _request;
    private readonly TimeSpan _duration;
    private readonly Thread _thread;
    private volatile bool _stopping;
    private int _open;
    private int _refused;

    private ConnectionFlood(int port, IPAddress from, int connections, TimeSpan duration)
    {
        _relay = new IPEndPoint(IPAddress.Loopback, port);
        _duration = duration;
        var writer = new WireWriter();
        new ConnectRequest(RaceWire.DefaultApplicationId, "v1.0", "Flood").Write(writer);
        _request = writer.ToArray();
        _managers = new NetManager[connections];
        _redial = new bool[connections];
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += _ => Interlocked.Increment(ref _open);
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.ConnectionRequestEvent += request => request.Reject();
        for (int i = 0; i < connections; i++)
        {
            _managers[i] = new NetManager(listener) { ChannelsCount = RaceWire.ChannelCount, IPv6Enabled = false, AutoRecycle = true };
            _managers[i].StartInManualMode(from, IPAddress.IPv6Any, 0);
            _redial[i] = true;
        }

        _thread = new Thread(Run) { IsBackground = true, Name = "connection flood" };
        _thread.Start();
    }

    /// <summary>Connections the relay has taken in and not let go.</summary>
    public int Open => Volatile.Read(ref _open);

    /// <summary>Dials the relay has turned away so far.</summary>
    public int Refused => Volatile.Read(ref _refused);

    public bool IsOver => !_thread.IsAlive;

    public static ConnectionFlood Start(int port, IPAddress from, int connections, TimeSpan duration) => new(port, from, connections, duration);

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        foreach (NetManager manager in _managers)
        {
            manager.Stop();
        }
    }

    private void OnDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (disconnectInfo.Reason == DisconnectReason.ConnectionRejected)
        {
            Interlocked.Increment(ref _refused);
        }
        else
        {
            Interlocked.Decrement(ref _open);
        }

        _redial[Array.IndexOf(_managers, peer.NetManager)] = true;
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        long last = 0;
        double allowance = 0;
        while (!_stopping && clock.Elapsed < _duration)
        {
            long now = clock.ElapsedMilliseconds;
            allowance = Math.Min(DialsPerSecond / 10.0, allowance + ((now - last) * DialsPerSecond / 1000.0));
            for (int i = 0; i < _managers.Length; i++)
            {
                if (_redial[i] && allowance >= 1)
                {
                    _redial[i] = false;
                    allowance--;
                    _managers[i].Connect(_relay, NetDataWriter.FromBytes(_request, false));
                }

                _managers[i].ManualUpdate((int)(now - last));
                _managers[i].PollEvents();
            }

            last = now;
            // Each pass sends what is due on every connection; a few passes a second keep them alive without
            // taking a core from the relay and the players it is meant to load.
            Thread.Sleep(10);
        }

        // The flood is over: its connections go as a player's would who closes the game.
        foreach (NetManager manager in _managers)
        {
            manager.DisconnectAll();
            manager.ManualUpdate(0);
        }
    }
}
