using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>The police pursuer's two-tone siren, near and far, and the horns of oncoming trains.</summary>
internal static class PursuitSounds
{
    private const float High = 900f;
    private const float Low = 675f;
    private const float HalfPeriod = 0.3f;

    /// <summary>The chase begins: a siren whooping up, then two rounds of its two tones.</summary>
    public static AudioClip PoliceStart()
    {
        const float seconds = 1.75f;
        var canvas = new SoundCanvas(seconds);
        Siren(canvas, seconds, t => t < 0.45f ? Shapes.Glide(t, 0.45f, 330f, High) : TwoTone(t - 0.45f), 2600f, t => Shapes.Rise(t, 0.03f) * Shapes.Tail(t, seconds, 0.15f));
        return canvas.ToClip("PoStart", 0.75f);
    }

    /// <summary>The police close in: the siren loud, bright and a touch sharp, as if coming at the listener.</summary>
    public static AudioClip PoliceNear()
    {
        const float seconds = 1.3f;
        var canvas = new SoundCanvas(seconds);
        Siren(canvas, seconds, t => TwoTone(t) * 1.02f, 3400f, t => Shapes.Rise(t, 0.02f) * Shapes.Tail(t, seconds, 0.12f));
        for (var i = 0; i < canvas.Length; i++)
        {
            canvas.Samples[i] = Shapes.Soft(1.6f * canvas.Samples[i]);
        }

        return canvas.ToClip("PoNear", 0.85f);
    }

    /// <summary>The police fall back: the siren muffled by distance, sagging in pitch, echoing off the buildings as it fades.</summary>
    public static AudioClip PoliceFar()
    {
        const float seconds = 1.5f;
        var canvas = new SoundCanvas(seconds);
        Siren(canvas, seconds, t => TwoTone(t) * Shapes.Glide(t, seconds, 0.98f, 0.94f), 800f, t => (1f - 0.6f * t / seconds) * Shapes.Rise(t, 0.05f) * Shapes.Tail(t, seconds, 0.25f));
        var delay = SoundCanvas.Frames(0.11f);
        var samples = canvas.Samples;
        for (var i = samples.Length - 1; i >= delay; i--)
        {
            samples[i] += 0.3f * samples[i - delay];
        }

        return canvas.ToClip("PoFar", 0.45f);
    }

    /// <summary>An oncoming train: one long blast of a low minor third.</summary>
    public static AudioClip TrainHorn()
    {
        var canvas = new SoundCanvas(1.3f);
        Horn(canvas, 0f, 1.3f, SoundSynth.Frequency("A3"), SoundSynth.Frequency("C4"), 121);
        return canvas.ToClip("TrainHorn", 0.8f);
    }

    /// <summary>An oncoming train: two short blasts of a lower major third.</summary>
    public static AudioClip TrainHornDouble()
    {
        var canvas = new SoundCanvas(0.8f);
        Horn(canvas, 0f, 0.32f, SoundSynth.Frequency("F3"), SoundSynth.Frequency("A3"), 122);
        Horn(canvas, 0.44f, 0.36f, SoundSynth.Frequency("F3"), SoundSynth.Frequency("A3"), 123);
        return canvas.ToClip("TrainHornDouble", 0.8f);
    }

    /// <summary>High for the first half period, low for the next, and so on.</summary>
    private static float TwoTone(float t) => (int)(Math.Max(t, 0f) / HalfPeriod) % 2 == 0 ? High : Low;

    /// <summary>
    /// One continuous siren voice: a nasal square-and-saw mix whose pitch follows <paramref name="pitchAt"/>
    /// with a short slide between tones, as a real siren's rotor takes a moment to change speed.
    /// </summary>
    private static void Siren(SoundCanvas canvas, float seconds, Func<float, float> pitchAt, float cutoff, Func<float, float> levelAt)
    {
        var square = new Oscillator();
        var saw = new Oscillator(0.4);
        var filter = new ResonantFilter();
        var pitch = 0f;
        canvas.Draw(0f, seconds, t =>
        {
            var target = pitchAt(t);
            pitch = pitch <= 0f ? target : pitch + (target - pitch) * 0.004f;
            var raw = 0.7f * square.Square(pitch) + 0.5f * saw.Saw(pitch * 1.002f);
            return levelAt(t) * filter.LowPass(raw, cutoff, 1.4f);
        });
    }

    /// <summary>A two-note air horn: saws with a little square, scooping up into pitch and opening in tone, over a breath of air.</summary>
    private static void Horn(SoundCanvas canvas, float start, float seconds, float lower, float upper, uint seed)
    {
        foreach (var frequency in new[] { lower, upper })
        {
            var saw = new Oscillator();
            var square = new Oscillator(0.25);
            var filter = new ResonantFilter();
            canvas.Draw(start, seconds, t =>
            {
                var scoop = 1f - 0.025f * Shapes.Decay(t, 0.05f);
                var pitch = frequency * scoop * (1f + 0.002f * MathF.Sin(2f * MathF.PI * 4.3f * t));
                var raw = saw.Saw(pitch) + 0.4f * square.Square(pitch * 1.001f);
                var cutoff = 500f + 1800f * Shapes.Rise(t, 0.08f);
                return 0.5f * Shapes.Rise(t, 0.045f) * Shapes.Tail(t, seconds, 0.12f) * filter.LowPass(raw, cutoff, 1.1f);
            });
        }

        var air = new NoiseSource(seed);
        var band = new ResonantFilter();
        canvas.Draw(start, seconds, t => 0.04f * Shapes.Rise(t, 0.03f) * Shapes.Tail(t, seconds, 0.12f) * band.BandPass(air.Next(), 1200f, 0.7f));
    }
}
