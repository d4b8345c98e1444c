using System.Runtime.CompilerServices;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// One oscillator with a running phase, so its frequency may change from sample to sample without clicks.
/// Saw and square have their edges smoothed (polyBLEP), which keeps high notes free of the harsh
/// aliasing a plain stepped wave has at this sample rate.
/// </summary>
internal struct Oscillator
{
    private double phase;

    public Oscillator(double startPhase)
    {
        phase = startPhase - Math.Floor(startPhase);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Sine(float frequency)
    {
        var value = MathF.Sin((float)(phase * 2.0 * Math.PI));
        Advance(frequency);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Triangle(float frequency)
    {
        var value = 1f - 4f * MathF.Abs((float)phase - 0.5f);
        Advance(frequency);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Saw(float frequency)
    {
        var step = Step(frequency);
        var value = (float)(2.0 * phase - 1.0 - Blep(phase, step));
        Advance(frequency);
        return value;
    }

    /// <summary>A pulse high for <paramref name="width"/> of each cycle (0.5 is a square).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Square(float frequency, float width = 0.5f)
    {
        var step = Step(frequency);
        var value = phase < width ? 1.0 : -1.0;
        value += Blep(phase, step);
        var shifted = phase + 1.0 - width;
        value -= Blep(shifted - Math.Floor(shifted), step);
        Advance(frequency);
        return (float)value;
    }

    private static double Step(float frequency) => Math.Clamp(frequency / (double)SoundCanvas.Rate, 1e-6, 0.5);

    /// <summary>The correction that rounds off a jump at phase 0 over one sample on either side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double Blep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1.0;
        }

        if (t > 1.0 - step)
        {
            t = (t - 1.0) / step;
            return t * t + t + t + 1.0;
        }

        return 0.0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Advance(float frequency)
    {
        phase += Math.Max(frequency, 0f) / SoundCanvas.Rate;
        if (phase >= 1.0)
        {
            phase -= Math.Floor(phase);
        }
    }
}
