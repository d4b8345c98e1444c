using System.Diagnostics;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>
/// A quick look at the running city, without BenchmarkDotNet: <c>-- --city-probe</c> (the hero stands
/// aside, so only the track, its pick-ups and trains run) or <c>-- --city-probe --hero</c> (the
/// self-playing hero runs too). Prints the best time per frame over five minutes of play, every frame
/// that allocated (with its byte count, to find the source by stepping around it) and a fingerprint of
/// the run: the hero's position, score and contact count of every frame, hashed. The fingerprint must
/// not change when the engine is only made faster.
/// </summary>
public static class CityFrameProbe
{
    private const int FramesPerMinute = CityProbeRun.FramesPerMinute;
    private const int AllocatingFramesShown = 20;

    /// <summary>Runs the city; with <paramref name="profile"/> it also lists time and allocations per component callback of the measured minutes.</summary>
    public static void Measure(bool withHero, bool profile = false)
    {
        var run = new CityProbeRun(withHero);
        var world = run.World;
        var components = profile ? new ComponentProfile() : null;
        // A minute to lay every segment once and warm the code up; steady running is measured after it.
        for (var i = 0; i < FramesPerMinute; i++)
        {
            run.Step();
        }

        world.ComponentProbe = components;
        var best = double.MaxValue;
        long bytes = 0;
        var allocating = 0;
        for (var minute = 0; minute < 5; minute++)
        {
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < FramesPerMinute; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                world.Step(CityProbeRun.Frame);
                var spent = GC.GetAllocatedBytesForCurrentThread() - before;
                if (spent > 0)
                {
                    bytes += spent;
                    if (allocating++ < AllocatingFramesShown)
                    {
                        Console.WriteLine($"// frame {FramesPerMinute * (minute + 1) + i}: {spent} B, status {Modules.statusGame}");
                    }
                }

                components?.EndFrame(true);
                run.Fingerprint.Add(world);
            }

            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
        }

        components?.Print();
        var frames = 5 * FramesPerMinute;
        Console.WriteLine($"// city {(withHero ? "with the hero running" : "track only")}: best minute {best:0.0} ms = {best * 1000 / FramesPerMinute:0.0} µs/frame ({60000 / best:0}x real time)");
        Console.WriteLine($"// {bytes} B over {frames} frames ({(double)bytes / frames:0.00} B/frame), {allocating} frames allocated");
        Console.WriteLine($"// status {Modules.statusGame}, score {Modules.scorePlayer:0}, fingerprint {run.Fingerprint.Value:x16}");
    }
}
