/*
 * Turns a bass degree into the chord's matching frequency, falling back to the root.
 */
namespace Zelvorine.Game.Content;

internal static class BassDegreeExtensions
{
    public static float Of(this BassDegree degree, MusicChord chord) => degree switch
    {
        BassDegree.Octave => chord.Octave,
        BassDegree.Fifth => chord.Fifth,
        _ => chord.Root,
    };
}
