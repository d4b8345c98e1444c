/*
 * Feeds clips made in memory to VoiceMixer, pulls the mixed sound out as float arrays and checks
 * the numbers, so no sound device is needed. Tests build a clip with Ramp or Constant, start it
 * with Play and then call Mix, which is the only thing that moves time on: 44100 frames are one
 * second. Each test owns its mixer, and successive Mix calls continue from where the last one
 * ended, so their order and lengths are part of each test. SoundingFrames and AssertNoClick then
 * judge the left samples of the returned buffer.
 */
using Zelvorine.Desktop.Audio;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Desktop.Tests;

/// <summary>The mixer the sound device pulls from: what comes out for clips played at pitches, loops, pauses and stops.</summary>
public sealed class AudioMixerTests
{
    private const int Rate = 44100;

    /// <summary>The most a sample may move from the last when a full-scale gain change is slid over the fade time.</summary>
    private static readonly float MaxFadeStep = 1f / (VoiceMixer.FadeSeconds * Rate) + 1e-4f;

    [Fact]
    public void AMonoClipAtTheDeviceRatePlaysItsOwnSamplesOnBothSidesThenEnds()
    {
        var mixer = new VoiceMixer(Rate);
        var clip = Ramp(Rate, 100);
        var voice = mixer.Play(clip, 1f, 1f, false, 0f);

        var output = Mix(mixer, 150);

        for (var n = 0; n < 100; n++)
        {
            // Output is interleaved, two floats a frame: clip frame n must appear at 2n and again
            // at 2n + 1.
            Assert.Equal(clip.Samples.Span[n], output[2 * n], 5);
            Assert.Equal(clip.Samples.Span[n], output[(2 * n) + 1], 5);
        }

        // Index 200 is frame 100, the first one past the clip, so the last 50 of the 150 mixed
        // frames must be silent.
        Assert.All(output[200..], s => Assert.Equal(0f, s));
        Assert.False(mixer.IsPlaying(voice));
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Theory]
    [InlineData(44100, 1f, 1000)]
    [InlineData(22050, 1f, 2000)] // half the device's rate: each sample lasts two frames
    [InlineData(44100, 2f, 500)] // an octave up plays in half the time
    [InlineData(22050, 0.5f, 4000)]
    [InlineData(48000, 1f, 919)]
    public void RateAndPitchSetHowLongAClipSounds(int clipRate, float pitch, int expectedFrames)
    {
        var mixer = new VoiceMixer(Rate);
        var voice = mixer.Play(Constant(clipRate, 1000, 0.5f), 1f, pitch, false, 0f);

        var output = Mix(mixer, expectedFrames + 50);

        // The expected length is 1000 × 44100 / (clip rate × pitch). At 48000 and pitch 1 that is
        // 918.75, hence 919, and the tolerance of one frame allows for such fractions.
        Assert.Equal(expectedFrames, SoundingFrames(output), 1.0);
        Assert.False(mixer.IsPlaying(voice));
    }

    [Fact]
    public void ALoopRunsOnWithoutAGapUntilItIsLetGoThenFinishesItsPass()
    {
        var mixer = new VoiceMixer(Rate);
        var clip = Ramp(Rate, 64);
        var voice = mixer.Play(clip, 1f, 1f, true, 0f);

        var looped = Mix(mixer, 64 * 5);
        for (var n = 0; n < 64 * 5; n++)
        {
            Assert.Equal(clip.Samples.Span[n % 64], looped[2 * n], 5);
        }

        Assert.True(mixer.IsPlaying(voice));
        // Five whole passes of 64 frames have been mixed, so the loop is let go exactly at the
        // start of a pass, and exactly 64 more frames must sound.
        mixer.SetLoop(voice, false);
        var rest = Mix(mixer, 128);
        Assert.Equal(64, SoundingFrames(rest));
        Assert.False(mixer.IsPlaying(voice));
    }

    [Fact]
    public void PauseFadesOutAndHoldsThePlaceAndResumeGoesOnFromThere()
    {
        var mixer = new VoiceMixer(Rate);
        var voice = mixer.Play(Constant(Rate, Rate, 0.8f), 1f, 1f, false, 0f);
        Mix(mixer, 1000);

        mixer.Pause(voice);
        var fading = Mix(mixer, 1000);
        Assert.True(mixer.IsPlaying(voice), "a paused voice still counts as playing");
        AssertNoClick(fading);
        Assert.Equal(0f, fading[^1]);
        // The fade uses up clip frames too, so they are counted here for the sum at the end.
        var heldFrames = SoundingFrames(fading);

        mixer.Resume(voice);
        var resumed = Mix(mixer, Rate);
        // Only the first 2000 frames are checked, because the clip ends later in this buffer and
        // drops from 0.8 to 0 in one step.
        AssertNoClick(resumed[..4000]);
        Assert.Equal(0.8f, resumed[2 * 1000], 4);

        // The clip is one second long: what was heard before, during the fade and after resuming adds up to it.
        Assert.Equal(Rate, 1000 + heldFrames + SoundingFrames(resumed), 2.0);
    }

    [Fact]
    public void StopsAndVolumeChangesSlideRatherThanJump()
    {
        var mixer = new VoiceMixer(Rate);
        var voice = mixer.Play(Constant(Rate, Rate, 1f), 1f, 1f, true, 0f);
        Mix(mixer, 100);

        mixer.SetVolume(voice, 0.25f);
        var quieter = Mix(mixer, 1000);
        AssertNoClick(quieter);
        Assert.Equal(0.25f, quieter[^1], 4);

        mixer.Stop(voice);
        // The handle stops counting as playing at once, although the mixer still has the fade-out
        // to deliver in the next Mix.
        Assert.False(mixer.IsPlaying(voice));
        var stopped = Mix(mixer, 1000);
        AssertNoClick(stopped);
        Assert.Equal(0f, stopped[^1]);
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Fact]
    public void MasterVolumeScalesEverythingAndLoudMixesAreCutAtFullScale()
    {
        var mixer = new VoiceMixer(Rate) { MasterVolume = 0.5f };
        mixer.Play(Constant(Rate, 100, 0.6f), 1f, 1f, false, 0f);
        Assert.Equal(0.3f, Mix(mixer, 10)[0], 4);

        mixer.MasterVolume = 1f;
        // The first clip still has 90 of its 100 frames left, so six voices of 0.6 add up to 3.6,
        // far beyond full scale.
        for (var i = 0; i < 5; i++)
        {
            mixer.Play(Constant(Rate, 100, 0.6f), 1f, 1f, false, 0f);
        }

        Assert.All(Mix(mixer, 50)[40..], s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void WhenEveryVoiceIsBusyTheOldestOneShotMakesRoomAndLoopsAreKept()
    {
        var mixer = new VoiceMixer(Rate);
        var music = mixer.Play(Constant(Rate, 1000, 0.1f), 1f, 1f, true, 0f);
        var first = mixer.Play(Constant(Rate, 1000, 0.1f), 1f, 1f, false, 0f);
        // Counting starts at 2 because the loop and the first one-shot already hold two voices;
        // afterwards the mixer is exactly full and the next Play must displace one.
        for (var i = 2; i < VoiceMixer.MaxVoices; i++)
        {
            mixer.Play(Constant(Rate, 1000, 0.1f), 1f, 1f, false, 0f);
        }

        var extra = mixer.Play(Constant(Rate, 1000, 0.1f), 1f, 1f, false, 0f);

        Assert.True(extra.IsValid);
        Assert.True(mixer.IsPlaying(music));
        Assert.False(mixer.IsPlaying(first));
        Assert.Equal(VoiceMixer.MaxVoices, mixer.ActiveVoices);
    }

    [Fact]
    public void PlayingFromAnOffsetFadesInAtThatPlace()
    {
        var mixer = new VoiceMixer(Rate);
        var clip = Ramp(Rate, Rate);
        mixer.Play(clip, 1f, 1f, false, 0.5f);

        var output = Mix(mixer, 1000);

        Assert.Equal(0f, output[0], 4);
        // Half a second in is clip frame 22050, so output frame 999 must carry clip frame 23049,
        // by then at full gain.
        Assert.Equal(clip.Samples.Span[(Rate / 2) + 999], output[2 * 999], 4);
    }

    [Fact]
    public void HandlesOfEndedOrUnknownVoicesAreIgnored()
    {
        var mixer = new VoiceMixer(Rate);
        var voice = mixer.Play(Constant(Rate, 10, 0.5f), 1f, 1f, false, 0f);
        // 20 frames outlast the 10-frame clip, so the handle used below belongs to a voice that
        // has already ended.
        Mix(mixer, 20);

        mixer.SetPitch(voice, 2f);
        mixer.Stop(AudioVoice.None);
        mixer.Resume(new AudioVoice(12345));

        Assert.False(mixer.IsPlaying(voice));
        // An offset of 5 seconds lies past the end of a 10-frame clip, so Play hands back an
        // invalid handle.
        Assert.False(mixer.Play(Constant(Rate, 10, 0.5f), 1f, 1f, false, 5f).IsValid);
    }

    /// <summary>Samples from −1 toward 1 in equal steps, each one different, so any misplaced frame shows.</summary>
    private static AudioClip Ramp(int rate, int frames)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            // With 100 frames this runs from -0.99 to 0.99 in steps of 0.02. For an even frame
            // count no sample is exactly 0, which SoundingFrames relies on.
            samples[i] = -1f + ((2f * i) + 1f) / frames;
        }

        return AudioClip.Create("ramp", samples, rate);
    }

    private static AudioClip Constant(int rate, int frames, float value)
    {
        var samples = new float[frames];
        // A level clip makes every change in the output the work of the mixer's gain, which is
        // what AssertNoClick needs.
        Array.Fill(samples, value);
        return AudioClip.Create("constant", samples, rate);
    }

    private static float[] Mix(VoiceMixer mixer, int frames)
    {
        var output = new float[frames * VoiceMixer.Channels];
        mixer.Mix(output);
        return output;
    }

    private static int SoundingFrames(float[] output)
    {
        var count = 0;
        for (var n = 0; n < output.Length / 2; n++)
        {
            // A frame counts when its left sample is not exactly 0, wherever it stands in the
            // buffer, so a zero inside a clip would be missed.
            count += output[2 * n] != 0f ? 1 : 0;
        }

        return count;
    }

    private static void AssertNoClick(float[] output)
    {
        // Starts at 1 to compare each left sample with the one before it. The comparison stays
        // inside one buffer and does not span two Mix calls.
        for (var n = 1; n < output.Length / 2; n++)
        {
            var step = Math.Abs(output[2 * n] - output[2 * (n - 1)]);
            Assert.True(step <= MaxFadeStep, $"a jump of {step} at frame {n}");
        }
    }
}
