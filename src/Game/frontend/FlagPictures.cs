using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Main;
using static Zelvorine.Game.Frontend.FlagShapes;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The eleven flags of the language list, drawn in code in the column order of the game's texts
/// (English, Russian, French, German, Spanish, Portuguese, Arabic, Japanese, Korean, Chinese,
/// Vietnamese). Each is drawn 3:2 with softly rounded corners, supersampled
/// (<see cref="SupersampledPainter"/>) so stars and discs have smooth edges.
/// </summary>
public static class FlagPictures
{
    public const int DefaultWidth = 120;
    public const int DefaultHeight = 80;

    private const float CornerRadius = 0.14f;

    private static IReadOnlyList<Texture2D>? all;

    /// <summary>The eleven flags at the default size, drawn once.</summary>
    public static IReadOnlyList<Texture2D> All => all ??= Array.AsReadOnly(Enumerable.Range(0, 11).Select(i => Draw(i)).ToArray());

    /// <summary>The flag of a language index (0-10); an index outside the table draws a grey blank.</summary>
    public static Texture2D Draw(int languageIndex, int width = DefaultWidth, int height = DefaultHeight)
        => PaintedPictures.Get("flag-" + languageIndex, width, height, pixels => Paint(languageIndex, width, height, pixels));

    private static void Paint(int languageIndex, int width, int height, byte[] pixels)
        => SupersampledPainter.Paint(width, height, new Vector2(Width, Height), p => InsideCorners(p) ? ColourAt(languageIndex, p) : Color.Clear, pixels);

    /// <summary>The colour of a flag at a point in flag units.</summary>
    public static Color ColourAt(int languageIndex, Vector2 p) => languageIndex switch
    {
        0 => UnitedKingdom(p),
        1 => Stripes(p.Y / Height, Color.White, Hex(0x0039A6), Hex(0xD52B1E)),
        2 => Stripes(p.X / Width, Hex(0x0055A4), Color.White, Hex(0xEF4135)),
        3 => Stripes(p.Y / Height, Hex(0x111111), Hex(0xDD0000), Hex(0xFFCE00)),
        4 => Spain(p),
        5 => Portugal(p),
        6 => SaudiArabia(p),
        7 => InDisc(p, new Vector2(1.5f, 1f), 0.6f) ? Hex(0xBC002D) : Color.White,
        8 => Korea(p),
        9 => China(p),
        10 => InStar(p, new Vector2(1.5f, 1f), 0.62f) ? Hex(0xFFFF00) : Hex(0xDA251D),
        _ => Hex(0x9098A8),
    };

    private static Color Stripes(float t, Color first, Color second, Color third)
        => t < 1f / 3f ? first : t < 2f / 3f ? second : third;

    private static Color UnitedKingdom(Vector2 p)
    {
        // Measured on the flag's own 60 × 30 grid, stretched to 3:2.
        var u = p.X / Width * 60f;
        var v = p.Y / Height * 30f;
        var q = new Vector2(u, v);
        var red = Hex(0xC8102E);
        if (MathF.Abs(u - 30f) <= 3f || MathF.Abs(v - 15f) <= 3f)
        {
            return red;
        }

        if (MathF.Abs(u - 30f) <= 5f || MathF.Abs(v - 15f) <= 5f)
        {
            return Color.White;
        }

        // The red diagonals sit off-centre in the white ones, turned the same way around the centre.
        var down = SignedDistance(q, new Vector2(0f, 0f), new Vector2(60f, 30f));
        var up = SignedDistance(q, new Vector2(0f, 30f), new Vector2(60f, 0f));
        var left = u < 30f;
        if ((left ? down is > 0f and < 2f : down is < 0f and > -2f) || (left ? up is < 0f and > -2f : up is > 0f and < 2f))
        {
            return red;
        }

        if (MathF.Abs(down) <= 3f || MathF.Abs(up) <= 3f)
        {
            return Color.White;
        }

        return Hex(0x012169);
    }

    private static Color Spain(Vector2 p)
    {
        var t = p.Y / Height;
        if (t < 0.25f || t > 0.75f)
        {
            return Hex(0xAA151B);
        }

        // A small shield on the hoist side of the yellow band, its halves red and gold.
        if (InBox(p, 0.74f, 0.72f, 1.1f, 1.1f) || InDisc(p, new Vector2(0.92f, 1.1f), 0.18f))
        {
            return p.X < 0.92f ? Hex(0xC8102E) : Hex(0xE0A010);
        }

        return Hex(0xF1BF00);
    }

    private static Color Portugal(Vector2 p)
    {
        var sphere = new Vector2(1.2f, 1f);
        if (InBox(p, 1.06f, 0.78f, 1.34f, 1.12f) || InDisc(p, new Vector2(1.2f, 1.12f), 0.14f))
        {
            // The shield: red border around a white field with blue marks in a cross.
            var inner = InBox(p, 1.11f, 0.83f, 1.29f, 1.1f) || InDisc(p, new Vector2(1.2f, 1.1f), 0.09f);
            if (!inner)
            {
                return Hex(0xDA291C);
            }

            var blue = InDisc(p, new Vector2(1.2f, 0.97f), 0.035f) || InDisc(p, new Vector2(1.2f, 0.88f), 0.035f)
                || InDisc(p, new Vector2(1.2f, 1.06f), 0.035f) || InDisc(p, new Vector2(1.14f, 0.97f), 0.035f)
                || InDisc(p, new Vector2(1.26f, 0.97f), 0.035f);
            return blue ? Hex(0x003399) : Color.White;
        }

        // The armillary sphere: a golden ring with its bands.
        if (InRing(p, sphere, 0.4f, 0.045f) || (InDisc(p, sphere, 0.4f) && (MathF.Abs(p.Y - sphere.Y) < 0.03f || InRing(p, sphere + new Vector2(0f, 0.5f), 0.62f, 0.025f))))
        {
            return Hex(0xFFE900);
        }

        return p.X < 1.2f ? Hex(0x046A38) : Hex(0xDA291C);
    }

    private static Color SaudiArabia(Vector2 p)
    {
        var green = Hex(0x006C35);
        // The sword under the inscription, its hilt to the fly side.
        if (NearSegment(p, new Vector2(0.7f, 1.42f), new Vector2(2.2f, 1.42f), 0.045f)
            || NearSegment(p, new Vector2(2.2f, 1.34f), new Vector2(2.2f, 1.5f), 0.035f)
            || NearSegment(p, new Vector2(2.2f, 1.42f), new Vector2(2.36f, 1.42f), 0.04f)
            || NearSegment(p, new Vector2(0.7f, 1.42f), new Vector2(0.6f, 1.34f), 0.04f))
        {
            return Color.White;
        }

        // The inscription, suggested: a flowing baseline with tall letters, loops and dots above it.
        var baseline = 0.92f + 0.04f * MathF.Sin(p.X * 9f);
        if (p.X is > 0.65f and < 2.35f && MathF.Abs(p.Y - baseline) < 0.035f)
        {
            return Color.White;
        }

        for (var k = 0; k < 9; k++)
        {
            var x = 0.75f + k * 0.19f;
            var tall = k % 3 == 1 ? 0.5f : 0.32f;
            if (NearSegment(p, new Vector2(x, 0.92f - tall), new Vector2(x + 0.03f, 0.92f), 0.03f))
            {
                return Color.White;
            }

            if (k % 2 == 0 && InRing(p, new Vector2(x + 0.09f, 0.82f), 0.06f, 0.022f))
            {
                return Color.White;
            }

            if (k % 3 == 2 && InDisc(p, new Vector2(x + 0.1f, 0.56f), 0.03f))
            {
                return Color.White;
            }
        }

        return green;
    }

    private static Color Korea(Vector2 p)
    {
        var centre = new Vector2(1.5f, 1f);
        var diagonal = MathF.Atan2(Height, Width);
        var red = Hex(0xCD2E3A);
        var blue = Hex(0x0047A0);
        if (InDisc(p, centre, 0.5f))
        {
            // Red above, blue below, swirling into each other along the diagonal from the top-left corner:
            // red's round head towards the hoist, blue's towards the fly.
            var t = Turned(p, centre, diagonal);
            if (InDisc(t, new Vector2(-0.25f, 0f), 0.25f))
            {
                return red;
            }

            if (InDisc(t, new Vector2(0.25f, 0f), 0.25f))
            {
                return blue;
            }

            return t.Y < 0f ? red : blue;
        }

        // The four trigrams at the corners, each three bars across its diagonal: whole or broken.
        ReadOnlySpan<int> broken = [0b000, 0b101, 0b010, 0b111];
        ReadOnlySpan<float> angles = [MathF.PI + diagonal, -diagonal, MathF.PI - diagonal, diagonal];
        for (var k = 0; k < 4; k++)
        {
            var axis = new Vector2(MathF.Cos(angles[k]), MathF.Sin(angles[k]));
            var t = Turned(p, centre + axis * 0.86f, angles[k]);
            for (var bar = 0; bar < 3; bar++)
            {
                var along = (bar - 1) * 0.125f;
                if (MathF.Abs(t.X - along) < 0.042f && MathF.Abs(t.Y) < 0.25f)
                {
                    var gap = (broken[k] >> bar & 1) == 1 && MathF.Abs(t.Y) < 0.03f;
                    return gap ? Color.White : Hex(0x111111);
                }
            }
        }

        return Color.White;
    }

    private static Color China(Vector2 p)
    {
        // One large star and four small ones, each small star pointing at the large one's centre (flag grid of 30 × 20).
        var big = new Vector2(0.5f, 0.5f);
        if (InStar(p, big, 0.3f))
        {
            return Hex(0xFFDE00);
        }

        ReadOnlySpan<Vector2> small = [new(1f, 0.2f), new(1.2f, 0.4f), new(1.2f, 0.7f), new(1f, 0.9f)];
        foreach (var centre in small)
        {
            var towards = MathF.Atan2(big.Y - centre.Y, big.X - centre.X);
            if (InStar(p, centre, 0.1f, towards))
            {
                return Hex(0xFFDE00);
            }
        }

        return Hex(0xDE2910);
    }

    private static float SignedDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = Vector2.Normalize(b - a);
        var d = p - a;
        return ab.X * d.Y - ab.Y * d.X;
    }

    private static bool InsideCorners(Vector2 p)
    {
        var cx = Math.Clamp(p.X, CornerRadius, Width - CornerRadius);
        var cy = Math.Clamp(p.Y, CornerRadius, Height - CornerRadius);
        return Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= CornerRadius * CornerRadius;
    }

}
