using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>A colour of four bytes, as mesh colours are stored.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 From(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    /// <summary>Channel-wise blend from <paramref name="a"/> (t = 0) to <paramref name="b"/> (t = 1), cut to whole bytes.</summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        t = MathUtil.Clamp01(t);
        return new Color32(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    private static byte Mix(byte a, byte b, float t) => (byte)Math.Clamp((int)(a + (b - a) * t), 0, 255);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
