/*
 * Mixes, scales and measures float sample buffers that the caller owns, keeping no state between
 * calls. Each method shares one index between two loops: a vector loop takes full-width blocks
 * where hardware supports it, then a scalar loop finishes from where that stopped, or does all the
 * work otherwise. SoundCanvas.Normalize pairs Peak with Scale to bring a clip to a chosen
 * loudness.
 */
using System.Numerics;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>Whole-buffer arithmetic, several samples at a time: mixing a song moves millions of samples.</summary>
internal static class SampleMath
{
    /// <summary><paramref name="target"/>[i] += <paramref name="source"/>[i] × <paramref name="gain"/>, over the shorter of the two.</summary>
    public static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var count = Math.Min(target.Length, source.Length);
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scale = new Vector<float>(gain);
            // The bound admits only full blocks: with 8 lanes and 20 samples, blocks start at 0
            // and 8, leaving 16 to 19 for the scalar loop. Under 8 samples it is negative and the
            // loop is skipped.
            for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
            {
                var sum = new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * scale;
                sum.CopyTo(target[i..]);
            }
        }

        for (; i < count; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary><paramref name="target"/>[i] = <paramref name="a"/>[i] + <paramref name="b"/>[i] × <paramref name="gainB"/>; all three the same length.</summary>
    public static void Combine(Span<float> target, ReadOnlySpan<float> a, ReadOnlySpan<float> b, float gainB)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scale = new Vector<float>(gainB);
            // Only the target's length bounds the loops, so a shorter a or b throws partway, with
            // earlier results already written.
            for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
            {
                (new Vector<float>(a[i..]) + new Vector<float>(b[i..]) * scale).CopyTo(target[i..]);
            }
        }

        for (; i < target.Length; i++)
        {
            target[i] = a[i] + b[i] * gainB;
        }
    }

    /// <summary>
    /// Multiplies in place, so the unscaled values are lost; an empty span is left alone.
    /// </summary>
    public static void Scale(Span<float> samples, float gain)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scale = new Vector<float>(gain);
            for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
            {
                (new Vector<float>(samples[i..]) * scale).CopyTo(samples[i..]);
            }
        }

        for (; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>The largest absolute value (0 for an empty buffer).</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var i = 0;
        var peak = 0f;
        if (Vector.IsHardwareAccelerated)
        {
            var widest = Vector<float>.Zero;
            for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
            {
                widest = Vector.Max(widest, Vector.Abs(new Vector<float>(samples[i..])));
            }

            // Each lane holds the maximum of its own column only, so the lanes must be folded into
            // one value before the leftover samples are compared.
            for (var lane = 0; lane < Vector<float>.Count; lane++)
            {
                peak = Math.Max(peak, widest[lane]);
            }
        }

        for (; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        return peak;
    }
}
