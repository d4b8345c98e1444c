/*
 * Stands in for a sound device: it keeps a master volume but starts no voice, so the per-voice
 * calls have nothing to act on.
 */
namespace Zelvorine.Engine.Audio;

/// <summary>No sound device: every sound is silently skipped (headless runs and tests).</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput Instance = new();

    private float masterVolume = 1f;

    public float MasterVolume
    {
        get => masterVolume;
        // Finiteness is tested first because Math.Clamp passes NaN through; NaN or infinity
        // becomes 1, while 1.7 is stored as 1 and -0.2 as 0.
        set => masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds = 0f) => AudioVoice.None;

    public void Stop(AudioVoice voice)
    {
    }

    public void Pause(AudioVoice voice)
    {
    }

    public void Resume(AudioVoice voice)
    {
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
    }

    public void SetLoop(AudioVoice voice, bool loop)
    {
    }

    public bool IsPlaying(AudioVoice voice) => false;
}
