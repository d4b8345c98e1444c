using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;
using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A text in a font, size and colour, aligned in the widget's rectangle, broken into lines, with the
/// <c>&lt;color=…&gt;</c> markup of the game's texts. Without a font it uses the default Latin text font.
/// </summary>
public sealed class Label : Graphic
{
    [SerializeField]
    private string text = string.Empty;

    // The drawn layout is rebuilt in place when the text or the rectangle changes; the measuring one
    // answers the preferred sizes. Neither allocates once its lists have grown.
    private readonly TextLayout cached = new();
    private readonly TextLayout measuring = new();
    private bool hasLayout;
    private TextLayoutRequest cachedRequest;
    private ITextMeasurer? cachedMeasurer;

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    [field: SerializeField]
    public FontAsset? Font { get; set; }

    [field: SerializeField]
    public int FontSize { get; set; } = 20;

    [field: SerializeField]
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    [field: SerializeField]
    public float LineSpacing { get; set; } = 1f;

    [field: SerializeField]
    public bool RichText { get; set; } = true;

    [field: SerializeField]
    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    [field: SerializeField]
    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Shrinks the text (between <see cref="MinSize"/> and <see cref="MaxSize"/>) until it fits the rectangle.</summary>
    [field: SerializeField]
    public bool BestFit { get; set; }

    [field: SerializeField]
    public int MinSize { get; set; } = 10;

    [field: SerializeField]
    public int MaxSize { get; set; } = 40;

    public FontAsset EffectiveFont => Font ?? LanguageFonts.LatinB;

    /// <summary>Width the text needs on one line per paragraph.</summary>
    public float PreferredWidth => Measure(Request(new Vector2(float.PositiveInfinity, float.PositiveInfinity)) with { Wrap = false, BestFit = false }).Width;

    /// <summary>Height the text needs at the rectangle's current width.</summary>
    public float PreferredHeight => Measure(Request(new Vector2(LocalRect.Width, float.PositiveInfinity)) with { BestFit = false, TruncateLines = false }).Height;

    private ITextMeasurer Measurer => UISystem.Of(World).TextMeasurer;

    /// <summary>
    /// The layout of the text in the widget's rectangle, measured by <paramref name="measurer"/> (the
    /// world's by default). It is the label's own object, laid out again in place when the text, the
    /// rectangle or the measurer changes: read it, do not keep it.
    /// </summary>
    public TextLayout GetLayout(ITextMeasurer? measurer = null) => GetLayout(LocalRect.Size, measurer);

    public TextLayout GetLayout(Vector2 size, ITextMeasurer? measurer = null)
    {
        measurer ??= Measurer;
        var request = Request(size);
        if (!hasLayout || cachedMeasurer != measurer || !cachedRequest.Equals(request))
        {
            cached.Rebuild(request, measurer);
            hasLayout = true;
            cachedRequest = request;
            cachedMeasurer = measurer;
        }

        return cached;
    }

    private TextLayout Measure(TextLayoutRequest request)
    {
        measuring.Rebuild(request, Measurer);
        return measuring;
    }

    /// <summary>
    /// One quad per glyph covering its cell (advance wide, from the font's descent to its ascent); the
    /// desktop builds tighter quads from the real glyph images.
    /// </summary>
    protected override void PopulateMesh(UIMesh mesh, Rect rect)
    {
        var layout = GetLayout(rect.Size);
        var font = EffectiveFont;
        for (var i = 0; i < layout.Glyphs.Count; i++)
        {
            var g = layout.Glyphs[i];
            var color = Tinted(g.Color);
            var cell = new Rect(rect.X + g.Pen.X, rect.Y + g.Pen.Y - font.Descent * g.Size, g.Advance, (font.Ascent + font.Descent) * g.Size);
            mesh.AddRect(cell, new Rect(0f, 0f, 1f, 1f), color, i);
        }
    }

    /// <summary>A glyph's colour with the label's tint and alpha applied (markup colours replace only the hue).</summary>
    public Color Tinted(Color glyph)
    {
        var tint = Tint;
        return new Color(glyph.R * tint.R, glyph.G * tint.G, glyph.B * tint.B, glyph.A * tint.A * Color.A);
    }

    private TextLayoutRequest Request(Vector2 size) => new(
        text,
        EffectiveFont,
        FontSize,
        Color with { A = 1f },
        Alignment,
        LineSpacing,
        RichText,
        HorizontalOverflow == HorizontalWrapMode.Wrap,
        VerticalOverflow == VerticalWrapMode.Truncate,
        BestFit,
        MinSize,
        MaxSize,
        size);
}
