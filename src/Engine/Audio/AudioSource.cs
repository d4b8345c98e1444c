using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Audio;

/// <summary>
/// A sound player on an object: one clip with volume, pitch, loop and mute, plus any number of overlapping
/// one-shots. Sound goes to <see cref="World.Audio"/>; the player itself keeps the clock of what plays in real
/// time (pitch 2 plays a 1 s clip in 0.5 s; pausing the game does not pause sound), so <see cref="IsPlaying"/>
/// answers the same with or without a device. It needs no per-frame work: the clock is read when asked.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MaxPitch = 3f;

    /// <summary>One-shots beyond this many at once cut the oldest short.</summary>
    private const int MaxOneShots = 16;

    private readonly List<AudioOneShot> oneShots = new();

    [SerializeField]
    private AudioClip? clip;

    [SerializeField]
    private float volume = 1f;

    [SerializeField]
    private float pitch = 1f;

    [SerializeField]
    private bool loop;

    [SerializeField]
    private bool mute;

    private IAudioOutput? output;
    private AudioVoice voice;
    private bool playing;
    private bool paused;
    private double position;
    private double positionAt;
    private bool reportedNoClip;
    private bool reportedInactive;

    /// <summary>Plays <see cref="Clip"/> each time the component becomes enabled and active.</summary>
    [field: SerializeField]
    public bool PlayOnAwake { get; set; }

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the clip that plays.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
            {
                return;
            }

            StopMain();
            clip = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            PushVolume();
        }
    }

    /// <summary>Speed and pitch together, 0 to <see cref="MaxPitch"/>: 2 is an octave up and half as long; 0 holds the sound.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            Fold();
            pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxPitch) : 1f;
            if (playing)
            {
                output?.SetPitch(voice, pitch);
            }
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value)
            {
                return;
            }

            Fold();
            if (loop && clip != null && clip.Length > 0f)
            {
                // Leaving a loop finishes the pass under way.
                position %= clip.Length;
            }

            loop = value;
            if (playing)
            {
                output?.SetLoop(voice, loop);
            }
        }
    }

    /// <summary>Silences the player while its clock runs on.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            PushVolume();
        }
    }

    /// <summary>The clip or a one-shot is sounding (not paused, not at its end).</summary>
    public bool IsPlaying
    {
        get
        {
            Refresh();
            if (playing && !paused)
            {
                return true;
            }

            foreach (var shot in oneShots)
            {
                if (!shot.Paused)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool IsPaused => paused && playing;

    /// <summary>Seconds into the clip; setting it seeks (before <see cref="Play"/>: where the next play starts).</summary>
    public float PlaybackTime
    {
        get
        {
            Refresh();
            var length = clip?.Length ?? 0f;
            var at = CurrentPosition();
            return (float)(loop && length > 0f ? at % length : Math.Min(at, length));
        }

        set
        {
            var length = clip?.Length ?? 0f;
            var at = float.IsFinite(value) ? Math.Clamp(value, 0f, length) : 0f;
            Refresh();
            position = at;
            positionAt = Now;
            if (playing && clip != null)
            {
                output?.Stop(voice);
                output = World.Audio;
                voice = output.Play(clip, EffectiveVolume, pitch, loop, at);
                if (paused)
                {
                    output.Pause(voice);
                }
            }
        }
    }

    private double Now => World.Time.UnscaledTime;

    private float EffectiveVolume => mute ? 0f : volume;

    /// <summary>Plays the clip from the start (or from where <see cref="PlaybackTime"/> was set), stopping it if it played.</summary>
    public void Play()
    {
        if (!CanSound())
        {
            return;
        }

        if (clip == null)
        {
            if (!reportedNoClip)
            {
                reportedNoClip = true;
                World.Log.Warn($"AudioSource on '{GameObject.Name}' has no clip to play.");
            }

            return;
        }

        var start = playing ? 0.0 : Math.Min(position, clip.Length);
        StopMain();
        if (!(clip.Length > 0f))
        {
            return;
        }

        playing = true;
        paused = false;
        position = start;
        positionAt = Now;
        output = World.Audio;
        voice = output.Play(clip, EffectiveVolume, pitch, loop, (float)start);
    }

    /// <summary>Plays <paramref name="shot"/> once over whatever plays, at this player's pitch and volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(shot);
        if (!(shot.Length > 0f) || !CanSound())
        {
            return;
        }

        Refresh();
        if (oneShots.Count >= MaxOneShots)
        {
            oneShots[0].Output.Stop(oneShots[0].Voice);
            oneShots.RemoveAt(0);
        }

        var scale = float.IsFinite(volumeScale) ? Math.Clamp(volumeScale, 0f, 1f) : 1f;
        var target = World.Audio;
        var handle = target.Play(shot, EffectiveVolume * scale, pitch, false);
        // Pitch 0 holds a sound forever; a one-shot at pitch 0 is left to the device and not counted.
        if (pitch > 0f)
        {
            oneShots.Add(new AudioOneShot(handle, target, scale, Now + shot.Length / pitch, 0.0, false));
        }
    }

    /// <summary>Stops the clip and every one-shot; the next play starts from the beginning.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var shot in oneShots)
        {
            shot.Output.Stop(shot.Voice);
        }

        oneShots.Clear();
    }

    public void Pause()
    {
        Refresh();
        var now = Now;
        if (playing && !paused)
        {
            Fold();
            paused = true;
            output?.Pause(voice);
        }

        for (var i = 0; i < oneShots.Count; i++)
        {
            var shot = oneShots[i];
            if (!shot.Paused)
            {
                shot.Output.Pause(shot.Voice);
                oneShots[i] = shot with { Paused = true, Remaining = shot.EndsAt - now };
            }
        }
    }

    public void UnPause()
    {
        var now = Now;
        if (playing && paused)
        {
            paused = false;
            positionAt = now;
            output?.Resume(voice);
        }

        for (var i = 0; i < oneShots.Count; i++)
        {
            var shot = oneShots[i];
            if (shot.Paused)
            {
                shot.Output.Resume(shot.Voice);
                oneShots[i] = shot with { Paused = false, EndsAt = now + shot.Remaining };
            }
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip != null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    /// <summary>A player that is off or on a hidden object stays silent, as it would stop if it were hidden while playing.</summary>
    private bool CanSound()
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        if (!reportedInactive)
        {
            reportedInactive = true;
            World.Log.Warn($"AudioSource on '{GameObject.Name}' is inactive; it does not play.");
        }

        return false;
    }

    /// <summary>Seconds into the clip now, counting past the end for a loop.</summary>
    private double CurrentPosition() => playing && !paused ? position + (Now - positionAt) * pitch : position;

    /// <summary>Folds the time run so far into the stored position, before pitch or loop change.</summary>
    private void Fold()
    {
        if (playing && !paused)
        {
            var now = Now;
            position += (now - positionAt) * pitch;
            positionAt = now;
        }
    }

    /// <summary>Ends what has run out by the clock.</summary>
    private void Refresh()
    {
        if (playing && !loop && clip != null && CurrentPosition() >= clip.Length)
        {
            StopMain();
        }

        if (oneShots.Count == 0)
        {
            return;
        }

        var now = Now;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!oneShots[i].Paused && oneShots[i].EndsAt <= now)
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    private void StopMain()
    {
        if (playing)
        {
            output?.Stop(voice);
        }

        playing = false;
        paused = false;
        voice = AudioVoice.None;
        output = null;
        position = 0.0;
    }

    private void PushVolume()
    {
        if (playing)
        {
            output?.SetVolume(voice, EffectiveVolume);
        }

        foreach (var shot in oneShots)
        {
            shot.Output.SetVolume(shot.Voice, EffectiveVolume * shot.Scale);
        }
    }
}
