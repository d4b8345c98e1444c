namespace Zelvorine.Game.Content.Sounds;

/// <summary>A chord of the songs: the bass's root note and the notes the keyboards play.</summary>
internal sealed record MusicChord(string Name, float Root, float[] Voicing)
{
    /// <summary>The root an octave up.</summary>
    public float Octave => Root * 2f;

    /// <summary>The fifth above the root.</summary>
    public float Fifth => Root * 1.4983f;
}
