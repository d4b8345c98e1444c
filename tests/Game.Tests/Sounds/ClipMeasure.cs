using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Tests.Sounds;

/// <summary>Loudness and jump measures of a clip's samples, as an ear would judge them.</summary>
internal static class ClipMeasure
{
    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples)
        {
            sum += s * (double)s;
        }

        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    /// <summary>The size of sample-to-sample step that only one step in a thousand exceeds inside the clip.</summary>
    public static float TypicalLargeStep(ReadOnlySpan<float> samples)
    {
        var steps = new float[samples.Length - 1];
        for (var i = 1; i < samples.Length; i++)
        {
            steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        }

        Array.Sort(steps);
        return steps[(int)(steps.Length * 0.999)];
    }

    public static AudioClip Named(string name)
    {
        foreach (var clip in Zelvorine.Game.Content.Sounds.GameSounds.Shared.All)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        throw new InvalidOperationException($"no clip named {name}");
    }
}
