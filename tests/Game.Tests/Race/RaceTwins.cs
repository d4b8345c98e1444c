using System.Diagnostics;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Race;

/// <summary>
/// Two games taking turns frame by frame in one process. Through the real relay the frames are paced to the wall
/// clock, since the relay counts its rate caps in real seconds as it would for two phones; through the in-process
/// relay they run as fast as they can, on the stepped clock both sides read.
/// </summary>
internal sealed class RaceTwins(RacingGame first, RacingGame second, SteppedClock? clock = null)
{
    private static readonly TimeSpan FramePace = TimeSpan.FromSeconds(1.0 / 60.0);

    public RacingGame First { get; } = first;

    public RacingGame Second { get; } = second;

    public void Frame()
    {
        var started = Stopwatch.GetTimestamp();
        First.Step();
        Second.Step();
        if (clock != null)
        {
            // The in-process relay counts the games' own time: no waiting on the wall clock.
            clock.Advance(GameWorld.Frame);
            return;
        }

        var left = FramePace - Stopwatch.GetElapsedTime(started);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    /// <summary>Frames until the condition holds; false when it did not within the wall time (or as many game seconds).</summary>
    public bool Until(Func<bool> condition, double wallSeconds)
    {
        var wall = Stopwatch.StartNew();
        var frames = 0;
        while (wall.Elapsed.TotalSeconds < wallSeconds && frames++ < wallSeconds * 60)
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
