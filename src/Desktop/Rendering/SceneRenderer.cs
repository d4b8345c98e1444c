using System.Numerics;
using Raylib_cs;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using EngineColor = Zelvorine.Engine.Mathematics.Color;
using EngineMaterial = Zelvorine.Engine.Rendering.Material;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// Draws the 3D picture of a world: every enabled camera by rising depth (the lowest paints the sky,
/// later ones only clear depth in their viewport), each drawing the mesh renderers of its culling mask
/// that can show (<see cref="ViewCulling"/>): solid ones first, one instanced draw per shape, picture and
/// winding (<see cref="InstanceBatch"/>), then the sky behind them, then see-through ones from far to near.
/// One program serves every draw; per object only its instance data goes up, once per pass.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>
    /// These two numbers follow rlgl's cull mode enum, where 0 is front and 1 is back.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private static readonly EngineMaterial MissingMaterial = new("Missing", EngineColor.FromBytes(200, 60, 200));

    private readonly RenderCollector collector = new();
    private readonly PrimitiveMeshes meshes = new();
    private readonly WorldShader shader = new();
    private readonly TextureCache textures = new();
    /// <summary>
    /// Shared scratch list: `DrawCamera` fills it, draws it and empties it again, so it is empty
    /// between cameras and keeps its capacity.
    /// </summary>
    private readonly List<TransparentDraw> transparent = new();
    private readonly Vector3[] lightDirections = new Vector3[WorldShader.MaxLights];
    private readonly Vector3[] lightColors = new Vector3[WorldShader.MaxLights];

    private readonly InstanceBatch batch = new();
    private readonly InstanceBuffer instances = new();
    private InstanceData[] transparentInstances = new InstanceData[16];

    private bool loaded;
    private bool textureBound;
    private uint boundTexture;
    /// <summary>
    /// Mirrors the cull face currently set in GL: false stands for `CullFront`, true for
    /// `CullBack`. Change the two together, or the next comparison in `DrawRenderer` skips a switch
    /// it needs.
    /// </summary>
    private bool cullingMirrored;

    /// <summary>Draw calls of the last frame, over all cameras.</summary>
    public int DrawCount { get; private set; }

    /// <summary>Triangles sent in the last frame, over all cameras.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Renderers left out of the last frame for lying outside the view or beyond the fog, over all cameras.</summary>
    public int CulledCount { get; private set; }

    public void Load()
    {
        // Compiling comes first because it can throw; `loaded` then stays false and `Draw` keeps
        // returning early.
        shader.Load();
        meshes.Load();
        loaded = true;
    }

    /// <summary>The camera drawn first in the last frame (the player's view), or null before one was drawn.</summary>
    public Camera? MainCamera => collector.Cameras.Count > 0 ? collector.Cameras[0] : null;

    public void Draw(World world, int width, int height)
    {
        DrawCount = 0;
        TriangleCount = 0;
        CulledCount = 0;
        if (!loaded || width <= 0 || height <= 0)
        {
            return;
        }

        collector.Collect(world);
        var settings = world.ActiveScene.RenderSettings;
        Rlgl.DrawRenderBatchActive();
        if (collector.Cameras.Count == 0)
        {
            Raylib.ClearBackground(ToRaylib(settings.SkyColor));
            textures.EndFrame();
            return;
        }

        textureBound = false;
        for (var i = 0; i < collector.Cameras.Count; i++)
        {
            DrawCamera(collector.Cameras[i], i == 0, settings, width, height);
        }

        RestoreState(width, height);
        textures.EndFrame();
    }

    /// <summary>
    /// Draws one camera of an interface model view into the current target (a texture of the widget's size), from
    /// the renderers collected for this frame's picture; false before the first frame is drawn.
    /// </summary>
    public bool DrawView(World world, Camera camera, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(camera);
        if (!loaded || width <= 0 || height <= 0)
        {
            return false;
        }

        Rlgl.DrawRenderBatchActive();
        textureBound = false;
        DrawCamera(camera, false, world.ActiveScene.RenderSettings, width, height);
        RestoreState(width, height);
        return true;
    }

    /// <summary>Hands the GL state back the way raylib's 2D drawing expects it.</summary>
    private void RestoreState(int width, int height)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        textures.Dispose();
        instances.Dispose();
        meshes.Dispose();
        shader.Dispose();
        loaded = false;
    }

    /// <summary>
    /// Rounds and clamps each channel, so 1.2 gives 306 and then 255. Alpha is forced to 255, which
    /// makes the clear opaque whatever the colour's own alpha.
    /// </summary>
    private static Raylib_cs.Color ToRaylib(EngineColor c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.R * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.B * 255f), 0, 255),
        (byte)255);

    private static Vector3 Rgb(EngineColor c) => new(c.R, c.G, c.B);

    private void DrawCamera(Camera cam, bool first, RenderSettings settings, int width, int height)
    {
        var rect = cam.IsMain ? new Vector4(0f, 0f, 1f, 1f) : cam.Viewport;
        var px = Math.Clamp((int)MathF.Round(rect.X * width), 0, width);
        var py = Math.Clamp((int)MathF.Round(rect.Y * height), 0, height);
        var pw = Math.Clamp((int)MathF.Round(rect.Z * width), 0, width - px);
        var ph = Math.Clamp((int)MathF.Round(rect.W * height), 0, height - py);
        if (pw <= 0 || ph <= 0)
        {
            return;
        }

        Rlgl.Viewport(px, py, pw, ph);
        var placement = cam.Transform;
        var rotation = placement.Rotation;
        var view = ClipSpace.View(placement.Position, rotation);
        var aspect = pw / (float)ph;
        var projection = ClipSpace.Perspective(cam.FieldOfView, aspect, cam.NearClip, cam.FarClip);

        if (!first)
        {
            ClearDepth(px, py, pw, ph);
        }

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        cullingMirrored = false;
        Gather(cam, view, ViewCulling.For(view, cam.FieldOfView, aspect, cam.NearClip, cam.FarClip, settings));
        Rlgl.EnableShader(shader.WorldId);
        SetCameraUniforms(view, projection, settings);
        batch.Build();
        instances.Upload(batch.Packed);
        var groups = batch.Groups;
        for (var i = 0; i < groups.Count; i++)
        {
            DrawGroup(groups[i]);
        }

        if (first)
        {
            // Behind everything solid, the sky only shades the pixels left uncovered.
            DrawSky(cam, rotation, aspect, settings);
            Rlgl.EnableShader(shader.WorldId);
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableDepthTest();
        }

        if (transparent.Count > 0)
        {
            DrawTransparent();
        }
    }

    /// <summary>Sorts the camera's renderers into the solid batch and the see-through list, leaving out what cannot show.</summary>
    private void Gather(Camera cam, Matrix4x4 view, ViewCulling culling)
    {
        batch.Clear();
        transparent.Clear();
        var renderers = collector.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!Layers.InMask(r.GameObject.Layer, cam.CullingMask))
            {
                continue;
            }

            var mesh = meshes.Get(r.Shape);
            var model = mesh.Fit * r.Transform.LocalToWorld;
            if (!culling.Visible(model.Translation, ViewCulling.Radius(model, mesh.HalfExtent)))
            {
                CulledCount++;
                continue;
            }

            var material = r.Material ?? MissingMaterial;
            var texture = textures.Get(material.MainTexture);
            var instance = InstanceBatch.Instance(model, material);
            var mirrored = ClipSpace.Mirrors(model);
            var depth = Vector3.Transform(r.Transform.Position, view).Z;
            if (material.Color.A < 0.999f)
            {
                transparent.Add(new TransparentDraw(instance, r.Shape, texture, mirrored, depth));
                continue;
            }

            batch.Add(r.Shape, texture, mirrored, depth, instance);
        }
    }

    /// <summary>See-through objects one by one from far to near, over everything solid, without writing depth.</summary>
    private void DrawTransparent()
    {
        SortFarToNear();
        if (transparentInstances.Length < transparent.Count)
        {
            Array.Resize(ref transparentInstances, transparent.Count * 2);
        }

        for (var i = 0; i < transparent.Count; i++)
        {
            transparentInstances[i] = transparent[i].Instance;
        }

        instances.Upload(transparentInstances.AsSpan(0, transparent.Count));
        Rlgl.DisableDepthMask();
        for (var i = 0; i < transparent.Count; i++)
        {
            var t = transparent[i];
            DrawGroup(new DrawGroup(i, 1, t.Shape, t.Texture, t.Mirrored));
        }

        Rlgl.EnableDepthMask();
        transparent.Clear();
    }

    private void DrawSky(Camera cam, Quaternion rotation, float aspect, RenderSettings settings)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.SkyId);
        var tanY = MathF.Tan(Math.Clamp(cam.FieldOfView, 1f, 179f) * MathF.PI / 360f);
        WorldShader.SetVec3(shader.SkyRight, Vector3.Transform(Vector3.UnitX, rotation));
        WorldShader.SetVec3(shader.SkyUp, Vector3.Transform(Vector3.UnitY, rotation));
        WorldShader.SetVec3(shader.SkyForward, Vector3.Transform(Vector3.UnitZ, rotation));
        WorldShader.SetVec2(shader.SkyTanHalfFov, new Vector2(tanY * aspect, tanY));
        WorldShader.SetVec3(shader.SkyColor, Rgb(settings.SkyColor));
        WorldShader.SetVec3(shader.SkyHorizon, Rgb(settings.HorizonColor));
        WorldShader.SetVec3(shader.SkyGround, Rgb(settings.Fog ? settings.FogColor : settings.HorizonColor));
        WorldShader.SetFloat(shader.SkyRotation, settings.SkyRotation * (MathF.PI / 180f));
        WorldShader.SetFloat(shader.SkyClouds, Math.Clamp(settings.SkyClouds, 0f, 1f));
        // The sky triangle needs no vertex data, but a core profile draws only with some vertex array bound.
        Rlgl.EnableVertexArray(meshes.Get(PrimitiveShape.Box).VaoId);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.EnableDepthMask();
    }

    private static void ClearDepth(int x, int y, int w, int h)
    {
        // A GL clear ignores the viewport, so the scissor confines it to this camera's rectangle.
        // The call clears colour as well as depth; the colour mask keeps the earlier cameras'
        // picture.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    private void SetCameraUniforms(Matrix4x4 view, Matrix4x4 projection, RenderSettings settings)
    {
        Rlgl.SetUniformMatrix(shader.View, ClipSpace.ForShader(view));
        Rlgl.SetUniformMatrix(shader.Projection, ClipSpace.ForShader(projection));
        var bend = settings.Bend;
        WorldShader.SetVec4(shader.Bend, new Vector4(bend.BendX, bend.BendY, bend.BiasX, bend.BiasY));
        WorldShader.SetVec3(shader.Ambient, Rgb(settings.AmbientColor));
        WorldShader.SetVec4(shader.Fog, new Vector4(settings.Fog ? 1f : 0f, settings.FogStart, settings.FogEnd, 0f));
        WorldShader.SetVec3(shader.FogColor, Rgb(settings.FogColor));
        WorldShader.SetInt(shader.Texture, 0);

        // Lights beyond the shader's array size are left out, in collection order: with six
        // lights, the first four count.
        var count = Math.Min(collector.Lights.Count, WorldShader.MaxLights);
        for (var i = 0; i < count; i++)
        {
            var light = collector.Lights[i];
            lightDirections[i] = Vector3.Normalize(light.Transform.Forward);
            lightColors[i] = Rgb(light.Color) * light.Intensity;
        }

        WorldShader.SetInt(shader.LightCount, count);
        if (count > 0)
        {
            WorldShader.SetVec3Array(shader.LightDirections, lightDirections.AsSpan(0, count));
            WorldShader.SetVec3Array(shader.LightColors, lightColors.AsSpan(0, count));
        }
    }

    private void DrawGroup(DrawGroup group)
    {
        var mesh = meshes.Get(group.Shape);

        // A mirroring transform reverses the winding, so the culled side swaps with it.
        if (group.Mirrored != cullingMirrored)
        {
            Rlgl.SetCullFace(group.Mirrored ? CullBack : CullFront);
            cullingMirrored = group.Mirrored;
        }

        if (!textureBound || group.Texture != boundTexture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(group.Texture);
            boundTexture = group.Texture;
            textureBound = true;
        }

        Rlgl.EnableVertexArray(mesh.VaoId);
        instances.Point(group.Start);
        if (mesh.Indexed)
        {
            DrawElementsInstanced(mesh.IndexCount, group.Count);
        }
        else
        {
            Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, group.Count);
        }

        DrawCount++;
        TriangleCount += mesh.TriangleCount * group.Count;
    }

    private static unsafe void DrawElementsInstanced(int count, int instanceCount) => Rlgl.DrawVertexArrayElementsInstanced(0, count, null, instanceCount);

    // Insertion sort: see-through things are few, and it allocates nothing.
    private void SortFarToNear()
    {
        // Depths 2, 9, 5 become 9, 5, 2. The strict comparison keeps equal depths in collection
        // order.
        for (var i = 1; i < transparent.Count; i++)
        {
            var item = transparent[i];
            var j = i - 1;
            while (j >= 0 && transparent[j].Depth < item.Depth)
            {
                transparent[j + 1] = transparent[j];
                j--;
            }

            transparent[j + 1] = item;
        }
    }
}
