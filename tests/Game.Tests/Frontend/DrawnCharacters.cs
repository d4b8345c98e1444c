using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>
/// The characters a label actually draws for a text: the markup is removed, and Arabic letters are drawn
/// as the joined presentation forms the shaper makes of them. Both the letters as written and their
/// shaped forms are returned, since the label's text holds the one and the glyphs come from the other.
/// </summary>
internal static class DrawnCharacters
{
    /// <summary>
    /// Characters the game's code puts around the table's texts: the blank it joins pieces with, digits of
    /// amounts and scores, "+" of a reward line, "x" of a prize or mission amount, "/" of a mission counter
    /// and the dots of a loading label.
    /// </summary>
    public const string AddedByCode = " +./0123456789x";

    public static IEnumerable<int> Of(string text)
    {
        var plain = RichText.StripTags(text);
        return CodePoints(plain).Concat(CodePoints(ArabicShaper.Shape(plain))).Where(c => c >= 0x20).Distinct();
    }

    public static IEnumerable<int> CodePoints(string text) => text.EnumerateRunes().Select(rune => rune.Value);
}
