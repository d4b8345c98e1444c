namespace Zelvorine.Engine.Time;

/// <summary>
/// The world's time. Scaled time stops at time scale 0 (no physics steps, no scaled timers)
/// while frames, unscaled time and unscaled timers go on.
/// </summary>
public sealed class GameTime
{
    private float timeScale = 1f;

    /// <summary>Length of one physics step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A long frame is cut to this length so that at most a few physics steps queue up.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>The frame rate the game asks the host for; 0 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether the game wants frames to wait for the display's vertical refresh.</summary>
    public bool WaitForVerticalSync { get; set; } = true;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled frame time; inside a physics step it is the step's length, as physics code expects.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled time of the current frame.</summary>
    public float FrameDeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world began (the physics clock inside a physics step).</summary>
    public double Time => InFixedStep ? FixedTime : FrameTime;

    public double FrameTime { get; private set; }

    public double UnscaledTime { get; private set; }

    public double FixedTime { get; private set; }

    public long FrameCount { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal double FixedAccumulator { get; set; }

    /// <summary>
    /// Starts the physics steps afresh from this moment: the part of a step already gathered is dropped, so
    /// the next steps fall on the same frames whatever ran before (a run played again from its start).
    /// </summary>
    public void RestartFixedSteps() => FixedAccumulator = 0;

    internal void BeginFrame(float realDelta)
    {
        var unscaled = float.IsFinite(realDelta) && realDelta > 0f ? realDelta : 0f;
        UnscaledDeltaTime = unscaled;
        UnscaledTime += unscaled;
        FrameDeltaTime = MathF.Min(unscaled, MaximumDeltaTime) * timeScale;
        FrameTime += FrameDeltaTime;
        FrameCount++;
    }

    internal void BeginFixedStep()
    {
        FixedTime += FixedDeltaTime;
        FixedStepCount++;
        InFixedStep = true;
    }
}
