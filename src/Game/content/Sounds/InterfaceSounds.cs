using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>The sounds of the menus and dialogs.</summary>
internal static class InterfaceSounds
{
    /// <summary>A soft wooden tick: a falling blip under a tiny click of noise.</summary>
    public static AudioClip Button()
    {
        var canvas = new SoundCanvas(0.08f);
        var tone = new Oscillator();
        var under = new Oscillator();
        var noise = new NoiseSource(11);
        var click = new ResonantFilter();
        canvas.Draw(0f, 0.08f, t =>
        {
            var pitch = Shapes.Glide(t, 0.03f, 1900f, 1250f);
            var body = tone.Sine(pitch) * Shapes.Decay(t, 0.012f) + 0.5f * under.Triangle(pitch * 0.5f) * Shapes.Decay(t, 0.018f);
            var tick = 0.6f * click.HighPass(noise.Next(), 4000f) * Shapes.Decay(t, 0.0025f);
            return Shapes.Rise(t, 0.0008f) * (body + tick);
        });
        return canvas.ToClip("Button", 0.55f);
    }

    /// <summary>Tap to play: three brass notes up the G chord into a held chord with a cymbal.</summary>
    public static AudioClip TapPlay()
    {
        var canvas = new SoundCanvas(0.85f);
        Brass(canvas, 0f, SoundSynth.Frequency("D5"), 0.1f, 0.5f);
        Brass(canvas, 0.075f, SoundSynth.Frequency("G5"), 0.1f, 0.5f);
        Brass(canvas, 0.15f, SoundSynth.Frequency("B5"), 0.1f, 0.5f);
        foreach (var note in new[] { "G4", "D5", "G5", "B5", "D6" })
        {
            Brass(canvas, 0.225f, SoundSynth.Frequency(note), 0.6f, 0.3f);
        }

        ToneKit.Thump(canvas, 0.225f, 150f, 60f, 0.05f, 0.5f);
        ToneKit.Splash(canvas, 0.225f, 0.22f, 0.25f, 12);
        return canvas.ToClip("TapPlay", 0.8f);
    }

    /// <summary>A dialog opens: two quick bubble pops.</summary>
    public static AudioClip ShowMessage()
    {
        var canvas = new SoundCanvas(0.16f);
        ToneKit.Pop(canvas, 0f, 320f, 1100f, 0.045f, 1f);
        ToneKit.Pop(canvas, 0.055f, 620f, 1750f, 0.035f, 0.6f);
        return canvas.ToClip("ShowMessage", 0.6f);
    }

    /// <summary>A bonus text appears: a rolled G major chime.</summary>
    public static AudioClip BonusText()
    {
        var canvas = new SoundCanvas(0.95f);
        var notes = new[] { "G5", "B5", "D6", "G6" };
        for (var i = 0; i < notes.Length; i++)
        {
            ToneKit.Chime(canvas, i * 0.045f, SoundSynth.Frequency(notes[i]), 0.28f, 0.5f);
        }

        return canvas.ToClip("BonusText", 0.65f);
    }

    /// <summary>The mystery box opens: a rising rush of air, then a glittering reveal over a soft chord.</summary>
    public static AudioClip OpenBox()
    {
        var canvas = new SoundCanvas(1.35f);
        ToneKit.Whoosh(canvas, 0f, 0.46f, 300f, 2800f, 1.4f, 0.36f, 0.6f, 21);
        var sparkle = new[] { "D6", "F#6", "A6", "D7" };
        for (var i = 0; i < sparkle.Length; i++)
        {
            ToneKit.Bell(canvas, 0.38f + i * 0.06f, SoundSynth.Frequency(sparkle[i]), 0.3f, 0.4f);
        }

        foreach (var note in new[] { "G4", "B4", "D5", "F#5" })
        {
            var osc = new Oscillator();
            var frequency = SoundSynth.Frequency(note);
            canvas.Draw(0.38f, 0.95f, t => 0.16f * Shapes.Swell(t, 0.12f, 0.95f) * osc.Triangle(frequency * (1f + 0.002f * MathF.Sin(2f * MathF.PI * 4.5f * t))));
        }

        var picks = new NoiseSource(22);
        for (var i = 0; i < 9; i++)
        {
            ToneKit.Bell(canvas, picks.Range(0.5f, 1.1f), picks.Range(3000f, 6000f), 0.04f, 0.12f);
        }

        return canvas.ToClip("OpenBox", 0.75f);
    }

    /// <summary>The hero spots the police: a comic "uh-oh", a high note falling a minor third, over a small splash.</summary>
    public static AudioClip Surprise()
    {
        var canvas = new SoundCanvas(0.62f);
        Voice(canvas, 0f, SoundSynth.Frequency("G5"), 0.12f);
        Voice(canvas, 0.14f, SoundSynth.Frequency("E5"), 0.45f);
        ToneKit.Splash(canvas, 0.14f, 0.12f, 0.12f, 31);
        return canvas.ToClip("Surprise", 0.7f);
    }

    /// <summary>A bright brass note: two detuned saws with a filter that opens at the start.</summary>
    private static void Brass(SoundCanvas canvas, float start, float frequency, float seconds, float gain)
    {
        var a = new Oscillator();
        var b = new Oscillator(0.37);
        var filter = new ResonantFilter();
        canvas.Draw(start, seconds, t =>
        {
            var vibrato = 1f + 0.004f * MathF.Sin(2f * MathF.PI * 5.5f * t) * Shapes.Rise(t - 0.15f, 0.1f);
            var raw = a.Saw(frequency * 1.003f * vibrato) + b.Saw(frequency * 0.997f * vibrato);
            var cutoff = 700f + 2800f * Shapes.Rise(t, 0.025f) * (0.6f + 0.4f * Shapes.Decay(t, 0.15f));
            var level = Shapes.Rise(t, 0.012f) * Shapes.Tail(t, seconds, 0.06f) * (0.75f + 0.25f * Shapes.Decay(t, 0.1f));
            return gain * level * filter.LowPass(raw, cutoff, 0.9f);
        });
    }

    /// <summary>A soft singing note that scoops up into its pitch and wavers, like a voice.</summary>
    private static void Voice(SoundCanvas canvas, float start, float frequency, float seconds)
    {
        var pulse = new Oscillator();
        var body = new Oscillator();
        var filter = new ResonantFilter();
        canvas.Draw(start, seconds, t =>
        {
            var scoop = 1f - 0.05f * Shapes.Decay(t, 0.02f);
            var vibrato = 1f + 0.015f * MathF.Sin(2f * MathF.PI * 6f * t) * Shapes.Rise(t - 0.06f, 0.1f);
            var pitch = frequency * scoop * vibrato;
            var raw = 0.6f * filter.LowPass(pulse.Square(pitch, 0.3f), 2400f, 1.2f) + 0.6f * body.Triangle(pitch);
            return Shapes.Rise(t, 0.008f) * Shapes.Tail(t, seconds, 0.08f) * raw;
        });
    }
}
