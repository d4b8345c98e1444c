/*
 * Compiles two GPU programs, one for the world and one for the sky, and keeps the uniform
 * locations needed to feed them. Load must run once a GL context exists and before the ids or
 * locations are read. The static setters take only a location, so they write to whichever program
 * is bound at that moment: bind WorldId or SkyId first, then pass locations that came from that
 * same program. Dispose releases both programs and needs the context still open.
 */
using System.Numerics;
using Raylib_cs;

namespace Zelvorine.Desktop.Rendering;

/// <summary>The lit world program and the sky program, with every uniform location looked up once.</summary>
internal sealed class WorldShader : IDisposable
{
    public const int MaxLights = 4;

    /// <summary>
    /// An Id of 0 in either field means not loaded or already released, which Dispose relies on.
    /// </summary>
    private Shader world;
    private Shader sky;

    public uint WorldId => world.Id;

    public uint SkyId => sky.Id;

    /// <summary>
    /// Locations hold 0 until Load runs, and 0 can be a real location. After Load, -1 marks a
    /// uniform the linked program does not use, and GL ignores writes to it.
    /// </summary>
    public int View { get; private set; }

    public int Projection { get; private set; }

    public int Bend { get; private set; }

    public int Texture { get; private set; }

    public int Ambient { get; private set; }

    public int LightCount { get; private set; }

    public int LightDirections { get; private set; }

    public int LightColors { get; private set; }

    public int Fog { get; private set; }

    public int FogColor { get; private set; }

    public int SkyRight { get; private set; }

    public int SkyUp { get; private set; }

    public int SkyForward { get; private set; }

    public int SkyTanHalfFov { get; private set; }

    public int SkyColor { get; private set; }

    public int SkyHorizon { get; private set; }

    public int SkyGround { get; private set; }

    public int SkyRotation { get; private set; }

    public int SkyClouds { get; private set; }

    public void Load()
    {
        world = Compile(ShaderSources.WorldVertex, ShaderSources.WorldFragment, "world");
        // If this throws, the world program is already in its field, so Dispose can still release
        // it.
        sky = Compile(ShaderSources.SkyVertex, ShaderSources.SkyFragment, "sky");
        View = Raylib.GetShaderLocation(world, "matView");
        Projection = Raylib.GetShaderLocation(world, "matProjection");
        Bend = Raylib.GetShaderLocation(world, "bend");
        Texture = Raylib.GetShaderLocation(world, "texture0");
        Ambient = Raylib.GetShaderLocation(world, "ambient");
        LightCount = Raylib.GetShaderLocation(world, "lightCount");
        LightDirections = Raylib.GetShaderLocation(world, "lightDirections");
        LightColors = Raylib.GetShaderLocation(world, "lightColors");
        Fog = Raylib.GetShaderLocation(world, "fog");
        FogColor = Raylib.GetShaderLocation(world, "fogColor");
        SkyRight = Raylib.GetShaderLocation(sky, "cameraRight");
        SkyUp = Raylib.GetShaderLocation(sky, "cameraUp");
        SkyForward = Raylib.GetShaderLocation(sky, "cameraForward");
        SkyTanHalfFov = Raylib.GetShaderLocation(sky, "tanHalfFov");
        SkyColor = Raylib.GetShaderLocation(sky, "skyColor");
        SkyHorizon = Raylib.GetShaderLocation(sky, "horizonColor");
        SkyGround = Raylib.GetShaderLocation(sky, "groundColor");
        SkyRotation = Raylib.GetShaderLocation(sky, "skyRotation");
        SkyClouds = Raylib.GetShaderLocation(sky, "cloudAmount");
    }

    /// <summary>
    /// The value parameter lives on the stack, so its address can be taken without pinning; the
    /// trailing 1 is the element count.
    /// </summary>
    public static unsafe void SetVec2(int location, Vector2 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);

    public static unsafe void SetVec3(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    public static unsafe void SetVec4(int location, Vector4 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    public static unsafe void SetFloat(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    public static unsafe void SetInt(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    public static unsafe void SetVec3Array(int location, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* p = values)
        {
            // The count is in vectors, not floats: four directions pass 4, not 12. This works
            // because Vector3 is three packed floats.
            Rlgl.SetUniform(location, p, (int)ShaderUniformDataType.Vec3, values.Length);
        }
    }

    public void Dispose()
    {
        // raylib owns its default program and draws with it elsewhere, so it is not unloaded here.
        if (world.Id != 0 && world.Id != Rlgl.GetShaderIdDefault())
        {
            Raylib.UnloadShader(world);
        }

        if (sky.Id != 0 && sky.Id != Rlgl.GetShaderIdDefault())
        {
            Raylib.UnloadShader(sky);
        }

        // Clearing the fields sets both ids to 0, so a second Dispose unloads nothing.
        world = default;
        sky = default;
    }

    private static Shader Compile(string vertex, string fragment, string name)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // raylib falls back to its default program when ours does not compile; drawing with that would look wrong, not fail.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {name} shader did not compile; raylib's log above says why.");
        }

        return shader;
    }
}
