namespace Zelvorine.Engine.Audio;

/// <summary>
/// A sound: samples from −1 to 1 at a sample rate, mono or interleaved channels. Clips never change once
/// made, so a sound device may upload a clip's samples once, keyed by the clip, and play it many times over.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    private AudioClip(string name, float[] samples, int sampleRate, int channels)
    {
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The samples, channels interleaved.</summary>
    public ReadOnlyMemory<float> Samples => samples;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => samples.Length / Channels;

    public float Length => (float)FrameCount / SampleRate;

    /// <summary>
    /// A clip from a copy of <paramref name="samples"/>. Values outside −1..1 are cut to it and values that are
    /// not numbers become silence, so a faulty generator cannot blast the speakers.
    /// </summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
        => CreateOwned(name, samples.ToArray(), sampleRate, channels);

    /// <summary>Like <see cref="Create"/> but keeps <paramref name="samples"/> itself (cleaned in place); the caller lets go of it.</summary>
    internal static AudioClip CreateOwned(string name, float[] samples, int sampleRate, int channels)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"Clip '{name}' has {samples.Length} samples, not a whole number of {channels}-channel frames.", nameof(samples));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            samples[i] = float.IsNaN(s) ? 0f : Math.Clamp(s, -1f, 1f);
        }

        return new AudioClip(name, samples, sampleRate, channels);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {SampleRate} Hz)";
}
