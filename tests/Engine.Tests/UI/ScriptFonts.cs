/*
 * Builds four fonts from the same four faces, differing in which face is asked first.
 */
using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Engine.Tests.UI;

/// <summary>Fonts of four scripts for layout tests: each script's face first, the others behind it for names and numbers.</summary>
internal static class ScriptFonts
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the faces must stay above the fonts
    /// that list them; below, the fonts would receive nulls.
    /// </summary>
    private static readonly FontFace Latin = new("Latin", "fonts/latin.ttf", [(0x20, 0x24F), (0x2B0, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x21FF), (0xFFFD, 0xFFFD)], 0.56f);
    private static readonly FontFace Arabic = new("Arabic", "fonts/arabic.ttf", [(0x20, 0x20), (0x30, 0x39), (0x600, 0x6FF), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF)], 0.48f);
    private static readonly FontFace Japanese = new("Japanese", "fonts/japanese.otf", [(0x20, 0xFF), (0x3000, 0x30FF), (0x4E00, 0x9FFF)], 0.6f);
    private static readonly FontFace Chinese = new("Chinese", "fonts/chinese.otf", [(0x20, 0xFF), (0x3000, 0x303F), (0x4E00, 0x9FFF)], 0.56f);

    /// <summary>
    /// Order decides shared characters: the Han range 0x4E00 to 0x9FFF is in both Japanese and
    /// Chinese, while Cyrillic is only in Latin.
    /// </summary>
    public static readonly FontAsset LatinText = new("Latin", [Latin, Arabic, Japanese, Chinese]);
    public static readonly FontAsset ArabicText = new("Arabic", [Arabic, Latin, Japanese, Chinese], 1.1f, 0.5f);
    public static readonly FontAsset JapaneseText = new("Japanese", [Japanese, Latin, Arabic, Chinese], 1.06f, 0.3f);
    public static readonly FontAsset ChineseText = new("Chinese", [Chinese, Latin, Arabic, Japanese], 1.06f, 0.3f);
}
