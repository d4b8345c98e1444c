namespace Zelvorine.Engine.Audio;

/// <summary>
/// Loudness over a note: rises over <see cref="Attack"/> seconds, falls over <see cref="Decay"/> to the
/// <see cref="Sustain"/> level (0 to 1) and fades out over the last <see cref="Release"/> seconds of the note,
/// so a note never runs longer than asked.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short rise and fall that keeps notes from clicking.</summary>
    public static Envelope Default { get; } = new(0.005f, 0.05f, 0.8f, 0.04f);

    /// <summary>Full level throughout, with just enough ramp at both ends to avoid clicks.</summary>
    public static Envelope Flat { get; } = new(0.002f, 0f, 1f, 0.002f);

    /// <summary>A struck sound that dies away: coins, taps.</summary>
    public static Envelope Pluck { get; } = new(0.002f, 0.12f, 0.25f, 0.08f);

    /// <summary>The gain at <paramref name="time"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public float GainAt(float time, float duration)
    {
        if (time < 0f || time > duration)
        {
            return 0f;
        }

        var sustain = Math.Clamp(Sustain, 0f, 1f);
        float gain;
        if (Attack > 0f && time < Attack)
        {
            gain = time / Attack;
        }
        else if (Decay > 0f && time < Attack + Decay)
        {
            gain = 1f - (1f - sustain) * ((time - Math.Max(Attack, 0f)) / Decay);
        }
        else
        {
            gain = sustain;
        }

        var release = Math.Min(Math.Max(Release, 0f), duration);
        var left = duration - time;
        if (release > 0f && left < release)
        {
            gain *= left / release;
        }

        return gain;
    }
}
