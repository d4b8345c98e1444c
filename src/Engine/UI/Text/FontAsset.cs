namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// A font as labels name it: faces tried in order for each character (the language's own face first,
/// then faces of other scripts for names and numbers), and the line metrics shared by all of them,
/// in em: the height above the baseline, the depth below it, and the extra gap between lines.
/// </summary>
public sealed class FontAsset
{
    public FontAsset(string name, IReadOnlyList<FontFace> faces, float ascent = 1.069f, float descent = 0.293f, float lineGap = 0f)
    {
        ArgumentNullException.ThrowIfNull(faces);
        if (faces.Count == 0)
        {
            throw new ArgumentException("A font needs at least one face.", nameof(faces));
        }

        Name = name;
        Faces = faces;
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
    }

    public string Name { get; }

    public IReadOnlyList<FontFace> Faces { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>Height of one line per unit of font size.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    public override string ToString() => Name;
}
