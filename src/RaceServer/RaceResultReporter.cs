using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Threading.Channels;
using Zelvorine.ScoreServer.Races;

namespace Zelvorine.RaceServer;

/// <summary>
/// Hands each finished race, as the relay saw it, to the score server: a signed report with both players' devices
/// and results. The player out first lost (an abandon when his connection dropped), the other won. Reports go out
/// from a worker, retried a few times when the score server does not answer; the relay's own thread never waits.
/// </summary>
public sealed class RaceResultReporter : IDisposable
{
    private static readonly TimeSpan[] Retries = [TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(8), TimeSpan.FromSeconds(30)];

    private readonly Uri target;
    private readonly string key;
    private readonly Action<string> log;
    private readonly HttpClient http;
    private readonly Channel<RaceRecord> queue = Channel.CreateBounded<RaceRecord>(new BoundedChannelOptions(10_000) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });
    private readonly CancellationTokenSource stopping = new();
    private readonly Task worker;

    /// <summary>Names this relay's run, since race numbers start again with every relay.</summary>
    private readonly string relayRun = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
    private readonly List<RaceRelayHost> attached = [];
    private int reported;

    /// <param name="scoreServer">The score server's base address (the scripts live under it).</param>
    /// <param name="key">The key the score server checks the reports with; never logged.</param>
    public RaceResultReporter(Uri scoreServer, string key, Action<string> log, HttpMessageHandler? handler = null)
    {
        ArgumentNullException.ThrowIfNull(scoreServer);
        ArgumentException.ThrowIfNullOrEmpty(key);
        target = new Uri(scoreServer, RaceResultForm.Script);
        this.key = key;
        this.log = log;
        http = handler is null ? new HttpClient() : new HttpClient(handler);
        http.Timeout = TimeSpan.FromSeconds(10);
        worker = Task.Run(SendAllAsync);
    }

    /// <summary>Races the score server has confirmed so far.</summary>
    public int Reported => Volatile.Read(ref reported);

    public void Attach(RaceRelayHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.RaceRecorded += OnRecorded;
        lock (attached)
        {
            attached.Add(host);
        }
    }

    /// <summary>What each player of a finished race is credited with; players without a device identifier get nothing.</summary>
    public static IReadOnlyList<(string DeviceId, string Name, string Result)> Results(RaceRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.FirstOut is not { } first)
        {
            return [];
        }

        var firstResult = first.Kind switch
        {
            RaceDepartureKind.Disconnected or RaceDepartureKind.TimedOut => RaceResultForm.Fail,
            // The relay refuses a kick during a race; one that got through all the same costs the host, not the guest.
            RaceDepartureKind.Kicked => RaceResultForm.Win,
            _ => RaceResultForm.Lose,
        };
        var othersResult = first.Kind == RaceDepartureKind.Kicked ? RaceResultForm.Lose : RaceResultForm.Win;
        return [.. record.Players
            .Where(player => player.PlayerId.Length > 0)
            .Select(player => (player.PlayerId, player.Name, player.ConnectionId == first.Player.ConnectionId ? firstResult : othersResult))];
    }

    public void Dispose()
    {
        lock (attached)
        {
            attached.ForEach(host => host.RaceRecorded -= OnRecorded);
            attached.Clear();
        }

        queue.Writer.TryComplete();
        stopping.CancelAfter(TimeSpan.FromSeconds(2));
        try
        {
            worker.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
        }

        http.Dispose();
        stopping.Dispose();
    }

    private void OnRecorded(RaceRecord record)
    {
        if (record.IsFinished)
        {
            queue.Writer.TryWrite(record);
        }
    }

    private async Task SendAllAsync()
    {
        while (await queue.Reader.WaitToReadAsync(stopping.Token).ConfigureAwait(false))
        {
            while (queue.Reader.TryRead(out var record))
            {
                await SendAsync(record).ConfigureAwait(false);
            }
        }
    }

    private async Task SendAsync(RaceRecord record)
    {
        var players = Results(record);
        if (players.Count == 0)
        {
            return;
        }

        var body = RaceResultForm.Body(relayRun, record.RaceId, players);
        for (var attempt = 0; ; attempt++)
        {
            string problem;
            try
            {
                using var content = new ByteArrayContent(body);
                content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
                content.Headers.Add(RaceResultForm.SignatureHeader, RaceResultForm.Sign(key, body));
                using var reply = await http.PostAsync(target, content, stopping.Token).ConfigureAwait(false);
                if (reply.IsSuccessStatusCode)
                {
                    Interlocked.Increment(ref reported);
                    return;
                }

                problem = $"the score server answered {(int)reply.StatusCode}";
                if ((int)reply.StatusCode is >= 400 and < 500)
                {
                    // Refused (a wrong key, a malformed report): sending it again changes nothing.
                    log($"relay: race {record.RaceId} was not credited: {problem}");
                    return;
                }
            }
            catch (HttpRequestException e)
            {
                problem = e.Message;
            }
            catch (TaskCanceledException) when (!stopping.IsCancellationRequested)
            {
                problem = "the score server did not answer in time";
            }

            if (attempt >= Retries.Length)
            {
                log($"relay: race {record.RaceId} was not credited: {problem}; given up");
                return;
            }

            await Task.Delay(Retries[attempt], stopping.Token).ConfigureAwait(false);
        }
    }
}
