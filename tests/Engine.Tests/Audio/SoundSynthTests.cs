/*
 * Checks the sound generator by measuring the samples it returns instead of comparing them with
 * stored audio. Loudness is judged by root mean square and pitch by counting sign changes, both
 * over slices whose positions follow from the 8000 Hz test rate. The later tests cover the text
 * side: note names turned into frequencies and melody strings turned into notes.
 */
using Zelvorine.Engine.Audio;

namespace Zelvorine.Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    private const int Rate = 8000;

    /// <summary>
    /// Root mean square: squares are summed in double, averaged and rooted, so positive and
    /// negative halves do not cancel out. An empty span gives 0 instead of dividing by zero.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Counts neighbouring samples that differ in sign, with exact zero counted as positive. A
    /// plain tone changes sign twice a cycle, so the count is about 2 × frequency × seconds.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if ((samples[i - 1] < 0f) != (samples[i] < 0f))
            {
                count++;
            }
        }

        return count;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Sawtooth)]
    [InlineData(Waveform.Noise)]
    public void ToneIsAudibleForTheLengthAskedAndWithinItsVolume(Waveform wave)
    {
        var clip = SoundSynth.Tone("Beep", wave, 440f, 0.25f, volume: 0.5f, sampleRate: Rate);
        var samples = clip.Samples.Span;

        // 0.25 s at 8000 samples a second is 2000 frames.
        Assert.Equal(2000, clip.FrameCount);
        Assert.Equal(0.25f, clip.Length);
        Assert.True(Rms(samples) > 0.1f, $"{wave} should be audible");
        Assert.All(clip.Samples.ToArray(), s => Assert.InRange(s, -0.5f, 0.5f));
    }

    [Fact]
    public void EnvelopeStartsAndEndsInSilence()
    {
        var clip = SoundSynth.Tone("Tap", new Note(440f, 0.1f) { Wave = Waveform.Square, Envelope = Envelope.Pluck }, Rate);
        var samples = clip.Samples.Span;

        // A square wave jumps between its extremes with no slope, so quiet at both ends has to
        // come from the envelope.
        Assert.Equal(0f, samples[0]);
        Assert.True(Math.Abs(samples[^1]) < 0.01f);
        Assert.Equal(0.25f, Envelope.Pluck.GainAt(0.5f, 1f), 3);
    }

    [Fact]
    public void SweepRaisesThePitchOverTheNote()
    {
        var clip = SoundSynth.Tone("Up", new Note(200f, 1f) { Wave = Waveform.Sine, EndFrequency = 800f, Envelope = Envelope.Flat }, Rate);
        var samples = clip.Samples.Span;

        // 800 samples are a tenth of a second. The sweep climbs 60 Hz in that time, so the first
        // slice averages 230 Hz and gives about 2 × 230 × 0.1 = 46 crossings, and the last
        // averages 770 Hz and gives about 154. Each range allows 6 either way.
        var start = ZeroCrossings(samples[..800]);
        var end = ZeroCrossings(samples[^800..]);

        // A tenth of a second at about 230 Hz and at about 770 Hz.
        Assert.InRange(start, 40, 52);
        Assert.InRange(end, 148, 160);
    }

    [Fact]
    public void SequencePlaysTheNotesInTurnWithSilentRests()
    {
        var notes = new[] { new Note(440f, 0.25f), Note.Rest(0.5f), new Note(660f, 0.25f) };

        var clip = SoundSynth.Sequence("Tune", notes, Rate);
        var samples = clip.Samples.Span;

        Assert.Equal(1f, clip.Length);
        // The notes fill samples 0 to 1999 and 6000 to 7999; the half-second rest is the 4000
        // between them and must be exactly zero.
        Assert.True(Rms(samples[..2000]) > 0.1f);
        Assert.Equal(0f, Rms(samples[2000..6000]));
        Assert.True(Rms(samples[6000..]) > 0.1f);
    }

    [Fact]
    public void MixLayersToTheLongestAndNeverClips()
    {
        // Two square waves at full volume can add up to 2 while both sound, so the mix has to
        // bring the sum back into range.
        var melody = SoundSynth.Tone("Melody", Waveform.Square, 440f, 1f, volume: 1f, sampleRate: Rate);
        var bass = SoundSynth.Tone("Bass", Waveform.Square, 110f, 0.5f, volume: 1f, sampleRate: Rate);

        var mix = SoundSynth.Mix("Music", melody, bass);

        Assert.Equal(1f, mix.Length);
        Assert.All(mix.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
        // The peak must still come close to full scale, so a mix that merely turned everything
        // down too far would fail as well.
        Assert.Contains(mix.Samples.ToArray(), s => Math.Abs(s) > 0.99f);
        // Clips of different sample rates, here 8000 and 22050, cannot be added sample by sample
        // and are refused.
        Assert.Throws<ArgumentException>(() => SoundSynth.Mix("Bad", melody, SoundSynth.Tone("Fast", Waveform.Sine, 440f, 0.1f, sampleRate: 22050)));
    }

    [Fact]
    public void ConcatJoinsClipsEndToEnd()
    {
        var a = SoundSynth.Tone("A", Waveform.Sine, 440f, 0.25f, sampleRate: Rate);
        var b = SoundSynth.Tone("B", Waveform.Sine, 880f, 0.5f, sampleRate: Rate);

        var both = SoundSynth.Concat("AB", a, b);

        Assert.Equal(0.75f, both.Length);
        // The first clip takes 0.25 × 8000 = 2000 samples, so the second must begin at index 2000,
        // unchanged.
        Assert.Equal(b.Samples.ToArray(), both.Samples[2000..].ToArray());
    }

    [Fact]
    public void SameCallGivesTheSameSamples()
    {
        var crash = new Note(0f, 0.3f) { Wave = Waveform.Noise, Volume = 0.6f };

        // Noise is the case where repeatability could be lost: two separate calls must agree
        // sample for sample.
        Assert.Equal(SoundSynth.Tone("Crash", crash, Rate).Samples.ToArray(), SoundSynth.Tone("Crash", crash, Rate).Samples.ToArray());
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Gb5", 739.99f)]
    [InlineData("Bb3", 233.08f)]
    public void NoteNamesGiveEqualTemperedFrequencies(string name, float hertz)
    {
        // Compared to one decimal, since the expected values are themselves rounded. F#5 and Gb5
        // are two spellings of one pitch and must agree.
        Assert.Equal(hertz, SoundSynth.Frequency(name), 1);
    }

    /// <summary>
    /// The cases are a letter outside A to G, a missing octave, an octave that is not a number, and
    /// octave 12.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("C#x")]
    [InlineData("A12")]
    public void MalformedNoteNamesAreRefused(string name)
    {
        Assert.Throws<FormatException>(() => SoundSynth.Frequency(name));
    }

    [Fact]
    public void MelodyReadsNotesRestsAndBeats()
    {
        var notes = SoundSynth.Melody("C5 R:2 E5:0.5", 0.2f, Waveform.Triangle);

        // The number after the colon is a count of beats, one if left out. With 0.2 s a beat, "C5"
        // lasts 0.2, "R:2" 0.4 and "E5:0.5" 0.1. Doubling and halving are exact in floating point,
        // so no tolerance is needed.
        Assert.Equal([0.2f, 0.4f, 0.1f], notes.Select(n => n.Seconds));
        Assert.True(notes[1].IsRest);
        Assert.Equal(Waveform.Triangle, notes[2].Wave);
        Assert.Equal(SoundSynth.Frequency("E5"), notes[2].Frequency);
        Assert.Throws<FormatException>(() => SoundSynth.Melody("C5:x", 0.2f));
    }
}
