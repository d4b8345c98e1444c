/*
 * Synthesises the impact clips by layering sounds on a canvas: each public method makes its own
 * `SoundCanvas`, adds thumps, filtered noise and tones at their start times, and turns the sum
 * into a named clip. Oscillators, filters and noise sources are created inside the methods and
 * nothing is kept between calls, which lets `GameSounds.Build` run the makers on parallel tasks.
 * Noise seeds are fixed and differ from layer to layer, so the layers don't repeat one another's
 * noise.
 */
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>Knocks, crashes and what follows them: breaking glass, a broken board, a revive.</summary>
internal static class ImpactSounds
{
    /// <summary>A side stumble: a soft, low bump, not alarming.</summary>
    public static AudioClip Collider()
    {
        var canvas = new SoundCanvas(0.28f);
        ToneKit.Thump(canvas, 0f, 130f, 50f, 0.06f, 1f);
        var noise = new NoiseSource(71);
        var body = new ResonantFilter();
        canvas.Draw(0f, 0.15f, t => 0.5f * Shapes.Decay(t, 0.025f) * body.LowPass(noise.Next(), 500f));
        ToneKit.NoiseBurst(canvas, 0.004f, 1400f, 3f, 0.03f, 0.15f, 72);
        return canvas.ToClip("Collider", 0.7f);
    }

    /// <summary>A head-on crash: a heavy blow with a crunch, then a cartoon tone that wobbles down.</summary>
    public static AudioClip ColliderDie()
    {
        const float seconds = 1.2f;
        var canvas = new SoundCanvas(seconds);
        ToneKit.Thump(canvas, 0f, 100f, 38f, 0.16f, 1f);
        var noise = new NoiseSource(81);
        var crunch = new ResonantFilter();
        canvas.Draw(0f, 0.5f, t => 0.7f * Shapes.Decay(t, 0.1f) * crunch.LowPass(noise.Next(), 3000f));
        // Pairs of start time in seconds and centre frequency; the uneven gaps of 25, 35 and 40 ms
        // keep the crunch from sounding like a steady roll.
        var grains = new[] { (0f, 900f), (0.025f, 1800f), (0.06f, 2600f), (0.1f, 1300f) };
        for (var i = 0; i < grains.Length; i++)
        {
            ToneKit.NoiseBurst(canvas, grains[i].Item1, grains[i].Item2, 2.5f, 0.03f, 0.5f, 82u + (uint)i);
        }

        var fall = new Oscillator();
        var filter = new ResonantFilter();
        canvas.Draw(0.05f, seconds - 0.05f, t =>
        {
            // The 7 Hz wobble scales with the pitch: 3% is about 19 Hz at 620 Hz but under 3 Hz at
            // 85 Hz.
            var pitch = Shapes.Glide(t, 0.9f, 620f, 85f) * (1f + 0.03f * MathF.Sin(2f * MathF.PI * 7f * t));
            var tone = filter.LowPass(fall.Square(pitch), 1800f);
            // Time here counts from the layer's own start at 0.05 s, so the tail must end at
            // `seconds - 0.05f`, 1.15 s, to reach silence with the canvas.
            return 0.35f * Shapes.Rise(t, 0.01f) * Shapes.Decay(t, 0.5f) * Shapes.Tail(t, seconds - 0.05f, 0.2f) * tone;
        });
        return canvas.ToClip("ColliderDie", 0.85f);
    }

    /// <summary>The screen cracks: a sharp hit, then glass shards tinkling down, thick at first, sparse at the end.</summary>
    public static AudioClip BrokenGlass()
    {
        var canvas = new SoundCanvas(1f);
        var noise = new NoiseSource(91);
        var crack = new ResonantFilter();
        canvas.Draw(0f, 0.2f, t => 0.8f * Shapes.Decay(t, 0.03f) * crack.HighPass(noise.Next(), 2500f));
        ToneKit.NoiseBurst(canvas, 0f, 4500f, 1.5f, 0.06f, 0.5f, 92);

        var picks = new NoiseSource(93);
        for (var i = 0; i < 40; i++)
        {
            // One seeded source supplies every random value in turn, so adding, removing or
            // reordering a pick changes all the shards after it.
            var u = picks.NextUnit();
            // Squaring crowds the shards towards the start: u = 0.5 gives 0.1675 s, while u = 1
            // gives 0.655 s. The gain below falls with the same onset.
            var onset = 0.005f + 0.65f * u * u;
            var frequency = picks.Range(2800f, 9000f);
            var tau = picks.Range(0.015f, 0.07f);
            var gain = 0.3f * (1f - onset) * picks.Range(0.4f, 1f);
            Shard(canvas, onset, frequency, tau, gain);
        }

        return canvas.ToClip("BrokenGlass", 0.75f);
    }

    /// <summary>The hoverboard takes the crash and breaks: a woody crack, crunching splinters and a small zap as it goes.</summary>
    public static AudioClip BoardBreak()
    {
        var canvas = new SoundCanvas(0.6f);
        ToneKit.NoiseBurst(canvas, 0f, 750f, 6f, 0.05f, 1.6f, 101);
        var splinters = new NoiseSource(102);
        for (var i = 0; i < 5; i++)
        {
            // Splinters start every 35 ms from 0.02 to 0.16 s. The two picks are taken left to
            // right, frequency before duration.
            ToneKit.NoiseBurst(canvas, 0.02f + i * 0.035f, splinters.Range(1200f, 3000f), 2f, splinters.Range(0.02f, 0.04f), 0.6f, 103u + (uint)i);
        }

        ToneKit.Thump(canvas, 0f, 90f, 45f, 0.08f, 0.6f);
        var zap = new Oscillator();
        var filter = new ResonantFilter();
        canvas.Draw(0.08f, 0.3f, t => 0.2f * Shapes.Swell(t, 0.01f, 0.3f) * filter.LowPass(zap.Square(Shapes.Glide(t, 0.25f, 900f, 200f)), 2000f));
        return canvas.ToClip("ParColSkis", 0.8f);
    }

    /// <summary>A revive: a warm E major chord swelling under a rising sweep and sparkles climbing up the scale.</summary>
    public static AudioClip Reborn()
    {
        const float seconds = 1.4f;
        var canvas = new SoundCanvas(seconds);
        foreach (var note in new[] { "E4", "G#4", "B4", "E5" })
        {
            var frequency = SoundSynth.Frequency(note);
            var a = new Oscillator();
            // Both oscillators belong to one note; tuned 0.2% either side of it, they beat slowly,
            // about 1.3 times a second at E4 and twice that at E5.
            var b = new Oscillator(0.3);
            canvas.Draw(0f, seconds, t => 0.12f * Shapes.Swell(t, 0.35f, seconds) * (a.Triangle(frequency * 1.002f) + b.Triangle(frequency * 0.998f)));
        }

        var sweep = new Oscillator();
        canvas.Draw(0f, 0.7f, t => 0.15f * Shapes.Swell(t, 0.45f, 0.7f) * sweep.Sine(Shapes.Glide(t, 0.6f, 300f, 1200f)));

        var climb = new[] { "E5", "F#5", "G#5", "B5", "C#6", "E6", "F#6", "G#6", "B6", "C#7", "E7" };
        for (var i = 0; i < climb.Length; i++)
        {
            // Bells start 70 ms apart, the eleventh at 0.75 s, leaving it 0.65 s to ring before
            // the canvas ends.
            ToneKit.Bell(canvas, 0.05f + i * 0.07f, SoundSynth.Frequency(climb[i]), 0.14f, 0.18f);
        }

        var air = new NoiseSource(111);
        var band = new ResonantFilter();
        canvas.Draw(0f, 1.2f, t => 0.08f * Shapes.Swell(t, 0.4f, 1.2f) * band.BandPass(air.Next(), 6000f, 0.8f));
        return canvas.ToClip("ParReborn", 0.75f);
    }

    /// <summary>One glass splinter: two inharmonic pings that die fast.</summary>
    private static void Shard(SoundCanvas canvas, float start, float frequency, float tau, float gain)
    {
        var a = new Oscillator();
        var b = new Oscillator();
        // Mutes the upper ping when it would come near half the sample rate, where it would alias.
        // A 9000 Hz shard puts it at 13230 Hz.
        var upper = frequency * 1.47f < SoundCanvas.Rate * 0.45f ? 0.5f : 0f;
        // Drawing stops after six time constants, 0.09 to 0.42 s for the picked range, with no
        // closing fade, so a shorter span could end in a click.
        canvas.Draw(start, tau * 6f, t => gain * Shapes.Rise(t, 0.0005f) * (a.Sine(frequency) * Shapes.Decay(t, tau) + upper * b.Sine(frequency * 1.47f) * Shapes.Decay(t, tau * 0.6f)));
    }
}
