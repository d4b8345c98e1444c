using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The two fonts of each interface language, in the language order of the game's texts: font A for
/// titles and buttons (bold), font B for longer texts (regular). Every font falls back on the faces
/// of the other scripts, so a player's name or a number in another script still shows.
/// </summary>
public static class LanguageFonts
{
    private const string Folder = "fonts/";

    private static readonly (int, int)[] LatinRanges = [(0x20, 0x24F), (0x2B0, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x21FF), (0x25A0, 0x25FF), (0xFFFD, 0xFFFD)];
    private static readonly (int, int)[] ArabicRanges = [(0x20, 0x20), (0x30, 0x39), (0xA0, 0xA0), (0x600, 0x6FF), (0x750, 0x77F), (0x200C, 0x200F), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF)];
    // The Japanese face also draws the boards' tick (U+2713), which the Latin face lacks.
    private static readonly (int, int)[] JapaneseRanges = [(0x20, 0xFF), (0x2000, 0x206F), (0x2713, 0x2713), (0x3000, 0x30FF), (0x31F0, 0x31FF), (0x4E00, 0x9FFF), (0xFF00, 0xFFEF)];
    private static readonly (int, int)[] KoreanRanges = [(0x20, 0xFF), (0x2000, 0x206F), (0x3000, 0x303F), (0x3130, 0x318F), (0xAC00, 0xD7A3), (0xFF00, 0xFFEF)];
    private static readonly (int, int)[] ChineseRanges = [(0x20, 0xFF), (0x2000, 0x206F), (0x3000, 0x303F), (0x4E00, 0x9FFF), (0xFF00, 0xFFEF)];

    public static readonly FontFace LatinBold = new("Noto Sans Bold", Folder + "NotoSans-Bold.subset.ttf", LatinRanges, 0.6f);
    public static readonly FontFace LatinRegular = new("Noto Sans", Folder + "NotoSans-Regular.subset.ttf", LatinRanges, 0.56f);
    public static readonly FontFace ArabicBold = new("Noto Sans Arabic Bold", Folder + "NotoSansArabic-Bold.subset.ttf", ArabicRanges, 0.5f);
    public static readonly FontFace ArabicRegular = new("Noto Sans Arabic", Folder + "NotoSansArabic-Regular.subset.ttf", ArabicRanges, 0.48f);
    public static readonly FontFace JapaneseBold = new("Noto Sans CJK JP Bold", Folder + "NotoSansCJKjp-Bold.subset.otf", JapaneseRanges, 0.6f);
    public static readonly FontFace JapaneseRegular = new("Noto Sans CJK JP", Folder + "NotoSansCJKjp-Regular.subset.otf", JapaneseRanges, 0.56f);
    public static readonly FontFace KoreanBold = new("Noto Sans CJK KR Bold", Folder + "NotoSansCJKkr-Bold.subset.otf", KoreanRanges, 0.6f);
    public static readonly FontFace KoreanRegular = new("Noto Sans CJK KR", Folder + "NotoSansCJKkr-Regular.subset.otf", KoreanRanges, 0.56f);
    public static readonly FontFace ChineseBold = new("Noto Sans CJK SC Bold", Folder + "NotoSansCJKsc-Bold.subset.otf", ChineseRanges, 0.6f);
    public static readonly FontFace ChineseRegular = new("Noto Sans CJK SC", Folder + "NotoSansCJKsc-Regular.subset.otf", ChineseRanges, 0.56f);

    /// <summary>The language codes, in the column order of every text list.</summary>
    public static readonly IReadOnlyList<string> Codes = ["EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"];

    public static readonly FontAsset LatinA = Latin(LatinBold, ArabicBold, JapaneseBold, ChineseBold, KoreanBold, "Latin A");
    public static readonly FontAsset LatinB = Latin(LatinRegular, ArabicRegular, JapaneseRegular, ChineseRegular, KoreanRegular, "Latin B");
    public static readonly FontAsset ArabicA = new("Arabic A", [ArabicBold, LatinBold, JapaneseBold, ChineseBold, KoreanBold], 1.1f, 0.5f);
    public static readonly FontAsset ArabicB = new("Arabic B", [ArabicRegular, LatinRegular, JapaneseRegular, ChineseRegular, KoreanRegular], 1.1f, 0.5f);
    public static readonly FontAsset JapaneseA = Cjk("Japanese A", [JapaneseBold, LatinBold, ArabicBold, ChineseBold, KoreanBold]);
    public static readonly FontAsset JapaneseB = Cjk("Japanese B", [JapaneseRegular, LatinRegular, ArabicRegular, ChineseRegular, KoreanRegular]);
    public static readonly FontAsset KoreanA = Cjk("Korean A", [KoreanBold, LatinBold, ArabicBold, JapaneseBold, ChineseBold]);
    public static readonly FontAsset KoreanB = Cjk("Korean B", [KoreanRegular, LatinRegular, ArabicRegular, JapaneseRegular, ChineseRegular]);
    public static readonly FontAsset ChineseA = Cjk("Chinese A", [ChineseBold, LatinBold, ArabicBold, JapaneseBold, KoreanBold]);
    public static readonly FontAsset ChineseB = Cjk("Chinese B", [ChineseRegular, LatinRegular, ArabicRegular, JapaneseRegular, KoreanRegular]);

    /// <summary>Font A of each language (titles and buttons), by language index.</summary>
    public static readonly IReadOnlyList<FontAsset> FontsA = [LatinA, LatinA, LatinA, LatinA, LatinA, LatinA, ArabicA, JapaneseA, KoreanA, ChineseA, LatinA];

    /// <summary>Font B of each language (longer texts), by language index.</summary>
    public static readonly IReadOnlyList<FontAsset> FontsB = [LatinB, LatinB, LatinB, LatinB, LatinB, LatinB, ArabicB, JapaneseB, KoreanB, ChineseB, LatinB];

    /// <summary>Every shipped face, for hosts that open them ahead of use.</summary>
    public static readonly IReadOnlyList<FontFace> AllFaces =
        [LatinBold, LatinRegular, ArabicBold, ArabicRegular, JapaneseBold, JapaneseRegular, KoreanBold, KoreanRegular, ChineseBold, ChineseRegular];

    /// <summary>Font A of a language index; an index outside the table gives the first language's.</summary>
    public static FontAsset A(int index) => FontsA[index is >= 0 and < 11 ? index : 0];

    public static FontAsset B(int index) => FontsB[index is >= 0 and < 11 ? index : 0];

    /// <summary>The index of a language code ("JP"), or -1.</summary>
    public static int IndexOf(string code)
    {
        for (var i = 0; i < Codes.Count; i++)
        {
            if (string.Equals(Codes[i], code, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }

    private static FontAsset Latin(FontFace latin, FontFace arabic, FontFace japanese, FontFace chinese, FontFace korean, string name)
        => new(name, [latin, arabic, japanese, chinese, korean]);

    private static FontAsset Cjk(string name, FontFace[] faces) => new(name, faces, 1.06f, 0.3f);
}
