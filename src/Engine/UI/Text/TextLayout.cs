using System.Numerics;
using System.Text;

namespace Zelvorine.Engine.UI;

/// <summary>
/// A text laid out in a rectangle: markup read into coloured runs, Arabic shaped, lines broken at
/// spaces (and between ideographs), each line put in drawing order and aligned. Positions are in
/// the label's units from the rectangle's lower-left corner, y up.
/// </summary>
public sealed class TextLayout
{
    private readonly List<GlyphPlacement> glyphs = new();

    private TextLayout()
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
        ArgumentNullException.ThrowIfNull(measurer);
        ArgumentNullException.ThrowIfNull(request.Font);
        var paragraphs = Prepare(request, measurer);
        var layout = new TextLayout();
        if (!request.BestFit)
        {
            layout.Arrange(paragraphs, request, request.FontSize);
            return layout;
        }

        // The largest whole size between the bounds that fits.
        int lo = Math.Max(1, request.MinSize), hi = Math.Max(lo, request.MaxSize), best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            layout.Arrange(paragraphs, request, mid);
            if (layout.Fits)
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        layout.Arrange(paragraphs, request, best);
        return layout;
    }

    /// <summary>The runs of the text as paragraphs of shaped characters, each with its face and advance in em.</summary>
    private static List<List<Item>> Prepare(TextLayoutRequest request, ITextMeasurer measurer)
    {
        var paragraphs = new List<List<Item>> { new() };
        var runs = request.RichText ? RichText.Parse(request.Text, request.Color) : string.IsNullOrEmpty(request.Text) ? [] : [new TextRun(request.Text, request.Color)];
        foreach (var run in runs)
        {
            foreach (var rune in Normalize(run.Text).EnumerateRunes())
            {
                var cp = rune.Value;
                if (cp == '\n')
                {
                    paragraphs.Add(new List<Item>());
                    continue;
                }

                if (cp is '\r' or 0xFEFF or 0x200E or 0x200F)
                {
                    continue;
                }

                paragraphs[^1].Add(new Item(cp == '\t' ? ' ' : cp, run.Color, run.Size, 0, 0f));
            }
        }

        var shaped = new List<int>();
        var sources = new List<int>();
        var codes = new List<int>();
        for (var p = 0; p < paragraphs.Count; p++)
        {
            var items = paragraphs[p];
            codes.Clear();
            foreach (var item in items)
            {
                codes.Add(item.Codepoint);
            }

            shaped.Clear();
            sources.Clear();
            ArabicShaper.Shape(codes, shaped, sources);
            var result = new List<Item>(shaped.Count);
            for (var i = 0; i < shaped.Count; i++)
            {
                var source = items[sources[i]];
                var (face, advance, cp) = Pick(request.Font, shaped[i], measurer);
                result.Add(source with { Codepoint = cp, Face = face, AdvanceEm = advance });
            }

            paragraphs[p] = result;
        }

        return paragraphs;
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

    private void Arrange(List<List<Item>> paragraphs, TextLayoutRequest request, float size)
    {
        glyphs.Clear();
        FontSize = size;
        var font = request.Font;
        var lineHeight = font.LineHeight * size * (request.LineSpacing > 0f ? request.LineSpacing : 1f);
        var box = (font.Ascent + font.Descent) * size;
        var width = request.Size.X;
        var height = request.Size.Y;

        var lines = new List<(List<Item> Items, int Start, int End)>();
        var widest = 0f;
        var overflowX = false;
        foreach (var items in paragraphs)
        {
            BreakLines(items, size, request.Wrap ? width : float.PositiveInfinity, lines);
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

        var codes = new List<int>();
        for (var l = 0; l < shown; l++)
        {
            var (items, start, end) = lines[l];
            codes.Clear();
            for (var i = start; i < end; i++)
            {
                codes.Add(items[i].Codepoint);
            }

            var order = BidiText.VisualOrder(codes, out var mirrored);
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
            foreach (var k in order)
            {
                var item = items[start + k];
                var advance = Advance(item, size);
                if (!Scripts.IsSpace(item.Codepoint))
                {
                    var cp = mirrored[k] ? BidiText.Mirror(item.Codepoint) : item.Codepoint;
                    glyphs.Add(new GlyphPlacement(cp, item.Face, new Vector2(x, baseline), item.Size ?? size, advance, item.Color, l));
                }

                x += advance;
            }
        }

        for (var l = shown; l < lines.Count; l++)
        {
            var (items, start, end) = lines[l];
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

    private static float Advance(Item item, float size) => item.AdvanceEm * (item.Size ?? size);

    /// <summary>Greedy line breaking: at spaces, between ideographs, and inside a word only when it is wider than the line.</summary>
    private static void BreakLines(List<Item> items, float size, float maxWidth, List<(List<Item>, int, int)> lines)
    {
        var n = items.Count;
        var lineStart = 0;
        if (n == 0)
        {
            lines.Add((items, 0, 0));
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

            lines.Add((items, lineStart, trimmed));
            lineStart = end;
            // A wrapped line does not begin with the spaces it broke at.
            while (lineStart < n && lineStart > 0 && Scripts.IsSpace(items[lineStart].Codepoint))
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

    private readonly record struct Item(int Codepoint, Color Color, float? Size, int Face, float AdvanceEm);
}
