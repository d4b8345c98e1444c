namespace Zelvorine.Engine.UI.Text;

/// <summary>Glyph widths from the fonts themselves; the desktop supplies one, headless code uses <see cref="ApproximateTextMeasurer"/>.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of a character in em of the face; false when the face has no glyph for it.</summary>
    bool TryGetAdvance(FontFace face, int codepoint, out float advance);
}
