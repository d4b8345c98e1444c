using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// Paints a square picture from a shading function over a 96-unit square (row 0 at the top). Every pixel
/// is the average of a 4 × 4 grid of samples, so round and slanted edges come out smooth. Pictures are
/// painted once and then kept (<see cref="PaintedPictures"/>), so a start reads them back.
/// </summary>
public static class IconPainter
{
    /// <summary>The picture's side, in pixels and in shading units.</summary>
    public const int Size = 96;

    private const int Samples = 4;

    public static Texture2D Draw(string name, Func<Vector2, Color> shade)
    {
        ArgumentNullException.ThrowIfNull(shade);
        return PaintedPictures.Get(name, Size, Size, pixels => Paint(shade, pixels));
    }

    private static void Paint(Func<Vector2, Color> shade, byte[] pixels)
    {
        for (var py = 0; py < Size; py++)
        {
            for (var px = 0; px < Size; px++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var c = shade(new Vector2(px + (sx + 0.5f) / Samples, py + (sy + 0.5f) / Samples));
                        // Weighted by coverage, so a clear sample never greys the edge of a colour.
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                }

                var i = (py * Size + px) * 4;
                var inv = a > 0f ? 1f / a : 0f;
                pixels[i] = ToByte(r * inv);
                pixels[i + 1] = ToByte(g * inv);
                pixels[i + 2] = ToByte(b * inv);
                pixels[i + 3] = ToByte(a / (Samples * Samples));
            }
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
