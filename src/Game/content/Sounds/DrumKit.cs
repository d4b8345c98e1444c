namespace Zelvorine.Game.Content.Sounds;

/// <summary>The songs' drums, each hit rendered once at full level and placed wherever it plays.</summary>
internal static class DrumKit
{
    /// <summary>A round kick: a sine dropping fast from a click into a deep thud.</summary>
    public static float[] Kick()
    {
        var canvas = new SoundCanvas(0.4f);
        var body = new Oscillator();
        var noise = new NoiseSource(201);
        var click = new ResonantFilter();
        canvas.Draw(0f, 0.4f, t =>
        {
            var pitch = 48f + 120f * Shapes.Decay(t, 0.03f);
            var thud = body.Sine(pitch) * Shapes.Decay(t, 0.22f) * Shapes.Tail(t, 0.4f, 0.05f);
            var tick = 0.4f * click.LowPass(noise.Next(), 3000f) * Shapes.Decay(t, 0.003f);
            return Shapes.Soft(1.4f * Shapes.Rise(t, 0.001f) * (thud + tick));
        });
        return canvas.Samples;
    }

    /// <summary>A snare: a short tuned body under a burst of bright noise.</summary>
    public static float[] Snare()
    {
        var canvas = new SoundCanvas(0.25f);
        var body = new Oscillator();
        var noise = new NoiseSource(202);
        var wires = new ResonantFilter();
        canvas.Draw(0f, 0.25f, t =>
        {
            var drum = 0.6f * body.Sine(185f + 40f * Shapes.Decay(t, 0.01f)) * Shapes.Decay(t, 0.05f);
            var rattle = 0.8f * wires.HighPass(noise.Next(), 1500f) * Shapes.Decay(t, 0.07f);
            return Shapes.Rise(t, 0.001f) * Shapes.Tail(t, 0.25f, 0.04f) * (drum + rattle);
        });
        return canvas.Samples;
    }

    /// <summary>A hand clap: three quick slaps of noise smeared into one, then a short room tail.</summary>
    public static float[] Clap()
    {
        var canvas = new SoundCanvas(0.3f);
        var noise = new NoiseSource(203);
        var band = new ResonantFilter();
        canvas.Draw(0f, 0.3f, t =>
        {
            var level = 0f;
            for (var slap = 0; slap < 3; slap++)
            {
                var since = t - slap * 0.011f;
                if (since >= 0f)
                {
                    level += Shapes.Rise(since, 0.0008f) * Shapes.Decay(since, 0.006f);
                }
            }

            var tail = t > 0.03f ? Shapes.Decay(t - 0.03f, 0.09f) : Shapes.Rise(t - 0.02f, 0.01f);
            return (level + 0.7f * tail) * Shapes.Tail(t, 0.3f, 0.05f) * band.BandPass(noise.Next(), 1300f, 1.2f);
        });
        return canvas.Samples;
    }

    public static float[] ClosedHat() => Hat(0.08f, 0.018f, 204);

    public static float[] OpenHat() => Hat(0.4f, 0.11f, 205);

    /// <summary>A crash cymbal marking the start of a phrase.</summary>
    public static float[] Crash()
    {
        var canvas = new SoundCanvas(1.8f);
        var noise = new NoiseSource(206);
        var high = new ResonantFilter();
        var shimmer = new ResonantFilter();
        canvas.Draw(0f, 1.8f, t =>
        {
            var n = noise.Next();
            var wash = high.HighPass(n, 4500f) + 0.5f * shimmer.BandPass(n, 6000f, 2f);
            return Shapes.Rise(t, 0.002f) * Shapes.Decay(t, 0.5f) * Shapes.Tail(t, 1.8f, 0.3f) * wash;
        });
        return canvas.Samples;
    }

    /// <summary>A tom for fills: a sine that settles onto its pitch, with a little skin noise.</summary>
    public static float[] Tom(float frequency)
    {
        var canvas = new SoundCanvas(0.3f);
        var body = new Oscillator();
        var noise = new NoiseSource(207);
        var skin = new ResonantFilter();
        canvas.Draw(0f, 0.3f, t =>
        {
            var drum = body.Sine(Shapes.Glide(t, 0.05f, frequency * 1.5f, frequency)) * Shapes.Decay(t, 0.12f);
            var hit = 0.2f * skin.BandPass(noise.Next(), frequency * 4f, 1f) * Shapes.Decay(t, 0.02f);
            return Shapes.Rise(t, 0.001f) * Shapes.Tail(t, 0.3f, 0.05f) * (drum + hit);
        });
        return canvas.Samples;
    }

    private static float[] Hat(float seconds, float tau, uint seed)
    {
        var canvas = new SoundCanvas(seconds);
        var noise = new NoiseSource(seed);
        var high = new ResonantFilter();
        canvas.Draw(0f, seconds, t => Shapes.Rise(t, 0.0005f) * Shapes.Decay(t, tau) * Shapes.Tail(t, seconds, 0.02f) * high.HighPass(noise.Next(), 7000f, 0.8f));
        return canvas.Samples;
    }
}
