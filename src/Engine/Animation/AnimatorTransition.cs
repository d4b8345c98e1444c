namespace Zelvorine.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to <see cref="Destination"/>. It is taken when all its conditions
/// hold and, with <see cref="HasExitTime"/>, once the state has run to <see cref="ExitTime"/> (in state lengths).
/// A transition with neither conditions nor an exit time is never taken. Triggers it tests are used up when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = new();
    private readonly AnimatorController controller;
    private float exitTime = 1f;
    private float duration;

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>When the state may be left, in state lengths: 1 is its end.</summary>
    public float ExitTime
    {
        get => exitTime;
        set => exitTime = float.IsFinite(value) && value >= 0f ? value : 1f;
    }

    /// <summary>Seconds over which the old state's pose blends into the new one; 0 switches at once.</summary>
    public float Duration
    {
        get => duration;
        set => duration = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition WhenTrigger(string trigger) => When(trigger, AnimatorParameterType.Trigger, AnimatorConditionMode.If, 0f);

    public AnimatorTransition WhenBool(string name, bool value)
        => When(name, AnimatorParameterType.Bool, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0f);

    public AnimatorTransition WhenFloat(string name, AnimatorConditionMode mode, float threshold) => When(name, AnimatorParameterType.Float, mode, threshold);

    public AnimatorTransition WhenInteger(string name, AnimatorConditionMode mode, int threshold) => When(name, AnimatorParameterType.Integer, mode, threshold);

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = seconds;
        return this;
    }

    internal bool IsUsable => HasExitTime || conditions.Count > 0;

    private AnimatorTransition When(string name, AnimatorParameterType type, AnimatorConditionMode mode, float threshold)
    {
        var parameter = controller.AddParameter(name, type);
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }
}
