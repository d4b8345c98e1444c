using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Audio;

/// <summary>
/// The sound device a host offers (<see cref="World.Audio"/>); the engine is silent without one.
/// <para>A host implements it over its mixer: <see cref="Play"/> starts a voice of a clip and returns a handle.
/// Clips are immutable, so the host uploads a clip's samples the first time it is played, keeps them keyed
/// by the clip object (a weak table lets unused clips go) and plays any number of voices of it at once.
/// The host ends a voice that is not looping when its samples run out and frees it; calls with a handle that
/// ended, or with <see cref="AudioVoice.None"/>, do nothing.</para>
/// <para>Sound players keep their own clock of what plays (in real time), so game code sees the same
/// <see cref="AudioSource.IsPlaying"/> with or without a device.</para>
/// </summary>
public interface IAudioOutput
{
    /// <summary>Volume of everything the output plays, 0 to 1, applied on top of each voice's volume.</summary>
    float MasterVolume { get; set; }

    /// <summary>
    /// Starts <paramref name="clip"/> at <paramref name="startSeconds"/> into it, at a volume of 0 to 1 and a
    /// pitch (1 normal, 2 an octave up and twice as fast); <see cref="AudioVoice.None"/> when it cannot play.
    /// </summary>
    AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds = 0f);

    void Stop(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    void SetVolume(AudioVoice voice, float volume);

    void SetPitch(AudioVoice voice, float pitch);

    void SetLoop(AudioVoice voice, bool loop);

    /// <summary>Whether the device still plays the voice (paused voices count as playing).</summary>
    bool IsPlaying(AudioVoice voice);
}
