namespace Zelvorine.Game.Content;

/// <summary>Which note of the chord a bass line plays.</summary>
internal enum BassDegree
{
    Root,
    Octave,
    Fifth,
}
