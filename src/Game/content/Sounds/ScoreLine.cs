using System.Globalization;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// Reads a tune written as note names with lengths in sixteenths, "D5:2 B4:2 G5:4 R:2" (R is a rest),
/// into notes placed one after another.
/// </summary>
internal static class ScoreLine
{
    public static List<ScoreNote> Parse(string text, out int totalSteps)
    {
        var notes = new List<ScoreNote>();
        var step = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0 || !int.TryParse(token.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var steps) || steps <= 0)
            {
                throw new FormatException($"'{token}' is not a note with a length in sixteenths (like 'D5:2').");
            }

            var name = token[..colon];
            if (name != "R")
            {
                notes.Add(new ScoreNote(step, steps, SoundSynth.Frequency(name)));
            }

            step += steps;
        }

        totalSteps = step;
        return notes;
    }

    /// <summary>The notes of a tune that must fill exactly <paramref name="steps"/>, so every bar lines up with the drums.</summary>
    public static List<ScoreNote> ParseExactly(string text, int steps)
    {
        var notes = Parse(text, out var total);
        if (total != steps)
        {
            throw new InvalidOperationException($"The tune lasts {total} sixteenths where its loop has {steps}.");
        }

        return notes;
    }
}
