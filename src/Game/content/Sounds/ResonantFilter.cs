using System.Runtime.CompilerServices;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// A two-pole state-variable filter (the trapezoidal form, stable while its cutoff sweeps every sample):
/// low-, band- and high-pass outputs of the same input. Whooshes are noise through a sweeping band-pass;
/// the bass's pluck is a low-pass closing after each note's start.
/// </summary>
internal struct ResonantFilter
{
    private float state1;
    private float state2;
    private float tunedCutoff;
    private float tunedResonance;
    private float a1;
    private float a2;
    private float a3;
    private float k;

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    /// <summary>Filters one sample; <paramref name="resonance"/> is the Q (0.7 flat, higher rings at the cutoff).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(float input, float cutoff, float resonance)
    {
        // A tangent per sample is the filter's main cost; a sweep changes the cutoff by less than a
        // fraction of a percent a sample, below what anyone hears, so it is retuned only past that.
        if (MathF.Abs(cutoff - tunedCutoff) > tunedCutoff * 0.002f || resonance != tunedResonance)
        {
            Tune(cutoff, resonance);
        }

        var v3 = input - state2;
        var v1 = a1 * state1 + a2 * v3;
        var v2 = state2 + a2 * state1 + a3 * v3;
        state1 = 2f * v1 - state1;
        state2 = 2f * v2 - state2;
        Low = v2;
        Band = v1;
        High = input - k * v1 - v2;
    }

    private void Tune(float cutoff, float resonance)
    {
        tunedCutoff = cutoff;
        tunedResonance = resonance;
        var g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, SoundCanvas.Rate * 0.45f) / SoundCanvas.Rate);
        k = 1f / Math.Max(resonance, 0.1f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float LowPass(float input, float cutoff, float resonance = 0.707f)
    {
        Process(input, cutoff, resonance);
        return Low;
    }

    public float BandPass(float input, float cutoff, float resonance)
    {
        Process(input, cutoff, resonance);
        return Band;
    }

    public float HighPass(float input, float cutoff, float resonance = 0.707f)
    {
        Process(input, cutoff, resonance);
        return High;
    }
}
