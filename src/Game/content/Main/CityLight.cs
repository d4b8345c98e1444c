using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Main;

/// <summary>The city's afternoon: a warm sun, a blue sky paling to the horizon and a haze that hides where the track begins.</summary>
public static class CityLight
{
    public static void Apply(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var settings = scene.RenderSettings;
        settings.SkyColor = Color.FromBytes(84, 146, 222);
        settings.HorizonColor = Color.FromBytes(246, 214, 178);
        settings.Fog = true;
        settings.FogColor = Color.FromBytes(236, 210, 182);
        settings.FogStart = 60f;
        settings.FogEnd = 175f;
        settings.AmbientColor = new Color(0.46f, 0.46f, 0.54f);

        var sun = Parts.Empty(scene, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(48f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.93f, 0.82f);
        light.Intensity = 1.05f;
    }
}
