namespace Zelvorine.Engine.Audio;

/// <summary>The oscillator shapes of <see cref="SoundSynth"/>.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Sawtooth,

    /// <summary>Random values, held for one cycle of the note's frequency (white noise at frequency 0): crunches, whooshes, crashes.</summary>
    Noise,
}
