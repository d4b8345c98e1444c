/*
 * Transforms, tints and emits the four corners of one mesh quad per call, leaving the order of
 * quads and choice of texture to the caller.
 */
using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.UI.Mesh;

namespace Zelvorine.Desktop.Ui;

/// <summary>Sends a widget's quads to raylib's batch: own units to screen pixels, y flipped to raylib's top-down screen.</summary>
internal static class QuadWriter
{
    public static void Write(UIMesh mesh, int quad, Matrix3x2 toScreen, float alpha, uint texture, int screenHeight, bool flipV = false)
    {
        // Makes room for all four corners first, so a full batch is flushed between quads.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        var vertices = mesh.Vertices;
        for (var k = 0; k < 4; k++)
        {
            var v = vertices[quad * 4 + k];
            var p = Vector2.Transform(v.Position, toScreen);
            var c = v.Color;
            Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));
            Rlgl.TexCoord2f(v.Uv.X, flipV ? 1f - v.Uv.Y : v.Uv.Y);
            // On a 720-pixel screen, y 100 from the bottom becomes 620 from the top.
            Rlgl.Vertex2f(p.X, screenHeight - p.Y);
        }

        Rlgl.End();
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
