using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The page's part in recorded runs: its keys are the third place in a frame where inputs act.</summary>
public sealed partial class PageMainGame
{
    /// <summary>Marks the keys' place in the frame; in a replay performs the keys recorded here instead (true).</summary>
    private bool TakeReplayedKeys()
    {
        StepTheater();
        return Modules.runRecorder is { } recorder && recorder.PerformAt(RunInputSlot.keys);
    }
}
