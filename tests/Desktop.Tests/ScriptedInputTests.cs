/*
 * Feeds a ScriptedInput into a World and writes down what the world's input reports on each frame.
 * Play queues the events for the given frame and Step then makes them visible, so the two must be
 * called in that order, once per frame.
 */
using System.Numerics;
using Zelvorine.Desktop.Input;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Tests;

public sealed class ScriptedInputTests
{
    [Fact]
    public void ScriptedKeysAndTapsReachTheWorldOnTheirFramesWhateverTheirOrder()
    {
        var world = new World(new WorldOptions { Log = new MemoryLog() });
        // The tap for frame 2 stands between two presses for frame 3, so playback may not rely on
        // list order.
        var script = new ScriptedInput(new[]
        {
            ScriptedEvent.Press(3, Key.Up),
            ScriptedEvent.Tap(2, new Vector2(10, 20)),
            ScriptedEvent.Press(3, Key.Pause),
        });

        var seen = new List<string>();
        for (var frame = 1; frame <= 4; frame++)
        {
            script.Play(world.Input, frame, screenHeight: 960);
            world.Step(1f / 60f);
            var input = world.Input;
            var touch = input.TouchCount > 0 ? $" {input.GetTouch(0).Phase} at {input.GetTouch(0).Position}" : string.Empty;
            // GetKeyDown is true only on the frame of the press, hence the bare "4:" at the end.
            seen.Add($"{frame}:{(input.GetKeyDown(Key.Up) ? " up" : string.Empty)}{(input.GetKeyDown(Key.Pause) ? " pause" : string.Empty)}{touch}");
        }

        // The tap is a finger down and up: one frame began, the next ended, at the pixel with y measured up.
        Assert.Equal(new[] { "1:", $"2: Began at {new Vector2(10, 940)}", $"3: up pause Ended at {new Vector2(10, 940)}", "4:" }, seen);
        Assert.True(script.IsDone);
    }
}
