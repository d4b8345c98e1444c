using Zelvorine.Engine;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// Each runner's voice line for the character page, sung in code like the game's other sounds: a buzzing
/// vocal pulse shaped by three moving formants into vowels, a breath or tongue tap in front of a syllable,
/// the pitch and pace of each runner's own voice. "001" first, in the catalogue's order.
/// </summary>
public static class HeroVoices
{
    private static readonly Lazy<IReadOnlyList<AudioClip>> Lines = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static IReadOnlyList<AudioClip> All => Lines.Value;

    private static IReadOnlyList<AudioClip> Build() => Array.AsReadOnly(new[]
    {
        // Zel: a bright "hey-yo!"
        Line("VoiceZel", 210f, new VoiceSyllable('e', 'i', 0.2f, 1.1f, 1.25f, 'h'), new VoiceSyllable('i', 'o', 0.26f, 1.3f, 0.95f)),
        // Mira: a high, quick "yay!"
        Line("VoiceMira", 330f, new VoiceSyllable('i', 'a', 0.12f, 1f, 1.2f), new VoiceSyllable('a', 'i', 0.24f, 1.25f, 1.4f)),
        // Kobo: a low, easy "yeah"
        Line("VoiceKobo", 120f, new VoiceSyllable('i', 'e', 0.14f, 1f, 1.05f), new VoiceSyllable('e', 'a', 0.3f, 1.05f, 0.85f)),
        // A rising "let's go!"
        Line("VoiceFour", 175f, new VoiceSyllable('e', 'e', 0.14f, 1f, 1.05f, 't'), new VoiceSyllable('o', 'u', 0.3f, 1.2f, 1.3f, 't')),
        // A sing-song "woo-hoo!"
        Line("VoiceFive", 260f, new VoiceSyllable('u', 'u', 0.18f, 1.2f, 1.3f), new VoiceSyllable('u', 'u', 0.26f, 1.05f, 1.35f, 'h')),
        // A gruff "ha!"
        Line("VoiceSix", 105f, new VoiceSyllable('a', 'a', 0.24f, 1.1f, 0.9f, 'h')),
        // A chirpy "hi-ya!"
        Line("VoiceSeven", 290f, new VoiceSyllable('a', 'i', 0.16f, 1f, 1.15f, 'h'), new VoiceSyllable('a', 'a', 0.24f, 1.3f, 1.05f)),
    });

    /// <summary>Formants of a vowel in hertz: the mouth's first three resonances.</summary>
    private static (float F1, float F2, float F3) Vowel(char vowel) => vowel switch
    {
        'a' => (800f, 1250f, 2600f),
        'e' => (520f, 1900f, 2550f),
        'i' => (300f, 2300f, 3000f),
        'o' => (500f, 900f, 2450f),
        _ => (340f, 800f, 2300f),
    };

    private static AudioClip Line(string name, float pitch, params VoiceSyllable[] syllables)
    {
        const float gap = 0.04f;
        var total = 0.05f;
        foreach (var syllable in syllables)
        {
            total += syllable.Seconds + gap;
        }

        var canvas = new SoundCanvas(total);
        var start = 0f;
        uint seed = 3;
        foreach (var syllable in syllables)
        {
            Sing(canvas, start, pitch, syllable, seed++);
            start += syllable.Seconds + gap;
        }

        return canvas.ToClip(name, 0.7f);
    }

    private static void Sing(SoundCanvas canvas, float start, float pitch, VoiceSyllable syllable, uint seed)
    {
        var pulse = new Oscillator();
        var vibrato = new Oscillator();
        var noise = new NoiseSource(seed);
        var f1 = new ResonantFilter();
        var f2 = new ResonantFilter();
        var f3 = new ResonantFilter();
        var from = Vowel(syllable.From);
        var to = Vowel(syllable.To);
        var onset = syllable.Onset == ' ' ? 0f : 0.05f;
        var length = syllable.Seconds;
        canvas.Draw(start, length + onset, t =>
        {
            var breath = noise.Next();
            if (t < onset)
            {
                // "h" is a breath through the coming vowel; "t" a short bright tap.
                var tap = syllable.Onset == 't' ? f3.HighPass(breath, 3500f) * Shapes.Decay(t, 0.01f) * 1.4f : f2.BandPass(breath, from.F2, 2f) * 0.5f;
                return tap * Shapes.Rise(t, 0.01f);
            }

            var s = t - onset;
            var along = Math.Clamp(s / length, 0f, 1f);
            var glide = along * along * (3f - 2f * along);
            float Mix(float a, float b) => a + (b - a) * glide;
            var f0 = pitch * Mix(syllable.PitchFrom, syllable.PitchTo) * (1f + 0.012f * vibrato.Sine(5.5f));
            var source = pulse.Saw(f0) * 0.8f + breath * 0.06f;
            var voiced = f1.BandPass(source, Mix(from.F1, to.F1), 5f)
                + 0.6f * f2.BandPass(source, Mix(from.F2, to.F2), 7f)
                + 0.3f * f3.BandPass(source, Mix(from.F3, to.F3), 8f);
            return Shapes.Soft(voiced * 1.8f) * Shapes.Swell(s, 0.03f, length);
        });
    }
}
