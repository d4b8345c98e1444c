using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Text;

/// <summary>Everything that decides how a label's text is laid out; equal requests give equal layouts.</summary>
public readonly record struct TextLayoutRequest(
    string Text,
    FontAsset Font,
    float FontSize,
    Color Color,
    TextAnchor Alignment,
    float LineSpacing,
    bool RichText,
    bool Wrap,
    bool TruncateLines,
    bool BestFit,
    int MinSize,
    int MaxSize,
    Vector2 Size);
