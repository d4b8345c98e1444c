using System.Net;
using System.Net.Sockets;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>
/// Holds a number of TCP connections to a server from one local address, sending nothing on them, and opens a new one
/// in place of each the server closes (a limited number a second, so the machine stays usable). Stops by itself after
/// its time, or when disposed.
/// </summary>
internal sealed class IdleConnectionFlood : IAsyncDisposable
{
    private const int ReopensPerSecond = 400;

    private readonly IPEndPoint server;
    private readonly IPAddress from;
    private readonly Socket?[] sockets;
    private readonly CancellationTokenSource stop;
    private readonly Task loop;
    private int closedByServer;
    private volatile bool reopening = true;

    private IdleConnectionFlood(IPEndPoint server, IPAddress from, int count, TimeSpan duration)
    {
        this.server = server;
        this.from = from;
        sockets = new Socket?[count];
        stop = new CancellationTokenSource(duration);
        loop = Task.Run(RunAsync);
    }

    /// <summary>Connections the server has closed so far.</summary>
    public int ClosedByServer => Volatile.Read(ref closedByServer);

    /// <summary>Connections open now, as far as this side can tell.</summary>
    public int Open
    {
        get
        {
            lock (sockets)
            {
                return sockets.Count(s => s is { Connected: true } && !IsClosed(s));
            }
        }
    }

    public static IdleConnectionFlood Start(IPEndPoint server, IPAddress from, int count, TimeSpan duration) => new(server, from, count, duration);

    /// <summary>Closed connections are no longer replaced; the open ones stay until the server closes them.</summary>
    public void StopReopening() => reopening = false;

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await loop;
        lock (sockets)
        {
            foreach (var socket in sockets)
            {
                socket?.Dispose();
            }
        }

        stop.Dispose();
    }

    private static bool IsClosed(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return true;
        }
    }

    private async Task RunAsync()
    {
        var budget = ReopensPerSecond / 50;
        while (!stop.IsCancellationRequested)
        {
            var reopened = 0;
            for (var i = 0; i < sockets.Length && !stop.IsCancellationRequested; i++)
            {
                var socket = sockets[i];
                if (socket is not null && !IsClosed(socket))
                {
                    continue;
                }

                if (socket is not null)
                {
                    Interlocked.Increment(ref closedByServer);
                    socket.Dispose();
                    lock (sockets)
                    {
                        sockets[i] = null;
                    }
                }

                if (!reopening || reopened >= budget)
                {
                    continue;
                }

                reopened++;
                var fresh = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    fresh.Bind(new IPEndPoint(from, 0));
                    await fresh.ConnectAsync(server, stop.Token);
                    lock (sockets)
                    {
                        sockets[i] = fresh;
                    }
                }
                catch (Exception e) when (e is SocketException or OperationCanceledException)
                {
                    fresh.Dispose();
                }
            }

            try
            {
                await Task.Delay(20, stop.Token);
            }
            catch (OperationCanceledException)
            {
                // Its time is up.
            }
        }
    }
}
