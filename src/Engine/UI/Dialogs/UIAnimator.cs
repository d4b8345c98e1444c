using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Dialogs;

/// <summary>
/// The opening and closing motion of a dialog or panel. The trigger <see cref="OpenTrigger"/> plays the "Open"
/// state (growing from <see cref="HiddenScale"/> with a slight overshoot while fading in) into "Shown";
/// <see cref="CloseTrigger"/> plays "Close" (shrinking and fading out) into "Hidden", and the object is then
/// deactivated. Each end can send a message to the object's components (such as "DeactiveBox")
/// and raises <see cref="StateEnded"/>. The motion changes only how the object looks, never its transform.
/// </summary>
public sealed class UIAnimator : Component, IVisualEffect
{
    /// <summary>The trigger that opens; the game names its own, once, before its first scene.</summary>
    public static string OpenTrigger { get; set; } = "open";

    /// <summary>The trigger that closes; the game names its own, once, before its first scene.</summary>
    public static string CloseTrigger { get; set; } = "close";

    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private float stateTime;
    private float startLevel;

    [field: SerializeField]
    public float OpenDuration { get; set; } = 0.25f;

    [field: SerializeField]
    public float CloseDuration { get; set; } = 0.18f;

    /// <summary>Scale of the hidden look, which opening grows from and closing shrinks to.</summary>
    [field: SerializeField]
    public float HiddenScale { get; set; } = 0.7f;

    [field: SerializeField]
    public bool Fade { get; set; } = true;

    [field: SerializeField]
    public UIUpdateMode UpdateMode { get; set; } = UIUpdateMode.Normal;

    /// <summary>Enters "Shown" instead of "Hidden" each time the object is activated.</summary>
    [field: SerializeField]
    public bool StartShown { get; set; }

    /// <summary>Deactivates the object when "Close" ends.</summary>
    [field: SerializeField]
    public bool DeactivateWhenClosed { get; set; } = true;

    /// <summary>Sent to the object's components as "Open" begins (for instance "PlayAudioShow"); null sends nothing.</summary>
    [field: SerializeField]
    public string? OpenStartMessage { get; set; }

    /// <summary>Sent as "Open" ends; null sends nothing.</summary>
    [field: SerializeField]
    public string? OpenEndMessage { get; set; }

    /// <summary>Sent as "Close" ends, before the object is deactivated (for instance "DeactiveBox"); null sends nothing.</summary>
    [field: SerializeField]
    public string? CloseEndMessage { get; set; }

    public UIAnimatorState State { get; private set; } = UIAnimatorState.Hidden;

    public string StateName => State.ToString();

    /// <summary>Progress through the current state, 0-1 (1 in the resting states).</summary>
    public float NormalizedTime => State switch
    {
        UIAnimatorState.Open => Progress(OpenDuration),
        UIAnimatorState.Close => Progress(CloseDuration),
        _ => 1f,
    };

    public float VisualScale => MathUtil.LerpUnclamped(HiddenScale, 1f, State == UIAnimatorState.Open ? EaseOutBack(Level) : Level);

    public float VisualAlpha => Fade ? Level : State == UIAnimatorState.Hidden ? 0f : 1f;

    /// <summary>Raised with the name of a state ("Open" or "Close") when it has played to its end.</summary>
    public event Action<string>? StateEnded;

    /// <summary>How open the look is, 0 hidden to 1 shown.</summary>
    private float Level => State switch
    {
        UIAnimatorState.Hidden => 0f,
        UIAnimatorState.Shown => 1f,
        UIAnimatorState.Open => MathUtil.Lerp(startLevel, 1f, Progress(OpenDuration)),
        _ => MathUtil.Lerp(startLevel, 0f, Progress(CloseDuration)),
    };

    public bool IsInState(string name) => string.Equals(StateName, name, StringComparison.Ordinal);

    public void SetTrigger(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Jumps to a state by name ("Hidden", "Open", "Shown", "Close"), from its start; other names are ignored.</summary>
    public void Play(string stateName)
    {
        if (Enum.TryParse<UIAnimatorState>(stateName, false, out var state))
        {
            startLevel = state == UIAnimatorState.Close ? 1f : 0f;
            Enter(state);
        }
    }

    protected internal override void OnEnable()
    {
        startLevel = 0f;
        State = StartShown ? UIAnimatorState.Shown : UIAnimatorState.Hidden;
        stateTime = 0f;
    }

    protected internal override void Update()
    {
        ConsumeTriggers();
        var dt = UpdateMode == UIUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.FrameDeltaTime;
        if (State is UIAnimatorState.Open or UIAnimatorState.Close)
        {
            stateTime += dt;
            var duration = State == UIAnimatorState.Open ? OpenDuration : CloseDuration;
            if (stateTime >= duration)
            {
                Finish();
            }
        }
    }

    private void ConsumeTriggers()
    {
        if (triggers.Remove(OpenTrigger) && State is UIAnimatorState.Hidden or UIAnimatorState.Close)
        {
            // An open during a close starts from the look the close had reached.
            startLevel = Level;
            Enter(UIAnimatorState.Open);
        }

        if (triggers.Remove(CloseTrigger) && State is UIAnimatorState.Shown or UIAnimatorState.Open)
        {
            startLevel = Level;
            Enter(UIAnimatorState.Close);
        }

        triggers.Clear();
    }

    private void Enter(UIAnimatorState state)
    {
        State = state;
        stateTime = 0f;
        if (state == UIAnimatorState.Open && OpenStartMessage != null)
        {
            GameObject.SendMessage(OpenStartMessage);
        }
    }

    private void Finish()
    {
        if (State == UIAnimatorState.Open)
        {
            State = UIAnimatorState.Shown;
            if (OpenEndMessage != null)
            {
                GameObject.SendMessage(OpenEndMessage);
            }

            StateEnded?.Invoke(nameof(UIAnimatorState.Open));
            return;
        }

        State = UIAnimatorState.Hidden;
        if (CloseEndMessage != null)
        {
            GameObject.SendMessage(CloseEndMessage);
        }

        StateEnded?.Invoke(nameof(UIAnimatorState.Close));
        if (DeactivateWhenClosed && State == UIAnimatorState.Hidden)
        {
            GameObject.SetActive(false);
        }
    }

    private float Progress(float duration) => duration <= 0f ? 1f : MathUtil.Clamp01(stateTime / duration);

    /// <summary>Eases out past the end and back, so an opening dialog pops slightly.</summary>
    private static float EaseOutBack(float t)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1f;
        var u = t - 1f;
        return 1f + c3 * u * u * u + c1 * u * u;
    }
}
