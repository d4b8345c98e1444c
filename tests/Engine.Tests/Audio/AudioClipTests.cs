/*
 * Checks how AudioClip.Create derives a clip's length, cleans and copies its samples, and refuses
 * bad formats.
 */
using Zelvorine.Engine.Audio;

namespace Zelvorine.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void LengthComesFromFramesAndRate()
    {
        // 44100 samples over 2 channels make 22050 frames, which last 1 s at 22050 frames per
        // second.
        var clip = AudioClip.Create("Stereo", new float[44100], 22050, channels: 2);

        Assert.Equal(22050, clip.FrameCount);
        Assert.Equal(1f, clip.Length);
    }

    [Fact]
    public void SamplesAreCopiedAndKeptWithinFullScale()
    {
        var source = new[] { 0.5f, 2f, -3f, float.NaN, float.PositiveInfinity };

        var clip = AudioClip.Create("Loud", source, 8000);
        source[0] = 0f;

        // The first value is still 0.5 although the source array changed afterwards. NaN becomes
        // silence, and infinity is clamped like any other loud sample.
        Assert.Equal([0.5f, 1f, -1f, 0f, 1f], clip.Samples.ToArray());
    }

    [Fact]
    public void MalformedFormatsAreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("NoRate", new float[4], 0));
        Assert.Throws<ArgumentException>(() => AudioClip.Create("HalfFrame", new float[3], 8000, channels: 2));
    }
}
