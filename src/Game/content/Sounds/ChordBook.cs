/*
 * Looks up chords by name in a table filled once, when the class initialises; each entry turns
 * note names into frequencies through `SoundSynth.Frequency`, keeping the root apart from the
 * three voicing notes above it.
 */
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>The chords the two songs use, voiced close together around middle C so changes move little.</summary>
internal static class ChordBook
{
    private static readonly Dictionary<string, MusicChord> Chords = new(StringComparer.Ordinal)
    {
        ["G"] = Make("G", "G2", "G3", "B3", "D4"),
        ["D"] = Make("D", "D3", "F#3", "A3", "D4"),
        ["Em"] = Make("Em", "E2", "G3", "B3", "E4"),
        ["C"] = Make("C", "C3", "G3", "C4", "E4"),
        ["Am"] = Make("Am", "A2", "A3", "C4", "E4"),
        ["A"] = Make("A", "A2", "A3", "C#4", "E4"),
        ["F#m"] = Make("F#m", "F#2", "F#3", "A3", "C#4"),
        ["E"] = Make("E", "E2", "G#3", "B3", "E4"),
    };

    /// <summary>
    /// Matching is ordinal, so "Em" is found but "em" throws, which stops the song's build instead
    /// of leaving a silent bar.
    /// </summary>
    public static MusicChord Get(string name)
        => Chords.TryGetValue(name, out var chord) ? chord : throw new KeyNotFoundException($"No chord '{name}' in the chord book.");

    private static MusicChord Make(string name, string root, params string[] voicing)
        => new(name, SoundSynth.Frequency(root), Array.ConvertAll(voicing, SoundSynth.Frequency));
}
