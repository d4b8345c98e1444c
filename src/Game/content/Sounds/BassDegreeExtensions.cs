/*
 * Picks the chord frequency for a bass degree; values other than Octave and Fifth give the root.
 */
namespace Zelvorine.Game.Content.Sounds;

internal static class BassDegreeExtensions
{
    public static float Of(this BassDegree degree, MusicChord chord) => degree switch
    {
        BassDegree.Octave => chord.Octave,
        BassDegree.Fifth => chord.Fifth,
        _ => chord.Root,
    };
}
