namespace Zelvorine.Game.Content.Sounds;

/// <summary>Layers many sounds share: bells, pops, thumps, noise bursts and whooshes.</summary>
internal static class ToneKit
{
    private const float Nyquist = SoundCanvas.Rate * 0.45f;

    /// <summary>A struck metal bar: a clear fundamental with two quick-dying inharmonic partials.</summary>
    public static void Bell(SoundCanvas canvas, float start, float frequency, float tau, float gain)
    {
        var fundamental = new Oscillator();
        var second = new Oscillator();
        var third = new Oscillator();
        var upper = frequency * 2.76f < Nyquist ? 0.3f : 0f;
        var top = frequency * 5.4f < Nyquist ? 0.1f : 0f;
        canvas.Draw(start, tau * 5f, t =>
        {
            var value = fundamental.Sine(frequency) * Shapes.Decay(t, tau)
                + upper * second.Sine(frequency * 2.76f) * Shapes.Decay(t, tau * 0.35f)
                + top * third.Sine(frequency * 5.4f) * Shapes.Decay(t, tau * 0.15f);
            return gain * Shapes.Rise(t, 0.0015f) * value;
        });
    }

    /// <summary>A sweet chime: fundamental, octave and twelfth, the upper ones fading first.</summary>
    public static void Chime(SoundCanvas canvas, float start, float frequency, float tau, float gain)
    {
        var fundamental = new Oscillator();
        var octave = new Oscillator();
        var twelfth = new Oscillator();
        var third = frequency * 3f < Nyquist ? 0.1f : 0f;
        canvas.Draw(start, tau * 5f, t => gain * Shapes.Rise(t, 0.002f) * (
            fundamental.Sine(frequency) * Shapes.Decay(t, tau)
            + 0.3f * octave.Sine(frequency * 2f) * Shapes.Decay(t, tau * 0.5f)
            + third * twelfth.Sine(frequency * 3f) * Shapes.Decay(t, tau * 0.25f)));
    }

    /// <summary>A sine whose pitch shoots from one frequency to another: bubble pops and blips.</summary>
    public static void Pop(SoundCanvas canvas, float start, float from, float to, float seconds, float gain)
    {
        var osc = new Oscillator();
        canvas.Draw(start, seconds * 3f, t =>
            gain * Shapes.Rise(t, 0.001f) * Shapes.Decay(t, seconds * 0.6f) * osc.Sine(Shapes.Glide(t, seconds, from, to)));
    }

    /// <summary>A low body blow: a sine dropping in pitch as it dies.</summary>
    public static void Thump(SoundCanvas canvas, float start, float from, float to, float tau, float gain)
    {
        var osc = new Oscillator();
        canvas.Draw(start, tau * 5f, t =>
            gain * Shapes.Rise(t, 0.001f) * Shapes.Decay(t, tau) * osc.Sine(Shapes.Glide(t, tau * 2f, from, to)));
    }

    /// <summary>A short burst of band-passed noise: a crunch grain, a tick, a splash.</summary>
    public static void NoiseBurst(SoundCanvas canvas, float start, float centre, float resonance, float tau, float gain, uint seed)
    {
        var noise = new NoiseSource(seed);
        var filter = new ResonantFilter();
        canvas.Draw(start, tau * 5f, t =>
            gain * Shapes.Rise(t, 0.0008f) * Shapes.Decay(t, tau) * filter.BandPass(noise.Next(), centre, resonance));
    }

    /// <summary>A cymbal wash: high-passed noise dying slowly.</summary>
    public static void Splash(SoundCanvas canvas, float start, float tau, float gain, uint seed)
    {
        var noise = new NoiseSource(seed);
        var filter = new ResonantFilter();
        canvas.Draw(start, tau * 5f, t =>
            gain * Shapes.Rise(t, 0.002f) * Shapes.Decay(t, tau) * filter.HighPass(noise.Next(), 5200f));
    }

    /// <summary>
    /// Air rushing past: noise through a band-pass whose centre glides from <paramref name="from"/> to
    /// <paramref name="to"/> while the level swells to its peak at <paramref name="peakAt"/> and fades out.
    /// </summary>
    public static void Whoosh(SoundCanvas canvas, float start, float seconds, float from, float to, float resonance, float peakAt, float gain, uint seed)
    {
        var noise = new NoiseSource(seed);
        var band = new ResonantFilter();
        var body = new ResonantFilter();
        canvas.Draw(start, seconds, t =>
        {
            var centre = Shapes.Glide(t, seconds, from, to);
            var n = noise.Next();
            var value = band.BandPass(n, centre, resonance) + 0.5f * body.BandPass(n, centre * 0.5f, 0.8f);
            return gain * Shapes.Swell(t, peakAt, seconds) * value;
        });
    }
}
