namespace Zelvorine.Engine.Animation;

/// <summary>
/// Where the animation players run in a frame: in LateUpdate, before every other LateUpdate work
/// (ExecutionOrder −1000). So a clip started in Update, by a timer or by a timed sequence is advanced and
/// posed in the same frame, and LateUpdate code that places bones or follows them sees this frame's pose.
/// </summary>
public static class AnimationPhase
{
    public const int Order = -1000;
}
