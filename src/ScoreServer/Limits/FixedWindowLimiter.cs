using System.Collections.Concurrent;

namespace Zelvorine.ScoreServer.Limits;

/// <summary>
/// At most a number of requests per key in each one-minute window, counted on the server's clock. Idle windows are
/// swept once a minute, so a stream of new keys cannot grow the table without bound.
/// </summary>
internal sealed class FixedWindowLimiter(TimeProvider clock, int perMinute)
{
    internal const long WindowMs = 60_000;

    private readonly ConcurrentDictionary<string, LimiterWindow> windows = new(StringComparer.Ordinal);
    private long nextSweepMs;

    public bool TryAcquire(string key)
    {
        if (perMinute <= 0)
        {
            return true;
        }

        var nowMs = clock.GetUtcNow().ToUnixTimeMilliseconds();
        SweepWhenDue(nowMs);
        return windows.GetOrAdd(key, static (_, start) => new LimiterWindow(start), nowMs).TryTake(nowMs, perMinute);
    }

    private void SweepWhenDue(long nowMs)
    {
        var due = Interlocked.Read(ref nextSweepMs);
        if (nowMs < due || Interlocked.CompareExchange(ref nextSweepMs, nowMs + WindowMs, due) != due)
        {
            return;
        }

        foreach (var (key, window) in windows)
        {
            if (window.IsOver(nowMs))
            {
                windows.TryRemove(key, out _);
            }
        }
    }
}
