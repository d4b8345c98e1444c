namespace Zelvorine.Engine.Animation;

/// <summary>
/// A state machine asset: states, the transitions between them (on triggers and other parameters, or at a
/// state's end) and the parameters they test. One controller is shared by every <see cref="Animator"/> that
/// uses it (copies of a template included); each animator keeps its own current state and parameter values.
/// Build it once, before animators run it; states and parameters are only ever added.
/// <code>
/// var c = new AnimatorController("Banner");
/// c.AddState("Idle", idleClip, loop: true);
/// c.AddState("Run", runClip);
/// c.AddTransition("Idle", "Run", "TriRun");
/// c.AddExitTransition("Run", "Idle");
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    private readonly Dictionary<string, AnimatorState> statesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorParameter> parametersByName = new(StringComparer.Ordinal);
    private string? defaultState;

    public AnimatorController(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Transitions tested before the current state's own, whatever that state is.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator starts in and returns to when reset; the first state added unless set.</summary>
    public string? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0].Name : null);
        set
        {
            if (value != null && !statesByName.ContainsKey(value))
            {
                throw new ArgumentException($"Controller '{Name}' has no state '{value}'.", nameof(value));
            }

            defaultState = value;
        }
    }

    /// <summary>Bumped whenever a state or parameter is added, so running animators size their tables again.</summary>
    internal int Revision { get; private set; }

    public AnimatorState AddState(string name, AnimationClip? clip = null, bool loop = false, float speed = 1f, float length = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (statesByName.ContainsKey(name))
        {
            throw new ArgumentException($"Controller '{Name}' already has a state '{name}'.", nameof(name));
        }

        var state = new AnimatorState(name, clip, states.Count) { Loop = loop, Speed = speed, Length = length };
        states.Add(state);
        statesByName[name] = state;
        Revision++;
        return state;
    }

    public AnimatorState? GetState(string name) => statesByName.GetValueOrDefault(name);

    /// <summary>Declares a parameter; declaring one again with the same type returns the first.</summary>
    public AnimatorParameter AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parametersByName.TryGetValue(name, out var existing))
        {
            if (existing.Type != type)
            {
                throw new ArgumentException($"Parameter '{name}' of controller '{Name}' is a {existing.Type}, not a {type}.", nameof(type));
            }

            return existing;
        }

        var value = type switch
        {
            AnimatorParameterType.Trigger => 0f,
            AnimatorParameterType.Bool => defaultValue != 0f ? 1f : 0f,
            AnimatorParameterType.Integer => MathF.Round(defaultValue),
            _ => float.IsFinite(defaultValue) ? defaultValue : 0f,
        };
        var parameter = new AnimatorParameter(name, type, value, parameters.Count);
        parameters.Add(parameter);
        parametersByName[name] = parameter;
        Revision++;
        return parameter;
    }

    public AnimatorParameter? GetParameter(string name) => parametersByName.GetValueOrDefault(name);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> when <paramref name="trigger"/> is set (add more conditions on the result).</summary>
    public AnimatorTransition AddTransition(string from, string to, string trigger)
        => AddTransition(from, to).WhenTrigger(trigger);

    /// <summary>A transition without conditions yet; give it some, or an exit time.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        var transition = new AnimatorTransition(this, RequireState(to));
        RequireState(from).AddTransition(transition);
        return transition;
    }

    /// <summary>Leaves <paramref name="from"/> for <paramref name="to"/> when it has run <paramref name="exitTime"/> lengths (1: at its end).</summary>
    public AnimatorTransition AddExitTransition(string from, string to, float exitTime = 1f)
    {
        var transition = AddTransition(from, to);
        transition.HasExitTime = true;
        transition.ExitTime = exitTime;
        return transition;
    }

    /// <summary>To <paramref name="to"/> from whatever state is current when <paramref name="trigger"/> is set.</summary>
    public AnimatorTransition AddAnyStateTransition(string to, string trigger)
    {
        var transition = new AnimatorTransition(this, RequireState(to));
        anyStateTransitions.Add(transition);
        return transition.WhenTrigger(trigger);
    }

    public override string ToString() => $"{Name} ({states.Count} states)";

    private AnimatorState RequireState(string name)
        => statesByName.TryGetValue(name, out var state) ? state : throw new ArgumentException($"Controller '{Name}' has no state '{name}'.", nameof(name));
}
