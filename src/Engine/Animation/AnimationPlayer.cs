using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// Plays named clips on an object and the bones below it (the bones are the objects found by each curve's
/// path under this object). <see cref="Play"/> switches to a clip at once, <see cref="CrossFade"/> blends to it
/// over a time; each clip has a state (<c>player["Run"]</c>) with its speed, time, wrap and weight. A clip
/// that is not there makes <see cref="Play"/> a logged no-op that returns false. Runs in LateUpdate at
/// <see cref="AnimationPhase.Order"/>, in scaled time unless <see cref="UseUnscaledTime"/> is set.
/// </summary>
[ExecutionOrder(AnimationPhase.Order)]
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationState> states = new();
    private readonly Dictionary<string, AnimationState> statesByName = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly Func<bool> playbackUnchanged;

    // Serialized fields are filled anew on a copy of the object, so they are not readonly.
#pragma warning disable IDE0044
    [SerializeField]
    private List<AnimationClip> clips = new();

    [SerializeField]
    private List<string> clipNames = new();
#pragma warning restore IDE0044

    private PoseMixer? mixer;
    private int playbackGeneration;
    private int firingGeneration;

    public AnimationPlayer() => playbackUnchanged = () => playbackGeneration == firingGeneration;

    /// <summary>Counts time while the game is paused (time scale 0), for menus and countdowns.</summary>
    [field: SerializeField]
    public bool UseUnscaledTime { get; set; }

    /// <summary>A clip started when the component starts (a menu model's idle), or null.</summary>
    [field: SerializeField]
    public string? PlayOnStart { get; set; }

    public IReadOnlyList<AnimationClip> Clips => clips;

    public int ClipCount => clips.Count;

    /// <summary>The state of a clip by name, or null when the player has no such clip.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            EnsureStates();
            return statesByName.GetValueOrDefault(name);
        }
    }

    /// <summary>Adds a clip under its own name or <paramref name="name"/>; a clip already under that name is replaced.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        name ??= clip.Name;
        RemoveClip(name);
        clips.Add(clip);
        clipNames.Add(name);
        EnsureStates();
    }

    public bool RemoveClip(string name)
    {
        var index = clipNames.IndexOf(name);
        if (index < 0)
        {
            return false;
        }

        EnsureStates();
        clips.RemoveAt(index);
        clipNames.RemoveAt(index);
        if (statesByName.Remove(name, out var state))
        {
            states.Remove(state);
        }

        playbackGeneration++;
        return true;
    }

    public AnimationClip? GetClip(string name)
    {
        var index = clipNames.IndexOf(name);
        return index < 0 ? null : clips[index];
    }

    public bool HasClip(string name) => clipNames.Contains(name);

    /// <summary>
    /// Plays the clip alone at full weight and stops every other. A clip that is already playing goes on
    /// from where it is (set its state's time to restart it); a stopped one starts from its state's time.
    /// </summary>
    public bool Play(string name)
    {
        if (!TryGetState(name, out var target))
        {
            return false;
        }

        foreach (var state in states)
        {
            if (state != target)
            {
                StopState(state);
            }
        }

        StartState(target);
        target.Weight = 1f;
        playbackGeneration++;
        return true;
    }

    /// <summary>Fades the clip in and every other playing clip out over <paramref name="fadeSeconds"/>.</summary>
    public bool CrossFade(string name, float fadeSeconds = 0.3f)
    {
        if (!(fadeSeconds > 0f) || !float.IsFinite(fadeSeconds))
        {
            return Play(name);
        }

        if (!TryGetState(name, out var target))
        {
            return false;
        }

        var rate = 1f / fadeSeconds;
        foreach (var state in states)
        {
            if (state != target && state.IsPlaying)
            {
                state.TargetWeight = 0f;
                state.FadeRate = rate;
            }
        }

        if (!target.IsPlaying)
        {
            StartState(target);
            target.CurrentWeight = 0f;
        }

        target.TargetWeight = 1f;
        target.FadeRate = rate;
        playbackGeneration++;
        return true;
    }

    /// <summary>True while any clip plays (a clip fading out still counts).</summary>
    public bool IsPlaying()
    {
        foreach (var state in states)
        {
            if (state.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsPlaying(string name) => this[name]?.IsPlaying ?? false;

    /// <summary>Stops every clip and rewinds it; the bones keep their last pose.</summary>
    public void Stop()
    {
        foreach (var state in states)
        {
            StopState(state);
        }

        playbackGeneration++;
    }

    public void Stop(string name)
    {
        var state = this[name];
        if (state != null)
        {
            StopState(state);
            playbackGeneration++;
        }
    }

    /// <summary>Poses the bones for the current times at once, without advancing (after setting a state's time).</summary>
    public void Sample() => SamplePose();

    /// <summary>Finds the bones again, after the object's children changed (a new model was put under it).</summary>
    public void Rebind()
    {
        mixer = null;
        foreach (var state in states)
        {
            state.Binding = null;
        }
    }

    /// <summary>The current value of a number the clips animate (see <see cref="AnimatedFloats"/>).</summary>
    public bool TryGetAnimatedFloat(string name, out float value)
    {
        if (mixer != null)
        {
            return mixer.TryGetFloat(name, out value);
        }

        value = 0f;
        return false;
    }

    public float GetAnimatedFloat(string name, float fallback = 0f) => TryGetAnimatedFloat(name, out var value) ? value : fallback;

    internal void OnPlaybackChanged() => playbackGeneration++;

    protected internal override void Start()
    {
        if (!string.IsNullOrEmpty(PlayOnStart))
        {
            Play(PlayOnStart);
        }
    }

    protected internal override void LateUpdate()
    {
        var dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Advance(dt);
    }

    private void Advance(float dt)
    {
        EnsureStates();
        var any = false;
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (!state.IsPlaying)
            {
                continue;
            }

            any = true;
            var step = dt * state.Speed;
            var from = state.RawTime;
            var to = from + step;
            state.SetRawTime(to);

            // A clip fading out makes no more calls; one that runs backwards makes none either.
            if (step >= 0f && state.TargetWeight > 0f && state.Clip.Events.Count > 0)
            {
                var includeStart = state.EventsIncludeStart;
                state.EventsIncludeStart = false;
                firingGeneration = playbackGeneration;
                ClipTimeline.FireEvents(state.Clip, state.Length, state.WrapMode, from, to, includeStart, GameObject, playbackUnchanged);
                if (playbackGeneration != firingGeneration || !state.IsPlaying || IsDestroyed)
                {
                    // A call changed the playback; what it set up stands, this step of the clip ends here.
                    continue;
                }
            }
            else
            {
                state.EventsIncludeStart = false;
            }

            if (state.WrapMode == WrapMode.Once && ((step > 0f && to >= state.Length) || (step < 0f && to <= 0.0) || state.Length <= 0f))
            {
                state.EndPending = true;
            }

            if (state.FadeRate > 0f)
            {
                state.CurrentWeight = MathUtil.MoveTowards(state.CurrentWeight, state.TargetWeight, state.FadeRate * dt);
                if (state.CurrentWeight == state.TargetWeight)
                {
                    state.FadeRate = 0f;
                    if (state.TargetWeight <= 0f)
                    {
                        state.EndPending = true;
                    }
                }
            }
        }

        if (!any || IsDestroyed)
        {
            return;
        }

        SamplePose();
        foreach (var state in states)
        {
            if (state.EndPending)
            {
                StopState(state);
            }
        }
    }

    private void SamplePose()
    {
        EnsureStates();
        if (mixer == null)
        {
            mixer = new PoseMixer(Transform, World.Log);
            BindAhead(mixer);
        }

        mixer.Begin();
        var any = false;
        foreach (var state in states)
        {
            if (!state.IsPlaying || !(state.CurrentWeight > 0f))
            {
                continue;
            }

            if (state.Binding == null || state.Binding.CurveRevision != state.Clip.CurveRevision)
            {
                state.Binding = mixer.Bind(state.Clip);
            }

            mixer.Accumulate(state.Binding, state.ClipTime, state.CurrentWeight);
            any = true;
        }

        if (any)
        {
            mixer.Apply();
        }
    }

    /// <summary>
    /// Finds the bones of every clip while the first pose is made, so a clip played for the first time
    /// later in a run (a roll, a crash) allocates nothing. A clip with a bone that is not there is left
    /// to bind when it plays, which is when its warning belongs.
    /// </summary>
    private void BindAhead(PoseMixer poseMixer)
    {
        foreach (var state in states)
        {
            if (state.Binding == null && poseMixer.CanBindAll(state.Clip))
            {
                state.Binding = poseMixer.Bind(state.Clip);
            }
        }
    }

    private static void StartState(AnimationState state)
    {
        if (state.IsPlaying)
        {
            return;
        }

        state.IsPlaying = true;
        state.EndPending = false;
        state.EventsIncludeStart = true;
    }

    private static void StopState(AnimationState state)
    {
        state.IsPlaying = false;
        state.EndPending = false;
        state.CurrentWeight = 0f;
        state.TargetWeight = 0f;
        state.FadeRate = 0f;
        state.SetRawTime(0.0);
        state.EventsIncludeStart = true;
    }

    private bool TryGetState(string name, out AnimationState state)
    {
        ArgumentNullException.ThrowIfNull(name);
        EnsureStates();
        if (statesByName.TryGetValue(name, out state!))
        {
            return true;
        }

        if (reportedMissing.Add(name))
        {
            World.Log.Warn($"AnimationPlayer on '{GameObject.Name}' has no clip '{name}'; nothing plays.");
        }

        return false;
    }

    /// <summary>Makes a state for every clip that has none yet (a copy of a template starts with clips only).</summary>
    private void EnsureStates()
    {
        if (states.Count == clips.Count)
        {
            return;
        }

        for (var i = 0; i < clips.Count; i++)
        {
            var name = i < clipNames.Count ? clipNames[i] : clips[i].Name;
            if (!statesByName.ContainsKey(name))
            {
                var state = new AnimationState(this, name, clips[i]);
                states.Add(state);
                statesByName[name] = state;
            }
        }
    }
}
