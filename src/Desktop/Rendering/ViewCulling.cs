using System.Numerics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// Decides, before anything is drawn, whether a bounding sphere can show in a camera's picture: it must lie
/// inside the view frustum after the world bend has moved it, and nearer than the end of the fog (beyond
/// it everything is painted fog colour, which the sky behind already is at the horizon). The bend is applied
/// to the sphere's centre as the vertex shader applies it to a vertex, and the sphere grows by how far the
/// bend can drift across its depth, so nothing the shader would bend into view is left out.
/// </summary>
internal struct ViewCulling
{
    private Matrix4x4 view;
    private float near;
    private float far;
    private float fogEnd;
    private bool fog;
    private WorldBend bend;
    private Vector2 sideX; // normalised (1, −tan) of the left and right planes
    private Vector2 sideY; // normalised (1, −tan) of the top and bottom planes

    public static ViewCulling For(Matrix4x4 view, float fieldOfViewDegrees, float aspect, float near, float far, RenderSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var tanY = MathF.Tan(Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 360f);
        var tanX = tanY * (aspect > 0f ? aspect : 1f);
        return new ViewCulling
        {
            view = view,
            near = near,
            far = far,
            fog = settings.Fog && settings.FogEnd > settings.FogStart,
            fogEnd = settings.FogEnd,
            bend = settings.Bend,
            sideX = Vector2.Normalize(new Vector2(1f, -tanX)),
            sideY = Vector2.Normalize(new Vector2(1f, -tanY)),
        };
    }

    /// <summary>True when a sphere at <paramref name="centre"/> (world space) of <paramref name="radius"/> may show.</summary>
    public readonly bool Visible(Vector3 centre, float radius)
    {
        var c = Vector3.Transform(centre, view);
        if (fog && c.Length() - radius > fogEnd)
        {
            return false;
        }

        // The bend moves a point by B · max(z − bias, 0)²; across the sphere's depth that moves by at most
        // the slope at its far side times its radius.
        var aheadX = MathF.Max(c.Z - bend.BiasX, 0f);
        var aheadY = MathF.Max(c.Z - bend.BiasY, 0f);
        c.X += bend.BendX * aheadX * aheadX;
        c.Y -= bend.BendY * aheadY * aheadY;
        var farX = MathF.Max(c.Z + radius - bend.BiasX, 0f);
        var farY = MathF.Max(c.Z + radius - bend.BiasY, 0f);
        var r = radius * (1f + 2f * (MathF.Abs(bend.BendX) * farX + MathF.Abs(bend.BendY) * farY));

        if (c.Z + r < near || c.Z - r > far)
        {
            return false;
        }

        return sideX.X * c.X + sideX.Y * c.Z <= r
            && -sideX.X * c.X + sideX.Y * c.Z <= r
            && sideY.X * c.Y + sideY.Y * c.Z <= r
            && -sideY.X * c.Y + sideY.Y * c.Z <= r;
    }

    /// <summary>
    /// The radius of a sphere round a shape whose unit mesh reaches <paramref name="halfExtent"/> from its
    /// centre, once <paramref name="model"/> has placed it: the sum of the scaled half axes holds under any
    /// rotation, scale or shear.
    /// </summary>
    public static float Radius(Matrix4x4 model, Vector3 halfExtent)
        => new Vector3(model.M11, model.M12, model.M13).Length() * halfExtent.X
            + new Vector3(model.M21, model.M22, model.M23).Length() * halfExtent.Y
            + new Vector3(model.M31, model.M32, model.M33).Length() * halfExtent.Z;
}
