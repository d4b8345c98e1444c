using System.Diagnostics;

namespace Zelvorine.Game.Tests.Race;

/// <summary>
/// Two games taking turns frame by frame in one process, paced to the wall clock: the relay between them counts
/// its rate caps in real seconds, as it would for two phones.
/// </summary>
internal sealed class RaceTwins(RacingGame first, RacingGame second)
{
    private static readonly TimeSpan FramePace = TimeSpan.FromSeconds(1.0 / 60.0);

    public RacingGame First { get; } = first;

    public RacingGame Second { get; } = second;

    public void Frame()
    {
        var started = Stopwatch.GetTimestamp();
        First.Step();
        Second.Step();
        var left = FramePace - Stopwatch.GetElapsedTime(started);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    /// <summary>Frames until the condition holds; false when it did not within the wall time.</summary>
    public bool Until(Func<bool> condition, double wallSeconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < wallSeconds)
        {
            if (condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }
}
