/*
 * Serves as the server's time source and stands still until a test calls Advance or Set.
 */
namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A wall clock the test moves by hand.</summary>
internal sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>
    /// Requests read the time on other threads, and a DateTimeOffset is too large to be read or
    /// written atomically.
    /// </summary>
    private readonly Lock gate = new();
    private DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
        {
            return now;
        }
    }

    public void Advance(TimeSpan step)
    {
        lock (gate)
        {
            now += step;
        }
    }

    public void Set(DateTimeOffset moment)
    {
        lock (gate)
        {
            now = moment;
        }
    }
}
