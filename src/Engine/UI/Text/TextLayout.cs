using System.Numerics;
using System.Text;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Text;

/// <summary>
/// A text laid out in a rectangle: markup read into coloured runs, Arabic shaped, lines broken at
/// spaces (and between ideographs), each line put in drawing order and aligned. Positions are in
/// the label's units from the rectangle's lower-left corner, y up.
/// </summary>
public sealed class TextLayout
{
    private readonly List<GlyphPlacement> glyphs = new();

    // Working lists kept between rebuilds, so a label whose text changes every frame (a score, a
    // countdown) lays it out again without allocating.
    private readonly List<TextRun> runs = new();
    private readonly List<LayoutItem> characters = new();
    private readonly List<LayoutItem> shapedItems = new();
    private readonly List<int> paragraphEnds = new();
    private readonly List<int> codes = new();
    private readonly List<int> shaped = new();
    private readonly List<int> sources = new();
    private readonly List<(int Start, int End)> lines = new();

    public TextLayout()
    {
    }

    public IReadOnlyList<GlyphPlacement> Glyphs => glyphs;

    public int LineCount { get; private set; }

    /// <summary>The size the text was laid out at (smaller than asked when it was shrunk to fit).</summary>
    public float FontSize { get; private set; }

    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of all lines, shown or not.</summary>
    public float Height { get; private set; }

    /// <summary>Whether every line fits the rectangle.</summary>
    public bool Fits { get; private set; }

    public static TextLayout Build(TextLayoutRequest request, ITextMeasurer measurer)
    {
        var layout = new TextLayout();
        layout.Rebuild(request, measurer);
        return layout;
    }

    /// <summary>Lays the text out again in this object, reusing its lists.</summary>
    public void Rebuild(TextLayoutRequest request, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        ArgumentNullException.ThrowIfNull(request.Font);
        Prepare(request, measurer);
        if (!request.BestFit)
        {
            Arrange(request, request.FontSize);
            return;
        }

        // The largest whole size between the bounds that fits.
        int lo = Math.Max(1, request.MinSize), hi = Math.Max(lo, request.MaxSize), best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            Arrange(request, mid);
            if (Fits)
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        Arrange(request, best);
    }

    /// <summary>
    /// The runs of the text as shaped characters, each with its face and advance in em, one after the
    /// other in <see cref="shapedItems"/>; <see cref="paragraphEnds"/> marks where each paragraph ends.
    /// </summary>
    private void Prepare(TextLayoutRequest request, ITextMeasurer measurer)
    {
        runs.Clear();
        characters.Clear();
        shapedItems.Clear();
        paragraphEnds.Clear();
        if (request.RichText)
        {
            RichText.ParseInto(request.Text, request.Color, runs);
        }
        else if (!string.IsNullOrEmpty(request.Text))
        {
            runs.Add(new TextRun(request.Text, request.Color));
        }

        var paragraphStart = 0;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            foreach (var rune in Normalize(run.Text).EnumerateRunes())
            {
                var cp = rune.Value;
                if (cp == '\n')
                {
                    ShapeParagraph(request.Font, measurer, paragraphStart);
                    paragraphStart = characters.Count;
                    continue;
                }

                if (cp is '\r' or 0xFEFF or 0x200E or 0x200F)
                {
                    continue;
                }

                characters.Add(new LayoutItem(cp == '\t' ? ' ' : cp, run.Color, run.Size, 0, 0f));
            }
        }

        ShapeParagraph(request.Font, measurer, paragraphStart);
    }

    private void ShapeParagraph(FontAsset font, ITextMeasurer measurer, int start)
    {
        codes.Clear();
        for (var i = start; i < characters.Count; i++)
        {
            codes.Add(characters[i].Codepoint);
        }

        shaped.Clear();
        sources.Clear();
        ArabicShaper.Shape(codes, shaped, sources);
        for (var i = 0; i < shaped.Count; i++)
        {
            var source = characters[start + sources[i]];
            var (face, advance, cp) = Pick(font, shaped[i], measurer);
            shapedItems.Add(source with { Codepoint = cp, Face = face, AdvanceEm = advance });
        }

        paragraphEnds.Add(shapedItems.Count);
    }

    private static string Normalize(string text)
    {
        try
        {
            return text.IsNormalized() ? text : text.Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }

    /// <summary>The first face of the font that has the character; a stand-in mark when none has it.</summary>
    private static (int Face, float Advance, int Codepoint) Pick(FontAsset font, int cp, ITextMeasurer measurer)
    {
        for (var f = 0; f < font.Faces.Count; f++)
        {
            if (measurer.TryGetAdvance(font.Faces[f], cp, out var advance))
            {
                return (f, advance, cp);
            }
        }

        if (Scripts.IsSpace(cp))
        {
            return (0, 0.26f, ' ');
        }

        foreach (var stand in (ReadOnlySpan<int>)[0xFFFD, '?'])
        {
            for (var f = 0; f < font.Faces.Count; f++)
            {
                if (measurer.TryGetAdvance(font.Faces[f], stand, out var advance))
                {
                    return (f, advance, stand);
                }
            }
        }

        return (0, 0f, cp);
    }

    private void Arrange(TextLayoutRequest request, float size)
    {
        glyphs.Clear();
        lines.Clear();
        FontSize = size;
        var font = request.Font;
        var lineHeight = font.LineHeight * size * (request.LineSpacing > 0f ? request.LineSpacing : 1f);
        var box = (font.Ascent + font.Descent) * size;
        var width = request.Size.X;
        var height = request.Size.Y;
        var items = shapedItems;

        var widest = 0f;
        var overflowX = false;
        var paragraphStart = 0;
        for (var p = 0; p < paragraphEnds.Count; p++)
        {
            BreakLines(paragraphStart, paragraphEnds[p], size, request.Wrap ? width : float.PositiveInfinity);
            paragraphStart = paragraphEnds[p];
        }

        LineCount = lines.Count;
        Height = lines.Count == 0 ? 0f : (lines.Count - 1) * lineHeight + box;
        var shown = lines.Count;
        if (request.TruncateLines)
        {
            shown = 0;
            while (shown < lines.Count && (shown * lineHeight) + box <= height + size * 0.01f)
            {
                shown++;
            }

            shown = Math.Max(shown, Math.Min(1, lines.Count));
        }

        var blockHeight = shown == 0 ? 0f : (shown - 1) * lineHeight + box;
        var top = request.Alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => height,
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (height + blockHeight) * 0.5f,
            _ => blockHeight,
        };

        for (var l = 0; l < shown; l++)
        {
            var (start, end) = lines[l];
            var lineWidth = 0f;
            for (var i = start; i < end; i++)
            {
                lineWidth += Advance(items[i], size);
            }

            widest = MathF.Max(widest, lineWidth);
            overflowX |= lineWidth > width + size * 0.01f;
            var x = request.Alignment switch
            {
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (width - lineWidth) * 0.5f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => width - lineWidth,
                _ => 0f,
            };
            var baseline = top - font.Ascent * size - l * lineHeight;
            if (!HasRightToLeft(start, end))
            {
                // Most lines hold no right-to-left letter: they are drawn as stored.
                for (var i = start; i < end; i++)
                {
                    x = Place(items[i], false, x, baseline, size, l);
                }

                continue;
            }

            codes.Clear();
            for (var i = start; i < end; i++)
            {
                codes.Add(items[i].Codepoint);
            }

            var order = BidiText.VisualOrder(codes, out var mirrored);
            foreach (var k in order)
            {
                x = Place(items[start + k], mirrored[k], x, baseline, size, l);
            }
        }

        for (var l = shown; l < lines.Count; l++)
        {
            var (start, end) = lines[l];
            var lineWidth = 0f;
            for (var i = start; i < end; i++)
            {
                lineWidth += Advance(items[i], size);
            }

            widest = MathF.Max(widest, lineWidth);
        }

        Width = widest;
        Fits = shown == lines.Count && Height <= height + size * 0.01f && !overflowX;
    }

    /// <summary>Adds one character's glyph at the pen (spaces only move it) and returns the pen after it.</summary>
    private float Place(LayoutItem item, bool mirrored, float x, float baseline, float size, int line)
    {
        var advance = Advance(item, size);
        if (!Scripts.IsSpace(item.Codepoint))
        {
            var cp = mirrored ? BidiText.Mirror(item.Codepoint) : item.Codepoint;
            glyphs.Add(new GlyphPlacement(cp, item.Face, new Vector2(x, baseline), item.Size ?? size, advance, item.Color, line));
        }

        return x + advance;
    }

    private bool HasRightToLeft(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (BidiText.IsRightToLeft(shapedItems[i].Codepoint))
            {
                return true;
            }
        }

        return false;
    }

    private static float Advance(LayoutItem item, float size) => item.AdvanceEm * (item.Size ?? size);

    /// <summary>Greedy line breaking: at spaces, between ideographs, and inside a word only when it is wider than the line.</summary>
    private void BreakLines(int first, int n, float size, float maxWidth)
    {
        var items = shapedItems;
        var lineStart = first;
        if (n == first)
        {
            lines.Add((first, first));
            return;
        }

        while (lineStart < n)
        {
            var width = 0f;
            var lastBreak = -1;
            var end = n;
            for (var i = lineStart; i < n; i++)
            {
                var cp = items[i].Codepoint;
                var advance = Advance(items[i], size);
                if (i > lineStart && !Scripts.IsSpace(cp) && width + advance > maxWidth + size * 0.01f)
                {
                    end = lastBreak > lineStart ? lastBreak : i;
                    break;
                }

                width += advance;
                if (i + 1 < n && CanBreakAfter(cp, items[i + 1].Codepoint))
                {
                    lastBreak = i + 1;
                }
            }

            var trimmed = end;
            while (trimmed > lineStart && Scripts.IsSpace(items[trimmed - 1].Codepoint))
            {
                trimmed--;
            }

            lines.Add((lineStart, trimmed));
            lineStart = end;
            // A wrapped line does not begin with the spaces it broke at.
            while (lineStart < n && lineStart > first && Scripts.IsSpace(items[lineStart].Codepoint))
            {
                lineStart++;
            }
        }
    }

    private static bool CanBreakAfter(int cp, int next)
    {
        if (Scripts.IsSpace(next))
        {
            return false;
        }

        if (Scripts.IsSpace(cp))
        {
            return true;
        }

        return (Scripts.IsIdeographic(cp) || Scripts.IsIdeographic(next)) && !Scripts.IsNoLineStart(next) && !Scripts.IsNoLineEnd(cp);
    }
}
