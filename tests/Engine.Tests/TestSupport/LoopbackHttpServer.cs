/*
 * Accepts loopback connections in a background loop and serves each one in its own task: read the
 * head, read the body, record the request, ask the test's function for a reply, write it and
 * close. The constructor binds the port and starts the loop, so the server is ready once it
 * returns. The stopping token is shared by the loop and the connections, and Dispose cancels it to
 * end both. The reply function runs on pool threads, possibly for several requests at once, so any
 * state it shares must allow for that.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 at a free port, one request per connection, answering with
/// what the test's function says. It records each request and stops (closing every connection) when disposed.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// The limit is tested before each read, so the buffer can pass it by part of a chunk: with
    /// 65,535 bytes held, one more read of up to 4,096 is still made.
    /// </summary>
    private const int MaxHeadBytes = 64 * 1024;
    /// <summary>
    /// Port 0 lets the system choose a free port, whose number is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<ReceivedRequest, ServerReply> respond;
    /// <summary>
    /// Connection tasks add to this while the test may be reading it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<ReceivedRequest> received = new();
    private readonly Task acceptLoop;

    public LoopbackHttpServer(Func<ReceivedRequest, ServerReply> respond)
    {
        this.respond = respond;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Started last, because a connection may arrive at once and needs the reply function
        // already set.
        acceptLoop = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    /// <summary>
    /// A live view that can grow while a test looks at it. A request is added before its reply is
    /// made, so one left hanging shows up here too.
    /// </summary>
    public IReadOnlyCollection<ReceivedRequest> Received => received;

    /// <summary>A loopback port on which nothing listens (taken and released at once).</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Cancelling first ends pending accepts, reads and hanging replies. The 5 second wait is
    /// longer than the 3 seconds the loop allows its connections, and the token source is disposed
    /// last because those tasks use it.
    /// </summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        acceptLoop.Wait(TimeSpan.FromSeconds(5));
        stopping.Dispose();
    }

    /// <summary>
    /// Returns the head without its closing blank line, plus any bytes already read beyond it,
    /// which belong to the body. Gives null if the client closes first or the size limit is
    /// reached.
    /// </summary>
    private static async Task<(string Head, byte[] Remainder)?> ReadHeadAsync(NetworkStream stream, CancellationToken token)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        while (buffer.Count < MaxHeadBytes)
        {
            var read = await stream.ReadAsync(chunk, token);
            if (read == 0)
            {
                return null;
            }

            buffer.AddRange(chunk.AsSpan(0, read).ToArray());
            var all = buffer.ToArray();
            // The whole buffer is searched each time, since the four end bytes may be split
            // between two reads.
            var end = all.AsSpan().IndexOf("\r\n\r\n"u8);
            if (end >= 0)
            {
                return (Encoding.ASCII.GetString(all, 0, end), all[(end + 4)..]);
            }
        }

        return null;
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        404 => "Not Found",
        500 => "Internal Server Error",
        _ => "Status",
    };

    private async Task AcceptAsync()
    {
        var connections = new List<Task>();
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                // A separate task per connection keeps a hanging reply from blocking the next
                // client.
                connections.Add(Task.Run(() => ServeAsync(client)));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopping.
        }

        // WhenAny limits the wait to 3 seconds and does not rethrow when a connection task has
        // failed, so stopping does not fail on its account.
        await Task.WhenAny(Task.WhenAll(connections), Task.Delay(TimeSpan.FromSeconds(3)));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var token = stopping.Token;
                var stream = client.GetStream();
                var head = await ReadHeadAsync(stream, token);
                if (head == null)
                {
                    return;
                }

                var lines = head.Value.Head.Split("\r\n");
                var requestLine = lines[0].Split(' ');
                var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
                foreach (var line in lines.Skip(1))
                {
                    var colon = line.IndexOf(':', StringComparison.Ordinal);
                    if (colon > 0)
                    {
                        headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
                    }
                }

                var length = headers.TryGetValue("Content-Length", out var declared) ? int.Parse(declared, CultureInfo.InvariantCulture) : 0;
                // The body begins with what arrived along with the head. With 10 bytes declared
                // and 4 already here, the loop reads on for the other 6; a client that closes
                // early leaves a shorter body, which is still recorded.
                var body = new List<byte>(head.Value.Remainder);
                var chunk = new byte[4096];
                while (body.Count < length)
                {
                    var read = await stream.ReadAsync(chunk, token);
                    if (read == 0)
                    {
                        break;
                    }

                    body.AddRange(chunk.AsSpan(0, read).ToArray());
                }

                var request = new ReceivedRequest(requestLine[0], requestLine.Length > 1 ? requestLine[1] : "/", headers, body.ToArray());
                received.Enqueue(request);
                var reply = respond(request);
                if (reply.Hang)
                {
                    // Ends only when the server stops: the cancellation is caught below and the
                    // connection is then closed.
                    await Task.Delay(Timeout.Infinite, token);
                }

                var text = new StringBuilder()
                    .Append(CultureInfo.InvariantCulture, $"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\n")
                    .Append(CultureInfo.InvariantCulture, $"Content-Type: {reply.ContentType}\r\n");
                if (reply.DeclareLength)
                {
                    text.Append(CultureInfo.InvariantCulture, $"Content-Length: {reply.Body.Length}\r\n");
                }

                text.Append("Connection: close\r\n\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(text.ToString()), token);
                await stream.WriteAsync(reply.Body, token);
                await stream.FlushAsync(token);
                // Closing the sending side tells the client that the data is complete, which is
                // how it finds the end of a body with no declared length.
                client.Client.Shutdown(SocketShutdown.Send);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
            {
                // The client went away or the server is stopping.
            }
        }
    }
}
