using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// The recorder's last place in every frame: once every component's frame is done, what the player does until
/// the next frame (a timer's dialog, a host's call between frames) is noted as the frame's end, and a replay
/// performs it there.
/// </summary>
[ExecutionOrder(int.MaxValue)]
public sealed class RunFrameEnd : Component
{
    public RunRecorder? recorder;

    protected override void Update()
    {
        if (recorder != null)
        {
            recorder.Slot = RunInputSlot.frameEnd;
        }
    }

    protected override void LateUpdate() => recorder?.FrameEnds();
}
