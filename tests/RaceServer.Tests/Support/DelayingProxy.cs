/*
 * Forwards UDP datagrams between a client and a relay, holding each one back for a set time. The
 * client talks to the front socket, and the relay sees the back socket as its peer. One thread
 * receives from both, queues each datagram by its due time and sends those that are due; other
 * threads only set the delay and ask it to stop.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>
/// A slow network between one client and a relay on loopback: every datagram, either way, waits
/// <see cref="OneWayDelay"/> before it is passed on. Runs on its own thread until disposed.
/// </summary>
internal sealed class DelayingProxy : IDisposable
{
    private readonly Socket _front = Bind();
    private readonly Socket _back = Bind();
    private readonly IPEndPoint _relay;
    /// <summary>
    /// Ordered by due time in Stopwatch ticks, so the earliest due datagram is on top whichever way
    /// it travels.
    /// </summary>
    private readonly PriorityQueue<(byte[] Data, bool ToRelay), long> _queue = new();
    private readonly Thread _thread;
    private readonly byte[] _buffer = new byte[65536];
    /// <summary>
    /// Learned from the latest datagram on the front socket. Until one arrives, replies from the
    /// relay have nowhere to go and are dropped.
    /// </summary>
    private EndPoint? _client;
    private long _delayTicks;
    private volatile bool _stopping;

    public DelayingProxy(int relayPort)
    {
        _relay = new IPEndPoint(IPAddress.Loopback, relayPort);
        _thread = new Thread(Run) { IsBackground = true, Name = "delaying proxy" };
        _thread.Start();
    }

    /// <summary>The port the client connects to instead of the relay's.</summary>
    public int Port => ((IPEndPoint)_front.LocalEndPoint!).Port;

    /// <summary>
    /// Kept as Stopwatch ticks and accessed through Interlocked, because the test changes it while
    /// the thread runs. At 10,000,000 ticks a second, 150 ms is stored as 1,500,000.
    /// </summary>
    public TimeSpan OneWayDelay
    {
        get => TimeSpan.FromSeconds(Interlocked.Read(ref _delayTicks) / (double)Stopwatch.Frequency);
        set => Interlocked.Exchange(ref _delayTicks, (long)(value.TotalSeconds * Stopwatch.Frequency));
    }

    /// <summary>
    /// The thread must have ended before the sockets are closed, or it could use a disposed one.
    /// </summary>
    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        _front.Dispose();
        _back.Dispose();
    }

    private static Socket Bind()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Run()
    {
        while (!_stopping)
        {
            // Waits at most 1000 microseconds, so queued datagrams and the stop flag are checked
            // even without traffic. Select removes idle sockets from the list it is given, hence a
            // new list each time.
            Socket.Select(new List<Socket> { _front, _back }, null, null, 1000);
            long now = Stopwatch.GetTimestamp();
            while (_front.Available > 0)
            {
                EndPoint from = new IPEndPoint(IPAddress.Any, 0);
                int length = _front.ReceiveFrom(_buffer, ref from);
                _client = from;
                // The range makes a copy, so the buffer can be reused at once. The due time is
                // fixed on arrival, so a new delay affects only later datagrams.
                _queue.Enqueue((_buffer[..length], true), now + Interlocked.Read(ref _delayTicks));
            }

            while (_back.Available > 0)
            {
                int length = _back.Receive(_buffer);
                _queue.Enqueue((_buffer[..length], false), now + Interlocked.Read(ref _delayTicks));
            }

            while (_queue.TryPeek(out var datagram, out long due) && due <= Stopwatch.GetTimestamp())
            {
                _queue.Dequeue();
                if (datagram.ToRelay)
                {
                    _back.SendTo(datagram.Data, _relay);
                }
                else if (_client is not null)
                {
                    _front.SendTo(datagram.Data, _client);
                }
            }
        }
    }
}
