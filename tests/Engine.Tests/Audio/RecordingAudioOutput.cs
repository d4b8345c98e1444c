/*
 * Implements the audio output in memory so tests can read back what was asked of it. Each call on
 * a voice appends a text line to one shared journal, in call order, and Play also keeps its full
 * arguments as a tuple.
 */
using System.Globalization;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Engine.Tests.Audio;

/// <summary>A stand-in for the sound device: hands out voice numbers and writes down every call.</summary>
internal sealed class RecordingAudioOutput : IAudioOutput
{
    private long nextId;

    public List<string> Calls { get; } = new();

    public List<(AudioClip Clip, float Volume, float Pitch, bool Loop, float Start)> Played { get; } = new();

    public float MasterVolume { get; set; } = 1f;

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds = 0f)
    {
        // Incremented before use, so the first voice is 1, the second 2, and a journal starts with
        // a line such as "play 1 Beep".
        var voice = new AudioVoice(++nextId);
        Played.Add((clip, volume, pitch, loop, startSeconds));
        Calls.Add($"play {voice.Id} {clip.Name}");
        return voice;
    }

    public void Stop(AudioVoice voice) => Calls.Add($"stop {voice.Id}");

    public void Pause(AudioVoice voice) => Calls.Add($"pause {voice.Id}");

    public void Resume(AudioVoice voice) => Calls.Add($"resume {voice.Id}");

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on any machine, and at most two decimals
    /// are written: 0.5 gives "volume 1 0.5".
    /// </summary>
    public void SetVolume(AudioVoice voice, float volume) => Calls.Add(string.Create(CultureInfo.InvariantCulture, $"volume {voice.Id} {volume:0.##}"));

    public void SetPitch(AudioVoice voice, float pitch) => Calls.Add(string.Create(CultureInfo.InvariantCulture, $"pitch {voice.Id} {pitch:0.##}"));

    public void SetLoop(AudioVoice voice, bool loop) => Calls.Add($"loop {voice.Id} {loop}");

    /// <summary>
    /// Looks at the handle alone, so stopping or pausing a voice does not change the answer.
    /// </summary>
    public bool IsPlaying(AudioVoice voice) => voice.IsValid;
}
