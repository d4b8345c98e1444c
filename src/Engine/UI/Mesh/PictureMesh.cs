/*
 * Turns a picture's rectangle into quads appended to a UIMesh, leaving quads already there alone.
 * Sliced lays out a three by three grid; FilledSliced builds that grid and then clips it, so the
 * texture mapping stays that of the full bar. Filled instead emits one cropped quad for straight
 * fills, or a fan of triangles from Radial for other methods. Rectangles are y up while texture v
 * grows downwards, so v is flipped throughout.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Engine.UI.Mesh;

/// <summary>Builds the quads of a picture: stretched, sliced into nine, or partly filled.</summary>
internal static class PictureMesh
{
    private static readonly Rect FullUv = new(0f, 0f, 1f, 1f);

    public static void Simple(UIMesh mesh, Rect rect, Rect uv, Color color) => mesh.AddRect(rect, uv, color);

    /// <summary>
    /// Border holds left, bottom, right and top in X, Y, Z and W. It is divided by PixelsPerUnit
    /// for the rectangle, but by the texture size for the coordinates.
    /// </summary>
    public static void Sliced(UIMesh mesh, Rect rect, Sprite sprite, Color color)
    {
        var uv = sprite.Uv;
        var b = sprite.Border / sprite.PixelsPerUnit;
        // Borders shrink together when the rectangle is smaller than both of them.
        var fx = b.X + b.Z > rect.Width && b.X + b.Z > 0f ? rect.Width / (b.X + b.Z) : 1f;
        var fy = b.Y + b.W > rect.Height && b.Y + b.W > 0f ? rect.Height / (b.Y + b.W) : 1f;
        // With borders of 20 and 20 in a width of 30, fx is 0.75: the edges fall at 0, 15, 15 and
        // 30, and the middle column vanishes. The texture cuts do not shrink, so corners are
        // squashed, not cropped.
        Span<float> xs = [rect.XMin, rect.XMin + b.X * fx, rect.XMax - b.Z * fx, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + b.Y * fy, rect.YMax - b.W * fy, rect.YMax];

        var tw = sprite.Texture.Width;
        var th = sprite.Texture.Height;
        Span<float> us = [uv.XMin, uv.XMin + sprite.Border.X / tw, uv.XMax - sprite.Border.Z / tw, uv.XMax];
        // Texture rows run from the top: the bottom border is at the larger v.
        Span<float> vs = [uv.YMax, uv.YMax - sprite.Border.Y / th, uv.YMin + sprite.Border.W / th, uv.YMin];

        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0f || ys[j + 1] - ys[j] <= 0f)
                {
                    continue;
                }

                var cell = Rect.MinMax(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]));
                // vs descends as j rises, so vs[j + 1] is the smaller v and must come first for a
                // positive height.
                var cellUv = Rect.MinMax(new Vector2(us[i], vs[j + 1]), new Vector2(us[i + 1], vs[j]));
                mesh.AddRect(cell, cellUv, color);
            }
        }
    }

    /// <summary>
    /// A bar of a sliced sprite, cut at the fill: the rounded ends of the sprite stay round while the
    /// bar shortens, where stretching the whole sprite would squash them.
    /// </summary>
    public static void FilledSliced(UIMesh mesh, Rect rect, Sprite sprite, Color color, FillMethod method, FillOrigin origin, float amount)
    {
        amount = MathUtil.Clamp01(amount);
        if (amount <= 0f)
        {
            return;
        }

        var start = mesh.QuadCount;
        Sliced(mesh, rect, sprite, color);
        // Methods other than Vertical are cut horizontally here. Origins other than Top or Right
        // keep the bottom or left part. A width of 200 at 0.25 from the right keeps the last 50.
        var keep = method == FillMethod.Vertical
            ? origin == FillOrigin.Top ? new Rect(rect.X, rect.YMax - rect.Height * amount, rect.Width, rect.Height * amount) : rect with { Height = rect.Height * amount }
            : origin == FillOrigin.Right ? new Rect(rect.XMax - rect.Width * amount, rect.Y, rect.Width * amount, rect.Height) : rect with { Width = rect.Width * amount };
        mesh.ClipQuads(start, keep);
    }

    /// <summary>
    /// Straight fills crop the texture along with the rectangle instead of squeezing the picture
    /// into the smaller part.
    /// </summary>
    public static void Filled(UIMesh mesh, Rect rect, Rect uv, Color color, FillMethod method, FillOrigin origin, bool clockwise, float amount)
    {
        amount = MathUtil.Clamp01(amount);
        if (amount <= 0f)
        {
            return;
        }

        switch (method)
        {
            case FillMethod.Horizontal:
                {
                    var w = rect.Width * amount;
                    var part = origin == FillOrigin.Right ? new Rect(rect.XMax - w, rect.Y, w, rect.Height) : new Rect(rect.X, rect.Y, w, rect.Height);
                    mesh.AddRect(part, SubUv(rect, part, uv), color);
                    break;
                }

            case FillMethod.Vertical:
                {
                    var h = rect.Height * amount;
                    var part = origin == FillOrigin.Top ? new Rect(rect.X, rect.YMax - h, rect.Width, h) : new Rect(rect.X, rect.Y, rect.Width, h);
                    mesh.AddRect(part, SubUv(rect, part, uv), color);
                    break;
                }

            default:
                Radial(mesh, rect, uv, color, origin, clockwise, amount);
                break;
        }
    }

    /// <summary>
    /// A fan from the centre to the rectangle's edge, sweeping amount × 360° from the origin side.
    /// The fan's points are the sweep's ends and the corners inside it, so each triangle lies on one edge.
    /// </summary>
    private static void Radial(UIMesh mesh, Rect rect, Rect uv, Color color, FillOrigin origin, bool clockwise, float amount)
    {
        if (amount >= 1f)
        {
            mesh.AddRect(rect, uv, color);
            return;
        }

        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var sweep = amount * 360f * (clockwise ? -1f : 1f);
        // A sweep below 360° passes at most four corners, so with both ends no more than six slots
        // are used.
        Span<float> angles = stackalloc float[8];
        var count = 0;
        angles[count++] = MathF.Min(start, start + sweep);
        // The range of k covers negative angles and those past 360°. From Top, clockwise at 0.25,
        // the sweep runs from 90° to 0°, so only the 45° corner is added and two triangles result.
        for (var k = -8; k <= 8; k++)
        {
            var corner = 45f + 90f * k;
            var inside = clockwise ? corner < start && corner > start + sweep : corner > start && corner < start + sweep;
            if (inside)
            {
                angles[count++] = corner;
            }
        }

        angles[count++] = MathF.Max(start, start + sweep);
        angles[..count].Sort();
        var centre = rect.Center;
        for (var i = 0; i + 1 < count; i++)
        {
            var a = EdgePoint(rect, angles[i]);
            var b = EdgePoint(rect, angles[i + 1]);
            mesh.AddTriangle(Vertex(rect, uv, centre, color), Vertex(rect, uv, a, color), Vertex(rect, uv, b, color));
        }
    }

    /// <summary>Where a ray from the centre at an angle (degrees, counter-clockwise from +x, as on a unit square) meets the edge.</summary>
    private static Vector2 EdgePoint(Rect rect, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        // Scales the direction until its longer component is 0.5, the unit square's edge.
        // Stretching by width and height afterwards puts 45° at the real corner for any
        // proportions: 200 by 100 gives an offset of (100, 50).
        var k = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        var unit = d * k;
        return rect.Center + new Vector2(unit.X * rect.Width, unit.Y * rect.Height);
    }

    /// <summary>
    /// Maps a position in the rectangle to its texture point; an axis without size uses 0 to avoid
    /// dividing by zero.
    /// </summary>
    private static UIVertex Vertex(Rect rect, Rect uv, Vector2 p, Color color)
    {
        var t = new Vector2(rect.Width <= 0f ? 0f : (p.X - rect.X) / rect.Width, rect.Height <= 0f ? 0f : (p.Y - rect.Y) / rect.Height);
        return new UIVertex(p, new Vector2(uv.X + t.X * uv.Width, uv.YMax - t.Y * uv.Height), color);
    }

    /// <summary>
    /// Finds the texture part under a cropped piece. The bottom quarter has y from 0 to 0.25, so
    /// with a full texture v runs from 0.75 to 1.
    /// </summary>
    private static Rect SubUv(Rect rect, Rect part, Rect uv)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return uv;
        }

        var x0 = (part.XMin - rect.XMin) / rect.Width;
        var x1 = (part.XMax - rect.XMin) / rect.Width;
        var y0 = (part.YMin - rect.YMin) / rect.Height;
        var y1 = (part.YMax - rect.YMin) / rect.Height;
        return Rect.MinMax(new Vector2(uv.X + x0 * uv.Width, uv.YMax - y1 * uv.Height), new Vector2(uv.X + x1 * uv.Width, uv.YMax - y0 * uv.Height));
    }

    public static Rect Full => FullUv;
}
