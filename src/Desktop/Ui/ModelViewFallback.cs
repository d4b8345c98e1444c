/*
 * Draws into whichever render target is current; ModelViewPass calls it when no CameraView is set
 * or that callback returns false. Draw gathers the matching renderers of the active and persistent
 * scenes into one shared list, then DrawRenderer lights each mesh corner and sends it to raylib's
 * batch. Lighting is worked out in world space, and Flip is applied only to what raylib receives.
 * The shared list means that Draw must not run on two threads at once.
 */
using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using EngineColor = Zelvorine.Engine.Mathematics.Color;

namespace Zelvorine.Desktop.Ui;

/// <summary>
/// Draws what a page's camera sees when the program gives the interface no scene pass of its own:
/// the primitive shapes of its culling mask, lit on the processor by the scene's first light.
/// The world is left-handed and raylib right-handed, so z is mirrored on the way out.
/// </summary>
internal static class ModelViewFallback
{
    /// <summary>
    /// Reused between calls; it keeps its references to the last renderers until the next Draw
    /// clears it.
    /// </summary>
    private static readonly List<MeshRenderer> Renderers = new();

    public static void Draw(World world, Zelvorine.Engine.Rendering.Camera camera)
    {
        var t = camera.Transform;
        var eye = Flip(t.Position);
        var view = new Camera3D(eye, eye + Flip(t.Forward), Flip(t.Up), camera.FieldOfView, CameraProjection.Perspective);
        var light = FindLight(world);
        var ambient = world.ActiveScene.RenderSettings.AmbientColor;

        Raylib.BeginMode3D(view);
        Rlgl.EnableDepthTest();
        // Both sides are drawn, so the winding of the mesh triangles does not matter, nor that
        // mirroring z reverses it.
        Rlgl.DisableBackfaceCulling();
        Renderers.Clear();
        Collect(world.ActiveScene, camera.CullingMask);
        Collect(world.PersistentScene, camera.CullingMask);
        foreach (var renderer in Renderers)
        {
            DrawRenderer(renderer, light, ambient);
        }

        // The batched triangles must be drawn while the camera and depth test are still set;
        // afterwards the state goes back to flat drawing.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndMode3D();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void DrawRenderer(MeshRenderer renderer, (Vector3 Direction, EngineColor Color) light, EngineColor ambient)
    {
        var material = renderer.Material;
        var baseColor = material?.Color ?? EngineColor.FromBytes(200, 60, 200);
        var emission = material?.Emission ?? EngineColor.Black;
        var unlit = material?.Unlit ?? false;
        var m = renderer.Transform.LocalToWorld;
        var triangles = ModelMeshes.Of(renderer.Shape);
        Rlgl.Begin((int)DrawMode.Triangles);
        foreach (var (p, n) in triangles)
        {
            var world = Vector3.Transform(p, m);
            var normal = Vector3.Normalize(Vector3.TransformNormal(n, m));
            // Light direction points away from the lamp, hence the minus. With base 0.8, ambient
            // 0.2, light 1 and lit 0.5, a channel is 0.8 * 0.7 = 0.56, or byte 143.
            var lit = unlit ? 1f : MathF.Max(0f, Vector3.Dot(normal, -light.Direction));
            var r = unlit ? baseColor.R : baseColor.R * (ambient.R + light.Color.R * lit) + emission.R;
            var g = unlit ? baseColor.G : baseColor.G * (ambient.G + light.Color.G * lit) + emission.G;
            var b = unlit ? baseColor.B : baseColor.B * (ambient.B + light.Color.B * lit) + emission.B;
            Rlgl.Color4ub(Byte(r), Byte(g), Byte(b), Byte(baseColor.A));
            var f = Flip(world);
            Rlgl.Vertex3f(f.X, f.Y, f.Z);
        }

        Rlgl.End();
    }

    /// <summary>
    /// Asks each root of the active scene for one light and takes the first that is enabled;
    /// without any, a white light slanting downwards is used.
    /// </summary>
    private static (Vector3, EngineColor) FindLight(World world)
    {
        var roots = world.ActiveScene.RootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            var light = roots[i].GetComponentInChildren<Light>();
            if (light is { IsActiveAndEnabled: true })
            {
                return (light.Transform.Forward, light.Color * light.Intensity);
            }
        }

        return (Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.5f)), EngineColor.White);
    }

    private static void Collect(Scene scene, int mask)
    {
        var roots = scene.RootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], mask);
        }
    }

    private static void Walk(GameObject obj, int mask)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        // A layer outside the mask skips only this object, and its children are still visited; an
        // inactive object above ends the whole branch.
        if (Layers.InMask(obj.Layer, mask) && obj.GetComponent<MeshRenderer>() is { Enabled: true } renderer)
        {
            Renderers.Add(renderer);
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i].GameObject, mask);
        }
    }

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// Clamping matters because light and emission can push a channel above 1: 1.2 becomes 306,
    /// then 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
