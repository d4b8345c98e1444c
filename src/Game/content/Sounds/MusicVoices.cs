namespace Zelvorine.Game.Content.Sounds;

/// <summary>The songs' instruments: each renders one note (or chord) of a given length at full level.</summary>
internal static class MusicVoices
{
    /// <summary>
    /// A plucky synth bass: saw and sub sine through a low-pass that snaps shut after the attack. Rendered
    /// held; <see cref="HeldNotes"/> cuts it to each note's length.
    /// </summary>
    public static float[] Bass(float frequency, float seconds)
    {
        var canvas = new SoundCanvas(seconds);
        var saw = new Oscillator();
        var sub = new Oscillator();
        var filter = new ResonantFilter();
        canvas.Draw(0f, seconds, t =>
        {
            var cutoff = 220f + 1400f * Shapes.Decay(t, 0.07f);
            var tone = filter.LowPass(saw.Saw(frequency), cutoff, 1.6f) + 0.6f * sub.Sine(frequency);
            var level = Shapes.Rise(t, 0.003f) * (0.8f + 0.2f * Shapes.Decay(t, 0.1f));
            return Shapes.Soft(1.2f * level * tone);
        });
        return canvas.Samples;
    }

    /// <summary>
    /// The lead: two slightly detuned pulses and a triangle, with a vibrato that comes in on held notes.
    /// <paramref name="bright"/> narrows the pulse and opens the filter for the bonus road's sparkle.
    /// Rendered held; <see cref="HeldNotes"/> cuts it to each note's length.
    /// </summary>
    public static float[] Lead(float frequency, float seconds, bool bright)
    {
        var canvas = new SoundCanvas(seconds);
        var a = new Oscillator();
        var b = new Oscillator(0.5);
        var warm = new Oscillator();
        var filter = new ResonantFilter();
        var width = bright ? 0.25f : 0.5f;
        var open = bright ? 4200f : 2600f;
        canvas.Draw(0f, seconds, t =>
        {
            var vibrato = 1f + 0.004f * MathF.Sin(2f * MathF.PI * 5.5f * t) * Shapes.Rise(t - 0.15f, 0.12f);
            var pitch = frequency * vibrato;
            var raw = 0.5f * a.Square(pitch * 1.003f, width) + 0.5f * b.Square(pitch * 0.997f, width) + 0.6f * warm.Triangle(pitch);
            var tone = filter.LowPass(raw, open + 1500f * Shapes.Decay(t, 0.05f), 0.8f);
            return Shapes.Rise(t, 0.006f) * (0.7f + 0.3f * Shapes.Decay(t, 0.12f)) * tone;
        });
        return canvas.Samples;
    }

    /// <summary>One note of an off-beat chord stab: detuned saws with a filter blip.</summary>
    public static float[] Stab(float frequency, float seconds)
    {
        var canvas = new SoundCanvas(seconds);
        var a = new Oscillator();
        var b = new Oscillator(0.5);
        var filter = new ResonantFilter();
        canvas.Draw(0f, seconds, t =>
        {
            var raw = a.Saw(frequency * 1.004f) + b.Saw(frequency * 0.996f);
            var tone = filter.LowPass(raw, 700f + 2300f * Shapes.Decay(t, 0.05f), 0.9f);
            return Shapes.Rise(t, 0.002f) * Shapes.Decay(t, 0.09f) * Shapes.Tail(t, seconds, 0.02f) * tone;
        });
        return canvas.Samples;
    }

    /// <summary>One note of a soft pad: paired triangles a hair apart, with a little filtered saw for body.</summary>
    public static float[] Pad(float frequency, float seconds)
    {
        var canvas = new SoundCanvas(seconds);
        var a = new Oscillator();
        var b = new Oscillator(0.33);
        var c = new Oscillator(0.66);
        var filter = new ResonantFilter();
        canvas.Draw(0f, seconds, t =>
        {
            var raw = a.Triangle(frequency * 1.003f) + b.Triangle(frequency * 0.997f) + 0.3f * filter.LowPass(c.Saw(frequency), 1200f);
            return Shapes.Rise(t, 0.12f) * Shapes.Tail(t, seconds, 0.25f) * raw;
        });
        return canvas.Samples;
    }

    /// <summary>A chord from notes rendered one by one; chords share notes, so each note is made once.</summary>
    public static float[] Chord(MusicChord chord, RenderCache<float> notes)
    {
        float[]? sum = null;
        foreach (var frequency in chord.Voicing)
        {
            var note = notes.Get(frequency);
            sum ??= new float[note.Length];
            SampleMath.AddScaled(sum, note, 1f);
        }

        return sum ?? [];
    }

    /// <summary>A bell-like pluck for arpeggios: sine and a soft octave that die quickly.</summary>
    public static float[] Pluck(float frequency, float seconds)
    {
        var canvas = new SoundCanvas(seconds);
        var tone = new Oscillator();
        var octave = new Oscillator();
        canvas.Draw(0f, seconds, t => Shapes.Rise(t, 0.002f) * Shapes.Tail(t, seconds, 0.03f)
            * (tone.Sine(frequency) * Shapes.Decay(t, 0.12f) + 0.35f * octave.Triangle(frequency * 2f) * Shapes.Decay(t, 0.05f)));
        return canvas.Samples;
    }
}
