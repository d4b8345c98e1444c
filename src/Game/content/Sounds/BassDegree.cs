namespace Zelvorine.Game.Content.Sounds;

/// <summary>Which note of the chord a bass line plays.</summary>
internal enum BassDegree
{
    Root,
    Octave,
    Fifth,
}
