namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A clock whose timestamps (the ones ages and timeouts are measured with) move only when the test moves them.</summary>
internal sealed class SteppedTimestamps : TimeProvider
{
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(TimeSpan step) => Interlocked.Add(ref ticks, step.Ticks);
}
