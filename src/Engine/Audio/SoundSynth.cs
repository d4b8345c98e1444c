using System.Globalization;

namespace Zelvorine.Engine.Audio;

/// <summary>
/// Builds the game's sounds in code: oscillator notes with envelopes and pitch glides, strung into sequences
/// and layered into mixes. Everything is deterministic (the noise comes from a fixed seed), so the same call
/// gives the same samples on every run.
/// <code>
/// var coin = SoundSynth.Tone("EatCoin", new Note(988f, 0.06f) { Wave = Waveform.Square, Envelope = Envelope.Pluck });
/// var tune = SoundSynth.Sequence("Theme", SoundSynth.Melody("C5 E5 G5:2 R E5 C5:2", 0.2f));
/// </code>
/// </summary>
public static class SoundSynth
{
    public const int DefaultSampleRate = 22050;

    private const uint NoiseSeed = 0x9E3779B9u;

    /// <summary>A clip of one note.</summary>
    public static AudioClip Tone(string name, Note note, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(note);
        var samples = new float[FrameCount(note.Seconds, sampleRate)];
        var noise = NoiseSeed;
        Render(note, samples, sampleRate, ref noise);
        return AudioClip.CreateOwned(name, samples, sampleRate, 1);
    }

    public static AudioClip Tone(string name, Waveform wave, float frequency, float seconds, float volume = 0.3f, float endFrequency = 0f, int sampleRate = DefaultSampleRate)
        => Tone(name, new Note(frequency, seconds) { Wave = wave, Volume = volume, EndFrequency = endFrequency }, sampleRate);

    /// <summary>The notes one after another; the clip lasts as long as they do together.</summary>
    public static AudioClip Sequence(string name, IEnumerable<Note> notes, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(notes);
        var list = notes as IReadOnlyList<Note> ?? notes.ToList();
        var total = 0;
        foreach (var note in list)
        {
            ArgumentNullException.ThrowIfNull(note, nameof(notes));
            total += FrameCount(note.Seconds, sampleRate);
        }

        var samples = new float[total];
        var offset = 0;
        var noise = NoiseSeed;
        foreach (var note in list)
        {
            var frames = FrameCount(note.Seconds, sampleRate);
            Render(note, samples.AsSpan(offset, frames), sampleRate, ref noise);
            offset += frames;
        }

        return AudioClip.CreateOwned(name, samples, sampleRate, 1);
    }

    /// <summary>
    /// The clips played together from their start (a melody over a bass line); as long as the longest. A sum
    /// that would go past full scale is turned down as a whole, so layers never clip.
    /// </summary>
    public static AudioClip Mix(string name, params AudioClip[] layers)
    {
        var rate = CheckSameFormat(layers);
        var frames = 0;
        foreach (var layer in layers)
        {
            frames = Math.Max(frames, layer.FrameCount);
        }

        var samples = new float[frames];
        foreach (var layer in layers)
        {
            var source = layer.Samples.Span;
            for (var i = 0; i < source.Length; i++)
            {
                samples[i] += source[i];
            }
        }

        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        if (peak > 1f)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] /= peak;
            }
        }

        return AudioClip.CreateOwned(name, samples, rate, 1);
    }

    /// <summary>The clips one after another.</summary>
    public static AudioClip Concat(string name, params AudioClip[] parts)
    {
        var rate = CheckSameFormat(parts);
        var frames = 0;
        foreach (var part in parts)
        {
            frames += part.FrameCount;
        }

        var samples = new float[frames];
        var offset = 0;
        foreach (var part in parts)
        {
            part.Samples.Span.CopyTo(samples.AsSpan(offset));
            offset += part.FrameCount;
        }

        return AudioClip.CreateOwned(name, samples, rate, 1);
    }

    /// <summary>The frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>The frequency of a note name: a letter A–G, an optional '#' or 'b', and an octave ("A4", "F#5", "Bb3").</summary>
    public static float Frequency(string noteName)
    {
        ArgumentException.ThrowIfNullOrEmpty(noteName);
        var letter = char.ToUpperInvariant(noteName[0]);
        var semitone = letter switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{noteName}' is not a note name (A to G, then an octave)."),
        };
        var rest = noteName.AsSpan(1);
        if (rest.Length > 0 && (rest[0] == '#' || rest[0] == 'b'))
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave < -1 || octave > 9)
        {
            throw new FormatException($"'{noteName}' needs an octave from -1 to 9 after the letter.");
        }

        return Frequency((octave + 1) * 12 + semitone);
    }

    /// <summary>
    /// Notes from a line of text: note names or "R" for a rest, each optionally followed by ":beats"
    /// ("C5 E5 G5:2 R:0.5 C6"), a beat lasting <paramref name="beatSeconds"/>.
    /// </summary>
    public static List<Note> Melody(string text, float beatSeconds, Waveform wave = Waveform.Square, float volume = 0.3f, Envelope? envelope = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        var notes = new List<Note>();
        foreach (var token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':', StringComparison.Ordinal);
            var pitch = colon < 0 ? token : token[..colon];
            var beats = 1f;
            if (colon >= 0 && (!float.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out beats) || !(beats > 0f)))
            {
                throw new FormatException($"'{token}' needs a positive number of beats after ':'.");
            }

            var seconds = beats * beatSeconds;
            notes.Add(pitch is "R" or "r" or "-"
                ? Note.Rest(seconds)
                : new Note(Frequency(pitch), seconds) { Wave = wave, Volume = volume, Envelope = envelope ?? Envelope.Default });
        }

        return notes;
    }

    private static int FrameCount(float seconds, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (!float.IsFinite(seconds) || seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A note lasts a finite, non-negative time.");
        }

        return (int)MathF.Round(seconds * sampleRate);
    }

    /// <summary>Adds the note into <paramref name="target"/>, which holds exactly its frames.</summary>
    private static void Render(Note note, Span<float> target, int sampleRate, ref uint noise)
    {
        if (note.IsRest || target.Length == 0)
        {
            return;
        }

        var volume = Math.Clamp(note.Volume, 0f, 1f);
        var start = Math.Max(note.Frequency, 0f);
        var end = note.EndFrequency > 0f ? note.EndFrequency : start;
        var phase = 0.0;
        var held = NextNoise(ref noise);
        var last = Math.Max(target.Length - 1, 1);
        for (var i = 0; i < target.Length; i++)
        {
            var frequency = start + (end - start) * ((float)i / last);
            float value = note.Wave switch
            {
                Waveform.Sine => MathF.Sin((float)(phase * 2.0 * Math.PI)),
                Waveform.Square => phase < 0.5 ? 1f : -1f,
                Waveform.Triangle => 1f - 4f * MathF.Abs((float)phase - 0.5f),
                Waveform.Sawtooth => 2f * (float)phase - 1f,
                _ => held,
            };
            target[i] += value * volume * note.Envelope.GainAt((float)i / sampleRate, note.Seconds);

            phase += frequency / sampleRate;
            if (phase >= 1.0 || (note.Wave == Waveform.Noise && frequency <= 0f))
            {
                phase -= Math.Floor(phase);
                held = NextNoise(ref noise);
            }
        }
    }

    /// <summary>A value in −1..1 from a xorshift generator.</summary>
    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    private static int CheckSameFormat(AudioClip[] clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        if (clips.Length == 0)
        {
            throw new ArgumentException("At least one clip is needed.", nameof(clips));
        }

        var rate = clips[0].SampleRate;
        foreach (var clip in clips)
        {
            ArgumentNullException.ThrowIfNull(clip, nameof(clips));
            if (clip.SampleRate != rate || clip.Channels != 1)
            {
                throw new ArgumentException($"Clips to combine must all be mono at {rate} Hz; '{clip.Name}' is not.", nameof(clips));
            }
        }

        return rate;
    }
}
