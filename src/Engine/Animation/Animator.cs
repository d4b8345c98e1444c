using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on an object: keeps the current state and the parameter values,
/// takes transitions on triggers, parameters and state ends, poses the bones from the state's clip (blending
/// over a transition's duration), makes the clip's timed calls and reports state ends through
/// <see cref="StateEnded"/> and the state's <see cref="AnimatorState.EndMessage"/>.
/// <para>Runs in LateUpdate at <see cref="AnimationPhase.Order"/>, so a trigger set in Update is taken in the
/// same frame; queries such as <see cref="IsInState"/> see the change after that. In
/// <see cref="AnimatorUpdateMode.UnscaledTime"/> it runs while the game is paused.</para>
/// <para>A trigger stays set until the end of the next update of the running animator: it is used by a
/// transition then or it is dropped, so a stray close trigger sent to a closed dialog cannot close it the next
/// time it opens. Disabling the animator (or hiding its object) puts it back in the default state with default
/// parameters, unless <see cref="KeepStateOnDisable"/> is set; triggers set while it is off wait for it.</para>
/// <para>User interface elements read the animated numbers (<see cref="AnimatedFloats.Scale"/>,
/// <see cref="AnimatedFloats.Alpha"/>) with <see cref="GetAnimatedFloat"/>.</para>
/// </summary>
[ExecutionOrder(AnimationPhase.Order)]
public sealed class Animator : Component
{
    private const int MaxTransitionsPerStep = 8;
    private const int MaxEndsPerStep = 4;

    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly Func<bool> playbackUnchanged;

    [SerializeField]
    private AnimatorController? controller;

    [SerializeField]
    private float speed = 1f;

    private AnimatorController? boundController;
    private int boundRevision = -1;
    private double[] values = [];
    private long[] triggerStamps = [];
    private ClipBinding?[] bindings = [];
    private PoseMixer? mixer;
    private int current = -1;
    private double currentTime;
    private bool currentEnded;
    private bool eventsIncludeStart;
    private int previous = -1;
    private double previousTime;
    private float fadeElapsed;
    private float fadeDuration;
    private long stepIndex;
    private int generation;
    private int firingGeneration;

    public Animator() => playbackUnchanged = () => generation == firingGeneration;

    /// <summary>Raised with the state's name each time a state reaches its end.</summary>
    public event Action<string>? StateEnded;

    /// <summary>The shared state machine; changing it starts the new one in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller != value)
            {
                controller = value;
                boundController = null;
            }
        }
    }

    [field: SerializeField]
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) && value >= 0f ? value : 1f;
    }

    /// <summary>Keeps the current state and parameters while disabled instead of returning to the default state.</summary>
    [field: SerializeField]
    public bool KeepStateOnDisable { get; set; }

    /// <summary>Blending from the previous state's pose is still under way.</summary>
    public bool IsInTransition => previous >= 0;

    /// <summary>Seconds the current state has run.</summary>
    public float CurrentStateTime => EnsureRuntime() ? (float)currentTime : 0f;

    /// <summary>The current state's name; "" without a controller.</summary>
    public string GetCurrentStateName() => EnsureRuntime() ? controller!.States[current].Name : string.Empty;

    public bool IsInState(string name) => EnsureRuntime() && string.Equals(controller!.States[current].Name, name, StringComparison.Ordinal);

    /// <summary>How far the current state has run, in state lengths: 1 at its end, above 1 for later passes of a loop.</summary>
    public float GetCurrentStateNormalizedTime()
    {
        if (!EnsureRuntime())
        {
            return 0f;
        }

        var length = controller!.States[current].Length;
        return length > 0f ? (float)(currentTime / length) : 1f;
    }

    public bool HasState(string name) => controller?.GetState(name) != null;

    /// <summary>Switches to a state at once, at <paramref name="normalizedTime"/> of its length; false (logged) when there is no such state.</summary>
    public bool Play(string stateName, float normalizedTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        if (!EnsureRuntime())
        {
            ReportOnce("controller", $"Animator on '{GameObject.Name}' has no controller; Play('{stateName}') does nothing.");
            return false;
        }

        var state = controller!.GetState(stateName);
        if (state == null)
        {
            ReportOnce("state:" + stateName, $"Animator on '{GameObject.Name}' has no state '{stateName}'; nothing changes.");
            return false;
        }

        previous = -1;
        var offset = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0f;
        EnterState(state.Index, offset * (double)state.Length);
        return true;
    }

    /// <summary>Back to the default state with every parameter at its default, as when the animator is disabled.</summary>
    public void ResetState()
    {
        if (!EnsureRuntime())
        {
            return;
        }

        var parameters = controller!.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            values[i] = parameters[i].DefaultValue;
        }

        previous = -1;
        EnterState(DefaultIndex(), 0.0);
    }

    // ---- parameters ----

    public void SetTrigger(string name)
    {
        if (TryParameter(name, AnimatorParameterType.Trigger, out var index))
        {
            values[index] = 1;
            triggerStamps[index] = stepIndex;
        }
    }

    public void ResetTrigger(string name)
    {
        if (TryParameter(name, AnimatorParameterType.Trigger, out var index))
        {
            values[index] = 0;
        }
    }

    public bool GetTrigger(string name) => TryParameter(name, AnimatorParameterType.Trigger, out var index) && values[index] != 0;

    public void SetBool(string name, bool value)
    {
        if (TryParameter(name, AnimatorParameterType.Bool, out var index))
        {
            values[index] = value ? 1 : 0;
        }
    }

    public bool GetBool(string name) => TryParameter(name, AnimatorParameterType.Bool, out var index) && values[index] != 0;

    public void SetFloat(string name, float value)
    {
        if (TryParameter(name, AnimatorParameterType.Float, out var index))
        {
            values[index] = float.IsFinite(value) ? value : 0f;
        }
    }

    public float GetFloat(string name) => TryParameter(name, AnimatorParameterType.Float, out var index) ? (float)values[index] : 0f;

    public void SetInteger(string name, int value)
    {
        if (TryParameter(name, AnimatorParameterType.Integer, out var index))
        {
            values[index] = value;
        }
    }

    public int GetInteger(string name) => TryParameter(name, AnimatorParameterType.Integer, out var index) ? (int)values[index] : 0;

    // ---- animated numbers ----

    /// <summary>The current value of a number the states' clips animate (a widget's "scale" or "alpha").</summary>
    public bool TryGetAnimatedFloat(string name, out float value)
    {
        if (mixer != null)
        {
            return mixer.TryGetFloat(name, out value);
        }

        value = 0f;
        return false;
    }

    /// <summary>The animated number, or <paramref name="fallback"/> before any clip has set it.</summary>
    public float GetAnimatedFloat(string name, float fallback = 0f) => TryGetAnimatedFloat(name, out var value) ? value : fallback;

    /// <summary>Poses the bones for the current state at once, without advancing (e.g. right after <see cref="Play"/>).</summary>
    public void Sample()
    {
        if (EnsureRuntime())
        {
            SamplePose();
        }
    }

    protected internal override void OnDisable()
    {
        if (!KeepStateOnDisable)
        {
            ResetState();
        }
    }

    protected internal override void LateUpdate()
    {
        var dt = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Advance(dt * speed);
    }

    private void Advance(float dt)
    {
        if (!EnsureRuntime())
        {
            return;
        }

        stepIndex++;
        var states = controller!.States;
        var remaining = (double)dt;
        var interrupted = false;
        var guard = 0;
        for (; guard < MaxTransitionsPerStep; guard++)
        {
            if (TryConditionTransition())
            {
                continue;
            }

            var state = states[current];
            var length = state.Length;
            var rate = state.Speed;
            var from = currentTime;
            var to = from + remaining * rate;
            remaining = 0;
            currentTime = to;
            var includeStart = eventsIncludeStart;
            eventsIncludeStart = false;
            firingGeneration = generation;
            if (state.Clip != null && !ClipTimeline.FireEvents(state.Clip, length, state.SampleWrap, from, to, includeStart, GameObject, playbackUnchanged))
            {
                interrupted = true;
                break;
            }

            if (!RaiseEnds(state, length, from, to))
            {
                interrupted = true;
                break;
            }

            var exit = FindExitTransition(state, length > 0f ? to / length : 1.0);
            if (exit == null)
            {
                break;
            }

            // The time run past the exit point carries into the next state, so chains keep their rhythm.
            var exitAt = exit.ExitTime * (double)length;
            remaining = rate > 0f && to > exitAt ? (to - exitAt) / rate : 0.0;
            Take(exit);
        }

        if (guard == MaxTransitionsPerStep)
        {
            ReportOnce("loop", $"Animator on '{GameObject.Name}' took {MaxTransitionsPerStep} transitions in one frame; its controller '{controller.Name}' may loop.");
        }

        // A call made by the clip or a state end may have hidden the object, reset the animator or swapped
        // its controller; what it left is what gets posed.
        if (IsDestroyed || !IsActiveAndEnabled || (interrupted && !EnsureRuntime()))
        {
            return;
        }

        AdvanceFade(dt);
        DropStaleTriggers();
        SamplePose();
    }

    /// <summary>Raises the end of the state when the step reached it: once per visit, or once per pass for a loop.</summary>
    private bool RaiseEnds(AnimatorState state, float length, double from, double to)
    {
        var ends = 0;
        if (state.Loop)
        {
            if (length > 0f)
            {
                ends = (int)Math.Min(Math.Floor(to / length) - Math.Floor(from / length), MaxEndsPerStep);
            }
        }
        else if (!currentEnded && to >= length)
        {
            currentEnded = true;
            ends = 1;
        }

        if (ends > 0)
        {
            // The end pose is in place before anyone hears of the end (a dialog that hides itself stays at it).
            SamplePose();
        }

        for (var i = 0; i < ends; i++)
        {
            StateEnded?.Invoke(state.Name);
            if (!string.IsNullOrEmpty(state.EndMessage))
            {
                GameObject.SendMessage(state.EndMessage);
            }

            if (generation != firingGeneration || IsDestroyed || !IsActiveAndEnabled)
            {
                return false;
            }
        }

        return true;
    }

    private bool TryConditionTransition()
    {
        var any = controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.Conditions.Count > 0 && (t.Destination.Index != current || t.CanTransitionToSelf) && ConditionsHold(t))
            {
                Take(t);
                return true;
            }
        }

        var own = controller.States[current].Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (!t.HasExitTime && t.Conditions.Count > 0 && ConditionsHold(t))
            {
                Take(t);
                return true;
            }
        }

        return false;
    }

    private AnimatorTransition? FindExitTransition(AnimatorState state, double normalizedTime)
    {
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (t.HasExitTime && normalizedTime >= t.ExitTime && ConditionsHold(t))
            {
                return t;
            }
        }

        return null;
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds(values[conditions[i].Parameter.Index]))
            {
                return false;
            }
        }

        return true;
    }

    private void Take(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].Parameter.Type == AnimatorParameterType.Trigger)
            {
                values[conditions[i].Parameter.Index] = 0;
            }
        }

        if (transition.Duration > 0f)
        {
            previous = current;
            previousTime = currentTime;
            fadeDuration = transition.Duration;
            fadeElapsed = 0f;
        }
        else
        {
            previous = -1;
        }

        EnterState(transition.Destination.Index, 0.0);
    }

    private void EnterState(int index, double time)
    {
        current = index;
        currentTime = time;
        currentEnded = false;
        eventsIncludeStart = true;
        generation++;
    }

    private void AdvanceFade(float dt)
    {
        if (previous < 0)
        {
            return;
        }

        fadeElapsed += dt;
        previousTime += dt * (double)controller!.States[previous].Speed;
        if (fadeElapsed >= fadeDuration)
        {
            previous = -1;
        }
    }

    private void DropStaleTriggers()
    {
        var parameters = controller!.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Type == AnimatorParameterType.Trigger && values[i] != 0 && triggerStamps[i] < stepIndex)
            {
                values[i] = 0;
            }
        }
    }

    private void SamplePose()
    {
        var states = controller!.States;
        var state = states[current];
        var weight = previous >= 0 && fadeDuration > 0f ? MathUtil.Clamp01(fadeElapsed / fadeDuration) : 1f;
        var old = previous >= 0 ? states[previous] : null;
        if (state.Clip == null && old?.Clip == null)
        {
            return;
        }

        mixer ??= new PoseMixer(Transform, World.Log);
        mixer.Begin();
        if (old?.Clip != null)
        {
            mixer.Accumulate(BindingOf(old), ClipTimeline.Wrap(previousTime, old.Length, old.SampleWrap), 1f - weight);
        }

        if (state.Clip != null)
        {
            mixer.Accumulate(BindingOf(state), ClipTimeline.Wrap(currentTime, state.Length, state.SampleWrap), weight);
        }

        mixer.Apply();
    }

    private ClipBinding BindingOf(AnimatorState state)
    {
        var binding = bindings[state.Index];
        if (binding == null || binding.Clip != state.Clip || binding.CurveRevision != state.Clip!.CurveRevision)
        {
            mixer ??= new PoseMixer(Transform, World.Log);
            binding = mixer.Bind(state.Clip!);
            bindings[state.Index] = binding;
        }

        return binding;
    }

    private int DefaultIndex()
    {
        var name = controller!.DefaultState;
        return name == null ? 0 : controller.GetState(name)?.Index ?? 0;
    }

    /// <summary>Sizes the per-animator tables for the controller; false without a controller or states.</summary>
    private bool EnsureRuntime()
    {
        var c = controller;
        if (c == null || c.States.Count == 0)
        {
            return false;
        }

        if (c != boundController)
        {
            boundController = c;
            boundRevision = -1;
            values = [];
            triggerStamps = [];
            bindings = [];
            current = -1;
            previous = -1;
        }

        if (boundRevision != c.Revision)
        {
            var parameters = c.Parameters;
            var oldCount = values.Length;
            Array.Resize(ref values, parameters.Count);
            Array.Resize(ref triggerStamps, parameters.Count);
            for (var i = oldCount; i < parameters.Count; i++)
            {
                values[i] = parameters[i].DefaultValue;
            }

            Array.Resize(ref bindings, c.States.Count);
            boundRevision = c.Revision;
        }

        if (current < 0)
        {
            EnterState(DefaultIndex(), 0.0);
        }

        return true;
    }

    private bool TryParameter(string name, AnimatorParameterType type, out int index)
    {
        ArgumentNullException.ThrowIfNull(name);
        index = -1;
        if (!EnsureRuntime())
        {
            ReportOnce("controller", $"Animator on '{GameObject.Name}' has no controller; parameter '{name}' is ignored.");
            return false;
        }

        var parameter = controller!.GetParameter(name);
        if (parameter == null || parameter.Type != type)
        {
            ReportOnce("parameter:" + name, parameter == null
                ? $"Animator controller '{controller.Name}' has no parameter '{name}'; ignored."
                : $"Parameter '{name}' of controller '{controller.Name}' is a {parameter.Type}, not a {type}; ignored.");
            return false;
        }

        index = parameter.Index;
        return true;
    }

    private void ReportOnce(string key, string message)
    {
        if (reported.Add(key))
        {
            World.Log.Warn(message);
        }
    }
}
