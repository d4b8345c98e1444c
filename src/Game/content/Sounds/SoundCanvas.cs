using System.Runtime.CompilerServices;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// A mono buffer a sound effect is drawn into, layer by layer, before it becomes a clip. Layers may run past
/// the end; what falls outside the canvas is dropped.
/// </summary>
internal sealed class SoundCanvas
{
    /// <summary>Every sound of the game is made at this rate: enough for cymbals and glass, light to build.</summary>
    public const int Rate = 22050;

    public SoundCanvas(float seconds)
    {
        Samples = new float[Frames(seconds)];
    }

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public float Seconds => Length / (float)Rate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>
    /// Adds <paramref name="seconds"/> of sound starting at <paramref name="start"/>; <paramref name="sampleAt"/>
    /// gets the time since the layer's start and is called once per frame in order, so it may keep state.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(float start, float seconds, Func<float, float> sampleAt)
    {
        var first = Frames(start);
        var count = Frames(seconds);
        for (var i = 0; i < count; i++)
        {
            var at = first + i;
            var value = sampleAt(i / (float)Rate);
            if (at >= 0 && at < Samples.Length)
            {
                Samples[at] += value;
            }
        }
    }

    /// <summary>
    /// The finished clip, scaled so its loudest sample reaches <paramref name="peak"/>, with the last few
    /// milliseconds faded so a cut-off tail cannot click.
    /// </summary>
    public AudioClip ToClip(string name, float peak)
    {
        var fade = Math.Min(Frames(0.004f), Samples.Length);
        for (var i = 0; i < fade; i++)
        {
            Samples[Samples.Length - 1 - i] *= i / (float)fade;
        }

        Normalize(Samples, peak);
        return AudioClip.Create(name, Samples, Rate);
    }

    /// <summary>Scales <paramref name="samples"/> so the loudest reaches <paramref name="peak"/> (silence stays silence).</summary>
    public static void Normalize(float[] samples, float peak)
    {
        var loudest = SampleMath.Peak(samples);
        if (loudest > 1e-9f)
        {
            SampleMath.Scale(samples, peak / loudest);
        }
    }
}
