using System.Runtime.CompilerServices;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// A loop of music being put together: buses (drums, bass, lead …) the length of the loop, onto which
/// rendered notes are placed by sixteenth-note step. What rings past the loop's end is folded onto its
/// start, and echoes run round the loop, so the finished clip joins end to start without a seam — exactly
/// as it sounds when it loops forever.
/// </summary>
internal sealed class LoopTrack
{
    public const int StepsPerBar = 16;

    public LoopTrack(int framesPerBeat, int bars)
    {
        FramesPerBeat = framesPerBeat;
        Bars = bars;
        Length = framesPerBeat * 4 * bars;
        StepFrames = framesPerBeat / 4.0;
    }

    public int FramesPerBeat { get; }

    public int Bars { get; }

    public int Length { get; }

    public double StepFrames { get; }

    public int Steps => Bars * StepsPerBar;

    public float StepSeconds => (float)(StepFrames / SoundCanvas.Rate);

    public float[] NewBus() => new float[Length];

    /// <summary>Adds <paramref name="sound"/> at <paramref name="step"/>, wrapping what runs past the end to the start.</summary>
    public void Place(float[] bus, double step, float[] sound, float gain)
    {
        var start = (int)Math.Round(step * StepFrames) % Length;
        var done = 0;
        while (done < sound.Length)
        {
            var at = (start + done) % Length;
            var count = Math.Min(sound.Length - done, Length - at);
            SampleMath.AddScaled(bus.AsSpan(at, count), sound.AsSpan(done, count), gain);
            done += count;
        }
    }

    /// <summary>
    /// Repeats the bus after <paramref name="delaySteps"/>, darkened, each repeat <paramref name="feedback"/>
    /// as loud as the last (a tape echo). Runs round the loop twice, so the echoes of the end sound at the start.
    /// </summary>
    public void Echo(float[] bus, double delaySteps, float feedback, float wet, float darkness)
    {
        var delay = Math.Clamp((int)Math.Round(delaySteps * StepFrames), 1, Length);
        var dark = Darken(bus, darkness);
        var line = new float[Length];
        for (var pass = 0; pass < 2; pass++)
        {
            // Each stretch of one delay length reads only the stretch before it, which is already done.
            for (var start = 0; start < Length; start += delay)
            {
                var count = Math.Min(delay, Length - start);
                var from = start - delay;
                if (from >= 0)
                {
                    SampleMath.Combine(line.AsSpan(start, count), dark.AsSpan(from, count), line.AsSpan(from, count), feedback);
                    continue;
                }

                for (var n = start; n < start + count; n++)
                {
                    var source = n - delay + Length;
                    line[n] = dark[source] + feedback * line[source];
                }
            }
        }

        SampleMath.AddScaled(bus, line, wet);
    }

    /// <summary>Ducks the bus on every beat and lets it swell back, the pumping of dance music under its kick.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pump(float[] bus, float depth, float recoverSeconds)
    {
        for (var n = 0; n < Length; n++)
        {
            var t = n % FramesPerBeat / (float)SoundCanvas.Rate;
            bus[n] *= 1f - depth * Shapes.Rise(t, 0.006f) * Shapes.Decay(t, recoverSeconds);
        }
    }

    /// <summary>The buses summed at their gains into one clip whose loudest sample reaches <paramref name="peak"/>.</summary>
    public AudioClip Mixdown(string name, float peak, params (float[] Bus, float Gain)[] buses)
    {
        var mix = new float[Length];
        foreach (var (bus, gain) in buses)
        {
            SampleMath.AddScaled(mix, bus, gain);
        }

        SoundCanvas.Normalize(mix, peak);
        return AudioClip.Create(name, mix, SoundCanvas.Rate);
    }

    /// <summary>
    /// A copy through a gentle one-pole low-pass, run round the loop: the filter forgets within a few
    /// samples, so starting it on the loop's last samples gives the state it has at the start.
    /// </summary>
    private float[] Darken(float[] bus, float cutoff)
    {
        var smoothing = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SoundCanvas.Rate);
        var state = 0f;
        for (var n = Math.Max(Length - 256, 0); n < Length; n++)
        {
            state += smoothing * (bus[n] - state);
        }

        var dark = new float[Length];
        for (var n = 0; n < Length; n++)
        {
            state += smoothing * (bus[n] - state);
            dark[n] = state;
        }

        return dark;
    }
}
