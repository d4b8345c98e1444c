using System.Net;
using System.Net.Sockets;
using System.Text;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>
/// A score server that answers every request with the same body, whatever it is: the hostile or broken server the
/// game must not trust. Plain HTTP/1.1 over a loopback socket; the game's links point at it while it runs.
/// </summary>
internal sealed class FixedReplyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private volatile byte[] body;

    public FixedReplyServer(string reply)
    {
        body = Encoding.UTF8.GetBytes(reply);
        listener.Start();
        Address = "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/";
        Point();
        serving = Task.Run(ServeAsync);
    }

    public string Address { get; }

    public int Requests { get; private set; }

    /// <summary>Points the game's score-server links here (again after a registry reset).</summary>
    public void Point() => Modules.SetServerHosts(Address, Address);

    public string Reply
    {
        set => body = Encoding.UTF8.GetBytes(value);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The accept loop ends by its cancellation.
        }

        stop.Dispose();
        Modules.SetServerHosts(Modules.DefaultScoreServer, Modules.DefaultLinkServer);
    }

    private async Task ServeAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            using (client)
            {
                await AnswerAsync(client.GetStream());
            }
        }
    }

    private async Task AnswerAsync(NetworkStream stream)
    {
        // The request is read to the end of its form, so the client never sees its connection reset.
        var received = new List<byte>();
        var buffer = new byte[4096];
        var expected = -1;
        while (expected < 0 || received.Count < expected)
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
            {
                break;
            }

            received.AddRange(buffer.AsSpan(0, read).ToArray());
            var text = Encoding.ASCII.GetString(received.ToArray());
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (expected < 0 && end >= 0)
            {
                var length = 0;
                foreach (var line in text[..end].Split("\r\n"))
                {
                    if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    {
                        length = int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
                    }
                }

                expected = end + 4 + length;
            }
        }

        Requests++;
        var payload = body;
        var head = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: "
            + payload.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(head, stop.Token);
        await stream.WriteAsync(payload, stop.Token);
    }
}
