/*
 * Checks font coverage by walking the text table for one language at a time and looking up each
 * drawn character in the character maps of that language's two fonts. The theory takes its
 * language numbers from Languages, Check decides whether one font can draw one character, and
 * MapOf loads each font file once for the whole class. Two further tests examine the map reader
 * itself, since the coverage result is only as good as its answers.
 */
using System.Globalization;
using System.Text;
using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>
/// Every character of every text can be drawn by the shipped fonts of its language. A character that
/// the language's own face claims (its script) must be in that face itself, so that Japanese is never
/// drawn with Chinese glyphs; any other character (a Latin name inside Arabic, say) must be in one of
/// the fallback faces of the language's font.
/// </summary>
public sealed class FontCoverageTests
{
    /// <summary>
    /// Static because xUnit makes a new instance per case, and the same faces are needed by many of
    /// them. Read and filled only under the lock in MapOf.
    /// </summary>
    private static readonly Dictionary<string, FontCharacterMap> Maps = new(StringComparer.Ordinal);

    public static TheoryData<int> Languages()
    {
        var data = new TheoryData<int>();
        for (var language = 0; language < LocalizedTexts.LanguageCount; language++)
        {
            data.Add(language);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextOfALanguageIsDrawnByItsFonts(int language)
    {
        // A lazy query, walked again for each font. The extra entry covers characters that appear
        // in no table text, such as the digits of a score.
        var texts = LocalizedTexts.All().Where(t => t.Language == language)
            .Append(new LocalizedText("(characters added by code)", language, DrawnCharacters.AddedByCode));
        // Gathered rather than asserted one by one, so that a single run reports all the gaps of a
        // language.
        var problems = new List<string>();
        foreach (var font in new[] { LanguageFonts.A(language), LanguageFonts.B(language) })
        {
            foreach (var text in texts)
            {
                foreach (var c in DrawnCharacters.Of(text.Text))
                {
                    var problem = Check(font, c);
                    if (problem is not null)
                    {
                        problems.Add($"{Describe(c)} in {text.Key}: {problem}");
                    }
                }
            }
        }

        Assert.True(
            problems.Count == 0,
            $"Language {LanguageFonts.Codes[language]} has {problems.Count} character(s) its fonts cannot draw. "
            + "Regenerate assets/fonts/used-characters.txt (see UsedCharactersFileTests) and rebuild the subsets "
            + "with assets/fonts/make-subsets.sh.\n" + string.Join('\n', problems.Distinct().Take(60)));
    }

    /// <summary>
    /// U+0628 is an Arabic letter and U+FE91 one of its joined forms. DrawnCharacters.Of yields
    /// both kinds, so the map has to find both.
    /// </summary>
    [Theory]
    [InlineData("fonts/NotoSans-Regular.subset.ttf", 0x0041, true)]
    [InlineData("fonts/NotoSans-Regular.subset.ttf", 0x0628, false)]
    [InlineData("fonts/NotoSansArabic-Regular.subset.ttf", 0x0628, true)]
    [InlineData("fonts/NotoSansArabic-Regular.subset.ttf", 0xFE91, true)]
    [InlineData("fonts/NotoSansArabic-Regular.subset.ttf", 0x0041, false)]
    [InlineData("fonts/NotoSansCJKjp-Regular.subset.otf", 0x3042, true)]
    [InlineData("fonts/NotoSansCJKkr-Bold.subset.otf", 0xD55C, true)]
    [InlineData("fonts/NotoSansCJKsc-Bold.subset.otf", 0x4E2D, true)]
    [InlineData("fonts/NotoSansCJKsc-Bold.subset.otf", 0x0628, false)]
    public void TheCharacterMapTellsPresentFromAbsentCharacters(string face, int codepoint, bool present)
    {
        Assert.Equal(present, MapOf(face).Contains(codepoint));
    }

    [Fact]
    public void ADamagedFontFileFailsWithItsName()
    {
        // Only the first 200 bytes are parsed, under a made-up name that the message must begin
        // with.
        var font = File.ReadAllBytes(RepositoryAssets.File("fonts/NotoSans-Regular.subset.ttf"));

        var error = Assert.Throws<InvalidDataException>(() => FontCharacterMap.Parse(font.AsSpan(0, 200), "cut.ttf"));

        Assert.StartsWith("cut.ttf", error.Message, StringComparison.Ordinal);
    }

    private static string? Check(FontAsset font, int c)
    {
        var own = font.Faces[0];
        // Once the first face declares a character, the fallbacks are not consulted: one of them
        // having the glyph does not make up for its absence here.
        if (own.Declares(c))
        {
            return MapOf(own.Path).Contains(c) ? null : $"missing from {own.Name} ({own.Path}), the face of its script in {font.Name}";
        }

        return font.Faces.Any(face => MapOf(face.Path).Contains(c))
            ? null
            : $"in none of the faces of {font.Name} ({string.Join(", ", font.Faces.Select(f => f.Path))})";
    }

    private static FontCharacterMap MapOf(string path)
    {
        lock (Maps)
        {
            if (!Maps.TryGetValue(path, out var map))
            {
                // Called only for its assertion, so a missing folder is reported before a missing
                // file.
                RepositoryAssets.FontsFolder();
                var file = RepositoryAssets.File(path);
                Assert.True(File.Exists(file), $"The shipped font {file} is missing.");
                map = FontCharacterMap.Load(file);
                Maps[path] = map;
            }

            return map;
        }
    }

    /// <summary>
    /// The code points come from EnumerateRunes, so the Rune constructor gets no lone surrogate,
    /// which it would reject.
    /// </summary>
    private static string Describe(int c) =>
        string.Create(CultureInfo.InvariantCulture, $"'{new Rune(c)}' U+{c:X4}");
}
