using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.City;

/// <summary>The city's sounds, made in code.</summary>
public static class CitySounds
{
    /// <summary>The two-tone horn of an oncoming train.</summary>
    public static readonly AudioClip TrainHorn = SoundSynth.Mix(
        "TrainHorn",
        SoundSynth.Tone("HornLow", new Note(311f, 0.9f) { Wave = Waveform.Sawtooth, Volume = 0.22f }),
        SoundSynth.Tone("HornHigh", new Note(370f, 0.9f) { Wave = Waveform.Square, Volume = 0.12f }));
}
