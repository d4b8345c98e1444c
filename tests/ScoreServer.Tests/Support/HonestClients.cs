using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>Players asking the server something, one request after another from their own local address, timing each answer.</summary>
internal sealed class HonestClients : IDisposable
{
    private readonly HttpClient http;

    public HonestClients(IPAddress from)
    {
        http = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancellationToken) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellationToken);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        })
        {
            Timeout = TimeSpan.FromSeconds(5),
        };
    }

    /// <summary>Sends <paramref name="count"/> requests one by one; the time of each in milliseconds, or +∞ for one that failed.</summary>
    public async Task<double[]> TimeAsync(int count, Func<HttpClient, Task<HttpResponseMessage>> send)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var clock = Stopwatch.StartNew();
            try
            {
                using var response = await send(http);
                await response.Content.ReadAsByteArrayAsync();
                times[i] = response.IsSuccessStatusCode ? clock.Elapsed.TotalMilliseconds : double.PositiveInfinity;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                times[i] = double.PositiveInfinity;
            }
        }

        return times;
    }

    /// <summary>The 99th percentile of the times (the nearest rank).</summary>
    public static double P99(IReadOnlyList<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
    }

    public void Dispose() => http.Dispose();
}
