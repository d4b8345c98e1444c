using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>The hero's moves and rides: swipes, the trampoline, the jetpack, the hoverbike and the board.</summary>
internal static class MoveSounds
{
    /// <summary>A lane change: a short whoosh past the ear.</summary>
    public static AudioClip SwipeMove()
    {
        var canvas = new SoundCanvas(0.22f);
        ToneKit.Whoosh(canvas, 0f, 0.22f, 600f, 2400f, 2.5f, 0.08f, 1f, 41);
        return canvas.ToClip("SwipeMove", 0.5f);
    }

    /// <summary>A jump: a brighter whoosh climbing high, with a faint rising whistle.</summary>
    public static AudioClip SwipeUp()
    {
        var canvas = new SoundCanvas(0.25f);
        ToneKit.Whoosh(canvas, 0f, 0.25f, 800f, 6500f, 3f, 0.12f, 1f, 42);
        var whistle = new Oscillator();
        canvas.Draw(0f, 0.25f, t => 0.06f * Shapes.Swell(t, 0.1f, 0.25f) * whistle.Sine(Shapes.Glide(t, 0.25f, 520f, 1040f)));
        return canvas.ToClip("SwipeUp", 0.5f);
    }

    /// <summary>A roll: a darker whoosh falling low, with a soft drop in pitch under it.</summary>
    public static AudioClip SwipeDown()
    {
        var canvas = new SoundCanvas(0.26f);
        ToneKit.Whoosh(canvas, 0f, 0.26f, 3200f, 300f, 2.5f, 0.06f, 1f, 43);
        var drop = new Oscillator();
        canvas.Draw(0f, 0.26f, t => 0.12f * Shapes.Swell(t, 0.04f, 0.26f) * drop.Sine(Shapes.Glide(t, 0.26f, 260f, 110f)));
        return canvas.ToClip("SwipeDown", 0.5f);
    }

    /// <summary>The trampoline: a springy boing that shoots up and wobbles out, on a low thunk.</summary>
    public static AudioClip Trampoline()
    {
        var canvas = new SoundCanvas(0.65f);
        var spring = new Oscillator();
        var ring = new Oscillator();
        canvas.Draw(0f, 0.65f, t =>
        {
            var pitch = 170f + 230f * (1f - Shapes.Decay(t, 0.05f));
            var wobble = 1f + 0.18f * MathF.Sin(2f * MathF.PI * 13f * t) * Shapes.Decay(t, 0.18f);
            var tone = 0.8f * spring.Triangle(pitch * wobble) + 0.2f * ring.Sine(pitch * wobble * 2.01f);
            return Shapes.Rise(t, 0.003f) * Shapes.Decay(t, 0.22f) * Shapes.Tail(t, 0.65f, 0.1f) * tone;
        });
        ToneKit.Thump(canvas, 0f, 110f, 60f, 0.04f, 0.6f);
        return canvas.ToClip("Trampoline", 0.7f);
    }

    /// <summary>The jetpack lights: a roar that flares open, settles into a fluttering burn with crackles and fades.</summary>
    public static AudioClip Rocket()
    {
        const float seconds = 1.6f;
        var canvas = new SoundCanvas(seconds);
        var hiss = new NoiseSource(51);
        var low = new NoiseSource(52);
        var sparks = new NoiseSource(53);
        var flame = new ResonantFilter();
        var rumble = new ResonantFilter();
        var hum = new Oscillator();
        canvas.Draw(0f, seconds, t =>
        {
            var flare = t < 0.25f ? Shapes.Glide(t, 0.25f, 250f, 2600f) : 2600f - 1200f * Shapes.Rise(t - 0.25f, 0.3f);
            var flutter = 1f + 0.15f * MathF.Sin(2f * MathF.PI * 9f * t) + 0.1f * MathF.Sin(2f * MathF.PI * 23f * t);
            var burn = flame.LowPass(hiss.Next(), flare * flutter, 0.9f);
            var roar = 2.2f * rumble.LowPass(low.Next(), 140f, 1.2f) + 0.3f * hum.Sine(55f) * (1f + 0.3f * MathF.Sin(2f * MathF.PI * 7f * t));
            var crackle = sparks.NextUnit() < 0.0025f ? sparks.Range(-0.8f, 0.8f) : 0f;
            return Shapes.Rise(t, 0.06f) * Shapes.Tail(t, seconds, 0.7f) * (burn + roar + crackle);
        });
        return canvas.ToClip("Rocket", 0.75f);
    }

    /// <summary>The hoverbike starts: an engine hum that spins up, then purrs with a turbine whine and fades.</summary>
    public static AudioClip Cable()
    {
        const float seconds = 1.5f;
        var canvas = new SoundCanvas(seconds);
        var a = new Oscillator();
        var b = new Oscillator(0.5);
        var sub = new Oscillator();
        var whine = new Oscillator();
        var filter = new ResonantFilter();
        canvas.Draw(0f, seconds, t =>
        {
            var pitch = Shapes.Glide(t, 0.45f, 70f, 125f) * (1f + 0.01f * MathF.Sin(2f * MathF.PI * 5f * t));
            var engine = a.Saw(pitch) + 0.8f * b.Saw(pitch * 1.006f) + 0.5f * sub.Square(pitch * 0.5f);
            var cutoff = 500f + 700f * Shapes.Rise(t, 0.4f) + 250f * MathF.Sin(2f * MathF.PI * 6f * t);
            var tone = filter.LowPass(engine, cutoff, 2f) + 0.05f * whine.Sine(pitch * 8f);
            return Shapes.Rise(t, 0.08f) * Shapes.Tail(t, seconds, 0.45f) * tone;
        });
        return canvas.ToClip("Cable", 0.65f);
    }

    /// <summary>The hoverboard comes out: a quick glittering run up the E chord over a rising breath of air.</summary>
    public static AudioClip UpSkis()
    {
        var canvas = new SoundCanvas(0.8f);
        var notes = new[] { "E5", "G#5", "B5", "E6", "G#6", "B6" };
        for (var i = 0; i < notes.Length; i++)
        {
            ToneKit.Bell(canvas, i * 0.035f, SoundSynth.Frequency(notes[i]), 0.2f, 0.4f);
        }

        ToneKit.Whoosh(canvas, 0f, 0.4f, 2000f, 7000f, 2f, 0.2f, 0.3f, 61);
        var lift = new Oscillator();
        canvas.Draw(0f, 0.4f, t => 0.08f * Shapes.Swell(t, 0.15f, 0.4f) * lift.Sine(Shapes.Glide(t, 0.4f, 400f, 800f)));
        return canvas.ToClip("UpSkis", 0.7f);
    }
}
