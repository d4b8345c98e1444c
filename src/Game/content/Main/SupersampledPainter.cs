using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// Paints pixels from a shading function, every pixel the average of a 4 × 4 grid of samples so round and
/// slanted edges come out smooth. The icons and the flags are painted with it; each gives the field its
/// shading function is measured in, row 0 at the top.
/// </summary>
public static class SupersampledPainter
{
    public const int Samples = 4;

    /// <summary>
    /// Fills <paramref name="pixels"/> (RGBA, <paramref name="width"/> × <paramref name="height"/>) with
    /// <paramref name="shade"/> read over a field of <paramref name="field"/> units. Samples are weighted by
    /// their coverage, so a clear sample never greys the edge of a colour.
    /// </summary>
    public static void Paint(int width, int height, Vector2 field, Func<Vector2, Color> shade, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(shade);
        ArgumentNullException.ThrowIfNull(pixels);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        // A field measured in pixels is read at the sample points themselves, without a rounding step.
        var unitX = field.X / width;
        var unitY = field.Y / height;
        for (var py = 0; py < height; py++)
        {
            for (var px = 0; px < width; px++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var c = shade(new Vector2((px + (sx + 0.5f) / Samples) * unitX, (py + (sy + 0.5f) / Samples) * unitY));
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                }

                var i = (py * width + px) * 4;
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
