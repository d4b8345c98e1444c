using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// The playback of one clip on one <see cref="AnimationPlayer"/>: its speed, running time, wrap and blend weight.
/// <see cref="Time"/> keeps counting past the end for looping clips (2.5 × the length means halfway through
/// the third pass); setting it moves the playhead, and a call keyed exactly at the new time is made.
/// </summary>
public sealed class AnimationState
{
    private readonly AnimationPlayer player;
    private double time;
    private float speed = 1f;

    internal AnimationState(AnimationPlayer player, string name, AnimationClip clip)
    {
        this.player = player;
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Rate of play: 2 plays twice as fast, 0 holds the pose, a negative value plays backwards.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? value : 1f;
    }

    public WrapMode WrapMode { get; set; }

    /// <summary>Seconds of clip time since the start of the first pass.</summary>
    public float Time
    {
        get => (float)time;
        set => SetTime(float.IsFinite(value) ? value : 0f);
    }

    /// <summary><see cref="Time"/> in clip lengths (0 at the start, 1 at the end of the first pass).</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? (float)(time / Length) : 0f;
        set => SetTime(float.IsFinite(value) ? value * (double)Length : 0.0);
    }

    /// <summary>Share of this clip in the pose, 0 to 1; a cross-fade moves it over time.</summary>
    public float Weight
    {
        get => CurrentWeight;
        set
        {
            CurrentWeight = MathUtil.Clamp01(float.IsFinite(value) ? value : 0f);
            TargetWeight = CurrentWeight;
            FadeRate = 0f;
        }
    }

    /// <summary>True from play until it ends (a once clip at its end) or is stopped or faded out.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>The clip time the pose is taken at, after the wrap.</summary>
    public float ClipTime => ClipTimeline.Wrap(time, Length, WrapMode);

    internal double RawTime => time;

    internal float CurrentWeight { get; set; }

    internal float TargetWeight { get; set; }

    /// <summary>Weight change per second while fading; 0 when not fading.</summary>
    internal float FadeRate { get; set; }

    /// <summary>True until the first step after play or a time change, so a call keyed at that very time is made.</summary>
    internal bool EventsIncludeStart { get; set; } = true;

    internal ClipBinding? Binding { get; set; }

    /// <summary>Reached its end (or faded out) this step: posed once more, then stopped.</summary>
    internal bool EndPending { get; set; }

    internal void SetRawTime(double value) => time = value;

    public override string ToString() => $"{Name} t={Time:0.###} w={Weight:0.##}{(IsPlaying ? " playing" : string.Empty)}";

    private void SetTime(double value)
    {
        time = value;
        EventsIncludeStart = true;
        player.OnPlaybackChanged();
    }
}
