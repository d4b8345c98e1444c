using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Game.Content;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Track;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.City;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>
/// The whole game from its main scene, in a run that takes a long jetpack flight at once: the city's
/// segments come by under the hero one after the other, with the buildings over the street among them.
/// </summary>
internal sealed class FlyingRun : IDisposable
{
    public FlyingRun(float flightSeconds = 120f)
    {
        Driver = new MainGameDriver();
        Driver.StartRunWithoutGuide();
        Modules.timeUseRocket = new FloatPair(flightSeconds, flightSeconds);
        Hero = Driver.Hero!;
        Hero.RunFunctionItem(TypeItems.jetpack, 0f, false);
        Terrain = Modules.FindMainTerrain()!;
        Camera = Terrain.Transform;
    }

    public MainGameDriver Driver { get; }

    public HeroController Hero { get; }

    public TerrainController Terrain { get; }

    public Transform Camera { get; }

    public void Dispose() => Driver.Dispose();

    /// <summary>The buildings over the street now laid, as boxes in the world: tunnel roofs and the blocks on them.</summary>
    public List<(Vector3 Min, Vector3 Max)> Buildings()
    {
        var boxes = new List<(Vector3, Vector3)>();
        foreach (var segment in Terrain.listShowTerrain)
        {
            var scenery = segment.Transform.Find("Scenery");
            if (scenery == null)
            {
                continue;
            }

            foreach (var part in scenery.Children)
            {
                if (part.GameObject.Name is "TunnelRoof" or "TunnelBlock" or "TunnelBuilding")
                {
                    var half = part.LossyScale * 0.5f;
                    var centre = part.Position;
                    // Only the part over the street counts; the block's wings stand over the pavements.
                    var min = centre - half;
                    var max = centre + half;
                    boxes.Add((new Vector3(MathF.Max(min.X, -CityLayout.StreetHalfWidth), min.Y, min.Z), new Vector3(MathF.Min(max.X, CityLayout.StreetHalfWidth), max.Y, max.Z)));
                }
            }
        }

        return boxes;
    }

    /// <summary>The near end of the closest building ahead of the hero, or infinity.</summary>
    public float NextBuildingAhead()
    {
        var best = float.PositiveInfinity;
        foreach (var (min, _) in Buildings())
        {
            if (min.Z > 0f)
            {
                best = MathF.Min(best, min.Z);
            }
        }

        return best;
    }

    /// <summary>What of the hero's body or of the camera is inside a building this frame; null when nothing is.</summary>
    public string? Intrusion()
    {
        var p = Hero.Transform.Position;
        var bodyMin = p + new Vector3(-HeroTuning.BodyWidth * 0.5f, 0f, -HeroTuning.BodyDepth * 0.5f);
        var bodyMax = p + new Vector3(HeroTuning.BodyWidth * 0.5f, HeroTuning.BodyHeight, HeroTuning.BodyDepth * 0.5f);
        var eye = Camera.Position;
        foreach (var (min, max) in Buildings())
        {
            if (Overlap(bodyMin, bodyMax, min, max))
            {
                return $"the hero at {p} is inside the building {min}..{max}";
            }

            if (Overlap(eye - new Vector3(0.15f), eye + new Vector3(0.15f), min, max))
            {
                return $"the camera at {eye} is inside the building {min}..{max} (hero at {p})";
            }
        }

        return null;
    }

    /// <summary>Steps until <paramref name="until"/> holds, checking every frame that nothing enters a building; the first intrusion, or null.</summary>
    public string? FlyChecking(Func<bool> until, float maxSeconds)
    {
        var frames = (int)(maxSeconds * 60f);
        for (var i = 0; i < frames && !until(); i++)
        {
            Driver.Game.Frames(1);
            var intrusion = Intrusion();
            if (intrusion != null)
            {
                return intrusion;
            }
        }

        return null;
    }

    private static bool Overlap(Vector3 aMin, Vector3 aMax, Vector3 bMin, Vector3 bMax) =>
        aMin.X < bMax.X && aMax.X > bMin.X && aMin.Y < bMax.Y && aMax.Y > bMin.Y && aMin.Z < bMax.Z && aMax.Z > bMin.Z;
}
