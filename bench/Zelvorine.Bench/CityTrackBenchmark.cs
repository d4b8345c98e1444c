using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>
/// The city's moving track, headless: the generator moving and recycling the segments, the obstacles with
/// their physics steps, oncoming trains and signal lights. The hero stands aside (it would crash and end the
/// run), so the run never stops. Targets: 0 bytes per frame once every segment has been laid, and a minute
/// of play simulated at least 2000 times faster than real time (30 ms or less).
/// </summary>
[MemoryDiagnoser]
public class CityTrackBenchmark
{
    private const float Frame = 1f / 60f;
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new WorldOptions { Log = new MemoryLog(), Seed = 1 });
        Modules.world = world;
        ShowcaseCatalog.RegisterAll(world);
        world.LoadSceneNow(CityScene.Name);
        Modules.mainCharacter?.SetActive(false);
        // Four minutes of running: every segment has been laid at least once and the speed has ramped up.
        for (var i = 0; i < 4 * 60 * 60; i++)
        {
            world.Step(Frame);
        }

        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunMinute();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        clock.Stop();
        var terrain = Modules.FindMainTerrain();
        Console.WriteLine($"// status {Modules.statusGame}, speed {Modules.speedGame:0.000}, score {Modules.scorePlayer:0}, segments shown {terrain?.ShownCount}");
        Console.WriteLine($"// one minute of play: {clock.Elapsed.TotalMilliseconds:0.0} ms ({60000.0 / clock.Elapsed.TotalMilliseconds:0}x real time), {bytes} bytes allocated");
    }

    [Benchmark(Description = "World.Step(1/60) of the running city track")]
    public void TrackFrame() => world.Step(Frame);

    [Benchmark(Description = "A minute of play (3600 frames) of the running city track")]
    public void MinuteOfPlay() => RunMinute();

    private void RunMinute()
    {
        for (var i = 0; i < 60 * 60; i++)
        {
            world.Step(Frame);
        }
    }
}
