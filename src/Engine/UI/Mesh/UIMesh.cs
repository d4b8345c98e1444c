using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Mesh;

/// <summary>
/// The quads a widget is drawn from, four corners each in the order bottom left, top left, top right,
/// bottom right (a triangle repeats its last corner). Each quad carries a tag: for a label, the index of
/// its glyph in the text layout; otherwise 0.
/// </summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> vertices = new();
    private readonly List<int> tags = new();

    /// <summary>Corners, four per quad; modifiers may change positions and colours in place.</summary>
    public List<UIVertex> Vertices => vertices;

    public IReadOnlyList<int> Tags => tags;

    public int QuadCount => tags.Count;

    public void Clear()
    {
        vertices.Clear();
        tags.Clear();
    }

    public void AddQuad(UIVertex bottomLeft, UIVertex topLeft, UIVertex topRight, UIVertex bottomRight, int tag = 0)
    {
        vertices.Add(bottomLeft);
        vertices.Add(topLeft);
        vertices.Add(topRight);
        vertices.Add(bottomRight);
        tags.Add(tag);
    }

    /// <summary>An axis-aligned quad with texture coordinates mapped over <paramref name="uv"/> (u across, v down from the top).</summary>
    public void AddRect(Rect rect, Rect uv, Color color, int tag = 0)
        => AddQuad(
            new UIVertex(rect.Min, new Vector2(uv.XMin, uv.YMax), color),
            new UIVertex(new Vector2(rect.XMin, rect.YMax), new Vector2(uv.XMin, uv.YMin), color),
            new UIVertex(rect.Max, new Vector2(uv.XMax, uv.YMin), color),
            new UIVertex(new Vector2(rect.XMax, rect.YMin), new Vector2(uv.XMax, uv.YMax), color),
            tag);

    public void AddTriangle(UIVertex a, UIVertex b, UIVertex c, int tag = 0) => AddQuad(a, b, c, c, tag);

    /// <summary>
    /// Cuts the axis-aligned quads from <paramref name="firstQuad"/> on to a rectangle, keeping their
    /// texture mapping; quads left with no area are dropped.
    /// </summary>
    public void ClipQuads(int firstQuad, Rect keep)
    {
        var write = firstQuad;
        for (var q = firstQuad; q < tags.Count; q++)
        {
            var bl = vertices[q * 4];
            var tr = vertices[q * 4 + 2];
            var box = Rect.MinMax(bl.Position, tr.Position);
            var cut = box.Intersect(keep);
            if (cut.Width <= 0f || cut.Height <= 0f)
            {
                continue;
            }

            var u0 = Remap(cut.XMin, box.XMin, box.XMax, bl.Uv.X, tr.Uv.X);
            var u1 = Remap(cut.XMax, box.XMin, box.XMax, bl.Uv.X, tr.Uv.X);
            var v0 = Remap(cut.YMin, box.YMin, box.YMax, bl.Uv.Y, tr.Uv.Y);
            var v1 = Remap(cut.YMax, box.YMin, box.YMax, bl.Uv.Y, tr.Uv.Y);
            var c = bl.Color;
            vertices[write * 4] = new UIVertex(cut.Min, new Vector2(u0, v0), c);
            vertices[write * 4 + 1] = new UIVertex(new Vector2(cut.XMin, cut.YMax), new Vector2(u0, v1), c);
            vertices[write * 4 + 2] = new UIVertex(cut.Max, new Vector2(u1, v1), c);
            vertices[write * 4 + 3] = new UIVertex(new Vector2(cut.XMax, cut.YMin), new Vector2(u1, v0), c);
            tags[write] = tags[q];
            write++;
        }

        vertices.RemoveRange(write * 4, vertices.Count - write * 4);
        tags.RemoveRange(write, tags.Count - write);
    }

    /// <summary>Area covered by the mesh (triangles counted once each); used to check fills.</summary>
    public float Area()
    {
        var sum = 0f;
        for (var q = 0; q < tags.Count; q++)
        {
            var a = vertices[q * 4].Position;
            var b = vertices[q * 4 + 1].Position;
            var c = vertices[q * 4 + 2].Position;
            var d = vertices[q * 4 + 3].Position;
            sum += MathF.Abs(Cross(b - a, c - a)) * 0.5f + MathF.Abs(Cross(c - a, d - a)) * 0.5f;
        }

        return sum;
    }

    /// <summary>Whether a point lies inside one of the quads.</summary>
    public bool Covers(Vector2 p)
    {
        for (var q = 0; q < tags.Count; q++)
        {
            var a = vertices[q * 4].Position;
            var b = vertices[q * 4 + 1].Position;
            var c = vertices[q * 4 + 2].Position;
            var d = vertices[q * 4 + 3].Position;
            if (InTriangle(p, a, b, c) || InTriangle(p, a, c, d))
            {
                return true;
            }
        }

        return false;
    }

    private static float Remap(float x, float a, float b, float ta, float tb) => b == a ? ta : ta + (x - a) / (b - a) * (tb - ta);

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
        {
            return false;
        }

        var s1 = Cross(b - a, p - a) / area;
        var s2 = Cross(c - b, p - b) / area;
        var s3 = Cross(a - c, p - c) / area;
        return s1 >= 0f && s2 >= 0f && s3 >= 0f;
    }
}
