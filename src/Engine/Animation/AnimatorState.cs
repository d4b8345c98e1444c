namespace Zelvorine.Engine.Animation;

/// <summary>
/// A state of a controller: the clip it plays (or none, for a timed pause), how fast, whether it loops,
/// and where it may go next. When it reaches its end the animator raises <see cref="Animator.StateEnded"/>
/// and sends <see cref="EndMessage"/> to the animated object's components (once per pass when it loops).
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();
    private float speed = 1f;
    private float length;

    internal AnimatorState(string name, AnimationClip? clip, int index)
    {
        Name = name;
        Clip = clip;
        Index = index;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; set; }

    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) && value >= 0f ? value : 1f;
    }

    public bool Loop { get; set; }

    /// <summary>The clip's length, or the length given to a state without a clip.</summary>
    public float Length
    {
        get => Clip?.Length ?? length;
        set => length = float.IsFinite(value) && value >= 0f ? value : 0f;
    }

    /// <summary>The operation sent to the animated object's components when the state reaches its end, or null.</summary>
    public string? EndMessage { get; set; }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal int Index { get; }

    /// <summary>The wrap the clip is sampled with in this state.</summary>
    internal WrapMode SampleWrap => !Loop ? WrapMode.ClampForever : Clip?.WrapMode == WrapMode.PingPong ? WrapMode.PingPong : WrapMode.Loop;

    internal void AddTransition(AnimatorTransition transition) => transitions.Add(transition);

    public override string ToString() => Name;
}
