/*
 * Serves one fixed body over HTTP on a free loopback port. The constructor picks the port, starts
 * the listener and leaves a background loop that takes requests one at a time, notes each path
 * with its query, and replies. Disposing closes the listener, which makes the waiting call throw
 * and so ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A loopback HTTP server that answers every request with one given body and notes what was asked.</summary>
internal sealed class CannedHttpServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<string> asked = new();
    private readonly byte[] body;

    public CannedHttpServer(string reply, string contentType = "application/xml; charset=utf-8")
    {
        body = Encoding.UTF8.GetBytes(reply);
        var port = FreePort();
        BaseAddress = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(BaseAddress);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }

                // Noted before the reply is written, so a client that has its reply will find its
                // request in Asked.
                asked.Enqueue(context.Request.Url!.PathAndQuery);
                context.Response.ContentType = contentType;
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        });
    }

    public string BaseAddress { get; }

    public IReadOnlyCollection<string> Asked => asked;

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe gives it up on return so that the
        // HTTP listener can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
