using BenchmarkDotNet.Attributes;
using Zelvorine.Engine.Core;

namespace Zelvorine.Bench;

/// <summary>
/// One 60 Hz frame of a track scene: 300 boxes (half static, half kinematic bodies) moved toward the
/// hero every frame by a small component and recycled ahead, sliding on a long floor, plus one body that
/// keeps dropping onto a pad, landing, resting and being lifted again. Target: 0 bytes per frame.
/// </summary>
[MemoryDiagnoser]
public class PhysicsFrameBenchmark
{
    private World world = null!;
    private DroppingBody dropper = null!;

    [GlobalSetup]
    public void Setup()
    {
        (world, dropper) = TrackScene.Build();
        // Let every list and table reach its steady size before measuring.
        for (var i = 0; i < 2000; i++)
        {
            world.Step(1f / 60f);
        }

        Console.WriteLine($"// scene: {TrackScene.MovingBoxes} moving boxes, landings so far {dropper.Landings}, live contacts {world.Physics.ActiveContactCount}");
    }

    [Benchmark(Description = "World.Step(1/60) with 300 moving boxes and a falling body")]
    public void Frame() => world.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() =>
        Console.WriteLine($"// after the run: landings {dropper.Landings}, log lines {TrackScene.LogLines(world)}");
}
