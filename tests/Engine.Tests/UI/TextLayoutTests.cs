/*
 * Checks how text becomes lines and positioned glyphs: wrapping, fallback faces, best fit,
 * alignment, right-to-left order and composed letters. Most tests go through Lay, which fills in a
 * request and builds the layout without a world or a frame. The last one uses a label instead,
 * because it is about the working memory a label keeps between layouts.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>
    /// The base font size is 20, and the default height of 1000 leaves the width as the only limit
    /// unless a test says otherwise.
    /// </summary>
    private static TextLayout Lay(string text, float width, float height = 1000f, FontAsset? font = null, bool bestFit = false, TextAnchor alignment = TextAnchor.UpperLeft)
        => TextLayout.Build(
            new TextLayoutRequest(text, font ?? LanguageFonts.LatinB, 20f, Color.White, alignment, 1f, true, true, true, bestFit, 8, 20, new Vector2(width, height)),
            ApproximateTextMeasurer.Instance);

    [Fact]
    public void Lines_break_at_spaces_to_fit_the_width()
    {
        var layout = Lay("Tap to play the game", 80f);

        Assert.True(layout.LineCount > 1);
        Assert.True(layout.Width <= 80f);
        // No line starts with the space it broke at.
        var firstOfLines = layout.Glyphs.GroupBy(g => g.Line).Select(g => g.Min(x => x.Pen.X));
        Assert.All(firstOfLines, x => Assert.Equal(0f, x, 3));
    }

    [Fact]
    public void Chinese_breaks_between_characters_without_spaces()
    {
        var layout = Lay("点击播放点击播放", 60f, font: LanguageFonts.ChineseB);

        // Eight characters at three to a line give 3 + 3 + 2. Face 0 is the font's first face, so
        // no fallback was needed.
        Assert.Equal(3, layout.LineCount);
        Assert.All(layout.Glyphs, g => Assert.Equal(0, g.Face));
    }

    [Fact]
    public void Characters_the_language_font_lacks_come_from_a_fallback_face()
    {
        // A Cyrillic name inside Japanese text is drawn by the Latin face, second in the Japanese font.
        var layout = Lay("名前 Иван", 1000f, font: LanguageFonts.JapaneseA);

        // Seven characters give six entries because the space produces no glyph.
        Assert.Equal([0, 0, 1, 1, 1, 1], layout.Glyphs.Select(g => g.Face));
    }

    [Fact]
    public void Best_fit_shrinks_a_long_text_until_it_fits()
    {
        var layout = Lay("Increase time to use the super sneakers", 120f, 40f, bestFit: true);

        Assert.True(layout.Fits);
        Assert.True(layout.FontSize < 20f);
        Assert.True(layout.Height <= 40f);
    }

    [Fact]
    public void Centred_lines_are_centred_and_arabic_glyphs_run_right_to_left()
    {
        var layout = Lay("سلام", 200f, font: LanguageFonts.ArabicB, alignment: TextAnchor.UpperCenter);

        var xs = layout.Glyphs.Select(g => g.Pen.X).ToArray();
        // Glyphs are listed from left to right, so the last letter comes first: isolated meem, the
        // lam-alef ligature, then initial seen. The ligature is why four letters give three
        // glyphs.
        Assert.Equal([0xFEE1, 0xFEFC, 0xFEB3], layout.Glyphs.Select(g => g.Codepoint));
        Assert.True(xs[0] < xs[1] && xs[1] < xs[2]);
        // The space left of the first glyph must equal the space right of the last one, including
        // its advance.
        Assert.Equal(200f - (xs[^1] + layout.Glyphs[^1].Advance), xs[0], 3);
    }

    [Fact]
    public void Vietnamese_written_with_combining_marks_is_drawn_with_its_composed_letters()
    {
        // "Việt" typed as e + circumflex + dot below composes to U+1EC7.
        var layout = Lay("Vie\u0302\u0323t", 500f);

        Assert.Contains(layout.Glyphs, g => g.Codepoint == 0x1EC7);
        Assert.Equal(4, layout.Glyphs.Count);
    }

    [Fact]
    public void Each_paragraph_starts_a_new_line_and_an_empty_one_still_counts()
    {
        var layout = Lay("Tap\n\nto play", 1000f);

        Assert.Equal(3, layout.LineCount);
        Assert.Equal([0, 0, 0, 2, 2, 2, 2, 2, 2], layout.Glyphs.Select(g => g.Line));
    }

    [Fact]
    public void A_label_whose_text_changes_every_frame_lays_it_out_again_without_allocating()
    {
        var ui = new UiFixture();
        var label = ui.FullScreen("Score").GameObject.AddComponent<Label>();
        label.Font = LanguageFonts.ArabicA;
        string[] scores = ["10250", "10251", "10252", "10253"];
        foreach (var score in scores)
        {
            // The first pass lets the label's working lists grow to their size.
            label.Text = score;
            _ = label.GetLayout(ApproximateTextMeasurer.Instance);
        }

        // The texts already exist and this counter covers the current thread only, so what it
        // gains in the loop comes from laying out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var score in scores)
        {
            label.Text = score;
            _ = label.GetLayout(ApproximateTextMeasurer.Instance);
        }

        // Read before the assertions, whose LINQ and strings allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Shows that the layout was really redone for the last score and not handed back stale.
        Assert.Equal("10253", string.Concat(label.GetLayout(ApproximateTextMeasurer.Instance).Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint))));
        Assert.True(allocated < 64, $"relaying out numbers allocated {allocated} bytes");
    }
}
