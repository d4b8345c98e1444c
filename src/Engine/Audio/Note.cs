namespace Zelvorine.Engine.Audio;

/// <summary>
/// One note for <see cref="SoundSynth"/>: a frequency in hertz held for a number of seconds, with its shape,
/// loudness (0 to 1) and envelope. With <see cref="EndFrequency"/> the pitch glides there over the note
/// (a swoosh up or a falling crash).
/// <code>new Note(880f, 0.08f) { Wave = Waveform.Sine, EndFrequency = 1760f, Envelope = Envelope.Pluck }</code>
/// </summary>
public sealed record Note(float Frequency, float Seconds)
{
    public Waveform Wave { get; init; } = Waveform.Square;

    public float Volume { get; init; } = 0.3f;

    /// <summary>The frequency at the end of the note; 0 keeps <see cref="Frequency"/> throughout.</summary>
    public float EndFrequency { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Default;

    public bool IsRest => Volume <= 0f;

    /// <summary>Silence of the given length.</summary>
    public static Note Rest(float seconds) => new(0f, seconds) { Volume = 0f };
}
