/*
 * Supplies a time that moves only through Advance; the lock keeps a server thread from reading a
 * half-written value while the test moves it.
 */
namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>The score server's wall clock, moved by the test.</summary>
internal sealed class ServerClock(DateTimeOffset start) : TimeProvider
{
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
}
