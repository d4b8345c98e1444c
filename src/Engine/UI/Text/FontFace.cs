namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// One font file. Which characters it has is known exactly only to the host that opened the file;
/// without one, the declared ranges stand in so headless layout still picks the right face.
/// </summary>
public sealed class FontFace
{
    private readonly (int First, int Last)[] coverage;

    public FontFace(string name, string path, (int First, int Last)[] coverage, float averageAdvance = 0.56f)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Path = path ?? throw new ArgumentNullException(nameof(path));
        this.coverage = coverage ?? [];
        AverageAdvance = averageAdvance;
    }

    public string Name { get; }

    /// <summary>File path relative to the game's assets folder, with '/' separators.</summary>
    public string Path { get; }

    /// <summary>Typical advance of a Latin letter, in em, for headless measuring.</summary>
    public float AverageAdvance { get; }

    public bool Declares(int codepoint)
    {
        foreach (var (first, last) in coverage)
        {
            if (codepoint >= first && codepoint <= last)
            {
                return true;
            }
        }

        return false;
    }

    public override string ToString() => Name;
}
