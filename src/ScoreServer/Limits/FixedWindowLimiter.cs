using System.Collections.Concurrent;

namespace Zelvorine.ScoreServer.Limits;

/// <summary>
/// At most a number of requests per key in each window (a minute unless told otherwise), counted on the server's clock.
/// Idle windows are swept once a window, so a stream of new keys cannot grow the table without bound.
/// </summary>
internal sealed class FixedWindowLimiter(TimeProvider clock, int perWindow, long windowMs = FixedWindowLimiter.MinuteMs)
{
    internal const long MinuteMs = 60_000;

    private readonly ConcurrentDictionary<string, LimiterWindow> windows = new(StringComparer.Ordinal);
    private long nextSweepMs;

    public bool TryAcquire(string key)
    {
        if (perWindow <= 0)
        {
            return true;
        }

        var nowMs = clock.GetUtcNow().ToUnixTimeMilliseconds();
        SweepWhenDue(nowMs);
        return windows.GetOrAdd(key, static (_, start) => new LimiterWindow(start.Now, start.Length), (Now: nowMs, Length: windowMs)).TryTake(nowMs, perWindow);
    }

    private void SweepWhenDue(long nowMs)
    {
        var due = Interlocked.Read(ref nextSweepMs);
        if (nowMs < due || Interlocked.CompareExchange(ref nextSweepMs, nowMs + windowMs, due) != due)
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
