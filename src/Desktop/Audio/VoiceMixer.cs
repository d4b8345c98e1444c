using System.Runtime.CompilerServices;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Desktop.Audio;

/// <summary>
/// Mixes any number of clip voices into one stereo float stream: pitch by resampling, loops, start offsets,
/// pause, and volume. The game's thread starts and changes voices while the sound device's thread pulls
/// mixed blocks, so every entry point takes one short lock; mixing itself allocates nothing.
/// </summary>
internal sealed class VoiceMixer
{
    public const int Channels = 2;

    /// <summary>More than the game ever sounds at once; when full, the oldest one-shot makes room.</summary>
    public const int MaxVoices = 64;

    /// <summary>Gain changes take this long from full to nothing: short enough to feel instant, long enough not to click.</summary>
    public const float FadeSeconds = 0.005f;

    private readonly object gate = new();
    private readonly MixerVoice[] voices = new MixerVoice[MaxVoices];
    private readonly float gainStepPerFrame;
    private long lastId;
    private float masterVolume = 1f;

    public VoiceMixer(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8000);
        SampleRate = sampleRate;
        gainStepPerFrame = 1f / (FadeSeconds * sampleRate);
    }

    public int SampleRate { get; }

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Voices that still sound or fade out.</summary>
    public int ActiveVoices
    {
        get
        {
            lock (gate)
            {
                var count = 0;
                foreach (var voice in voices)
                {
                    count += voice.IsFree ? 0 : 1;
                }

                return count;
            }
        }
    }

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var start = float.IsFinite(startSeconds) ? Math.Max(startSeconds, 0f) : 0f;
        if (clip.FrameCount == 0 || (!loop && start >= clip.Length))
        {
            return AudioVoice.None;
        }

        lock (gate)
        {
            var slot = FreeSlot();
            if (slot < 0)
            {
                return AudioVoice.None;
            }

            ref var voice = ref voices[slot];
            voice = default;
            voice.Id = ++lastId;
            voice.Clip = clip;
            voice.Position = start * clip.SampleRate % clip.FrameCount;
            voice.Volume = Level(volume);
            voice.Pitch = PitchOf(pitch);
            voice.Step = StepOf(clip, voice.Pitch);
            voice.Loop = loop;
            // A clip starts on its own first sample, which is quiet; a seek lands mid-sound and fades in.
            voice.Gain = start > 0f ? 0f : voice.Volume * masterVolume;
            return new AudioVoice(voice.Id);
        }
    }

    public void Stop(AudioVoice voice) => Change(voice, static (ref MixerVoice v, float _) => v.Stopping = true, 0f);

    public void Pause(AudioVoice voice) => Change(voice, static (ref MixerVoice v, float _) => v.Paused = true, 0f);

    public void Resume(AudioVoice voice) => Change(voice, static (ref MixerVoice v, float _) => v.Paused = false, 0f);

    public void SetVolume(AudioVoice voice, float volume) => Change(voice, static (ref MixerVoice v, float value) => v.Volume = Level(value), volume);

    public void SetPitch(AudioVoice voice, float pitch)
    {
        if (!voice.IsValid)
        {
            return;
        }

        lock (gate)
        {
            var slot = SlotOf(voice.Id);
            if (slot >= 0)
            {
                ref var v = ref voices[slot];
                v.Pitch = PitchOf(pitch);
                v.Step = StepOf(v.Clip!, v.Pitch);
            }
        }
    }

    public void SetLoop(AudioVoice voice, bool loop) => Change(voice, static (ref MixerVoice v, float value) => v.Loop = value > 0f, loop ? 1f : 0f);

    /// <summary>True while the voice sounds or is paused; false once it ended, was stopped or never played.</summary>
    public bool IsPlaying(AudioVoice voice)
    {
        if (!voice.IsValid)
        {
            return false;
        }

        lock (gate)
        {
            var slot = SlotOf(voice.Id);
            return slot >= 0 && !voices[slot].Stopping;
        }
    }

    /// <summary>Fills <paramref name="output"/> (interleaved stereo) with the mix of every voice, advancing them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = output.Length / Channels;
        lock (gate)
        {
            for (var slot = 0; slot < voices.Length; slot++)
            {
                if (!voices[slot].IsFree)
                {
                    MixVoice(ref voices[slot], output, frames);
                }
            }
        }

        for (var i = 0; i < output.Length; i++)
        {
            // Many loud voices at once are cut at full scale rather than wrapped into noise by the device.
            output[i] = Math.Clamp(output[i], -1f, 1f);
        }
    }

    private delegate void VoiceChange(ref MixerVoice voice, float value);

    private static float Level(float volume) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;

    private static float PitchOf(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0f, AudioSource.MaxPitch) : 1f;

    private double StepOf(AudioClip clip, float pitch) => (double)clip.SampleRate / SampleRate * pitch;

    private void MixVoice(ref MixerVoice voice, Span<float> output, int frames)
    {
        var clip = voice.Clip!;
        var samples = clip.Samples.Span;
        var channels = clip.Channels;
        var length = clip.FrameCount;
        var target = voice.Paused || voice.Stopping ? 0f : voice.Volume * masterVolume;
        for (var n = 0; n < frames; n++)
        {
            voice.Gain = Slide(voice.Gain, target);
            if (voice.Gain <= 0f && target <= 0f)
            {
                if (voice.Stopping)
                {
                    voice = default;
                    return;
                }

                // Paused and faded: the clip waits where it is.
                return;
            }

            var whole = (int)voice.Position;
            var fraction = (float)(voice.Position - whole);
            var next = whole + 1 < length ? whole + 1 : voice.Loop ? 0 : -1;
            var left = Interpolate(samples, whole * channels, next < 0 ? -1 : next * channels, fraction);
            var right = channels > 1 ? Interpolate(samples, (whole * channels) + 1, next < 0 ? -1 : (next * channels) + 1, fraction) : left;
            output[n * Channels] += left * voice.Gain;
            output[(n * Channels) + 1] += right * voice.Gain;

            voice.Position += voice.Step;
            if (voice.Position >= length)
            {
                if (!voice.Loop)
                {
                    voice = default;
                    return;
                }

                voice.Position %= length;
            }
        }
    }

    private float Slide(float gain, float target)
    {
        if (gain < target)
        {
            return Math.Min(gain + gainStepPerFrame, target);
        }

        return gain > target ? Math.Max(gain - gainStepPerFrame, target) : gain;
    }

    private static float Interpolate(ReadOnlySpan<float> samples, int at, int nextAt, float fraction)
    {
        var a = samples[at];
        var b = nextAt < 0 ? 0f : samples[nextAt];
        return a + ((b - a) * fraction);
    }

    private void Change(AudioVoice voice, VoiceChange change, float value)
    {
        if (!voice.IsValid)
        {
            return;
        }

        lock (gate)
        {
            var slot = SlotOf(voice.Id);
            if (slot >= 0)
            {
                change(ref voices[slot], value);
            }
        }
    }

    private int SlotOf(long id)
    {
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A free slot, else the oldest one-shot's (cut short), else none.</summary>
    private int FreeSlot()
    {
        var oldest = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].IsFree)
            {
                return i;
            }

            if (!voices[i].Loop && (oldest < 0 || voices[i].Id < voices[oldest].Id))
            {
                oldest = i;
            }
        }

        return oldest;
    }
}
