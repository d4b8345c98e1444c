using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>Worlds for engine tests: faults in components are thrown, log lines kept.</summary>
public static class TestWorld
{
    public static World Create() => Create(out _);

    public static World Create(out MemoryLog log)
    {
        log = new MemoryLog();
        return new World(new WorldOptions { Log = log, RethrowComponentExceptions = true });
    }

    /// <summary>Runs <paramref name="count"/> frames of <paramref name="frameSeconds"/> real seconds.</summary>
    public static void Frames(this World world, int count, float frameSeconds = 0.125f)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step(frameSeconds);
        }
    }

    /// <summary>Steps frames (with short real pauses, for work on other threads) until the condition holds.</summary>
    public static void StepUntil(this World world, Func<bool> condition, double timeoutSeconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(timeoutSeconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"The condition did not hold within {timeoutSeconds} s.");
            world.Step(1f / 60f);
            Thread.Sleep(2);
        }
    }
}
