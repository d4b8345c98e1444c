namespace Zelvorine.Desktop;

/// <summary>
/// Steps the world in whole 60ths of a second, as many as the real time since the last frame has made up, so a run
/// is the same whatever the display's rate: its record then plays again frame for frame. The time left over waits
/// for the next frame; after a long stall at most a few steps are caught up, so the game slows rather than spirals.
/// </summary>
internal sealed class FramePacer
{
    public const float StepSeconds = 1f / 60f;
    public const int MaxStepsPerFrame = 4;

    private double owed;

    /// <summary>How many steps to take for a frame that lasted <paramref name="realSeconds"/>.</summary>
    public int Steps(float realSeconds)
    {
        if (float.IsFinite(realSeconds) && realSeconds > 0f)
        {
            owed = Math.Min(owed + realSeconds, MaxStepsPerFrame * (double)StepSeconds);
        }

        // A frame a hair short of a step still takes it: display rates are never exactly 60 Hz.
        var steps = (int)((owed / StepSeconds) + 0.05);
        owed = Math.Max(0, owed - (steps * (double)StepSeconds));
        return steps;
    }
}
