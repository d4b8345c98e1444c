using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Rendering;

/// <summary>A scene's sky, fog and ambient light.</summary>
public sealed class RenderSettings
{
    public Color SkyColor { get; set; } = Color.FromBytes(135, 190, 235);

    /// <summary>Colour of the sky near the horizon; the renderer blends from it up to <see cref="SkyColor"/>.</summary>
    public Color HorizonColor { get; set; } = Color.FromBytes(210, 230, 245);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.FromBytes(200, 220, 235);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 40f;

    /// <summary>Distance where fog hides everything.</summary>
    public float FogEnd { get; set; } = 120f;

    public Color AmbientColor { get; set; } = new(0.45f, 0.45f, 0.5f);

    /// <summary>Rotation of the sky dome in degrees around the vertical axis.</summary>
    public float SkyRotation { get; set; }

    /// <summary>How much of the sky soft clouds cover, 0 (a clear sky) to 1; they turn with <see cref="SkyRotation"/>.</summary>
    public float SkyClouds { get; set; }

    /// <summary>Bend of the world seen by the renderer: X and Y bend and bias; zero means flat.</summary>
    public WorldBend Bend { get; set; }
}
