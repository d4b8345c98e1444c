using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Game.Runner;

/// <summary>
/// Finds the buildings that stand over the street — a tunnel's roof and the block above it — by rays on the
/// ground layer: one up from the street gives the underside, one down from the sky the top. The flights and
/// the camera keep out of what they find.
/// </summary>
public static class OverheadProbe
{
    /// <summary>Anything over the street whose underside is higher than this is a roof; a train's is lower.</summary>
    public const float RoofUndersideAbove = 4f;

    /// <summary>Spacing of the probes along the track.</summary>
    public const float Step = 2f;

    private const float StreetProbe = 0.3f;
    private const float SkyHeight = 200f;
    private const int GroundMask = 1 << Layers.Terrain;

    /// <summary>Whether a roof stands over (<paramref name="x"/>, <paramref name="z"/>), and from which height to which.</summary>
    public static bool Roof(PhysicsWorld physics, float x, float z, out float underside, out float top)
    {
        ArgumentNullException.ThrowIfNull(physics);
        underside = top = 0f;
        if (!physics.Raycast(new Vector3(x, StreetProbe, z), Vector3.UnitY, out var up, SkyHeight, GroundMask) || up.Point.Y < RoofUndersideAbove)
        {
            return false;
        }

        underside = up.Point.Y;
        top = physics.Raycast(new Vector3(x, SkyHeight, z), -Vector3.UnitY, out var down, SkyHeight, GroundMask) ? MathF.Max(down.Point.Y, underside) : underside;
        return true;
    }

    /// <summary>The lowest underside and the highest top of the roofs over the line at <paramref name="x"/> from one z to another; false when there are none.</summary>
    public static bool RoofAlong(PhysicsWorld physics, float x, float zFrom, float zTo, out float lowestUnderside, out float highestTop)
    {
        lowestUnderside = float.PositiveInfinity;
        highestTop = float.NegativeInfinity;
        var found = false;
        var steps = Math.Max(1, (int)MathF.Ceiling((zTo - zFrom) / Step));
        for (var i = 0; i <= steps; i++)
        {
            var z = zFrom + ((zTo - zFrom) * i / steps);
            if (Roof(physics, x, z, out var underside, out var top))
            {
                found = true;
                lowestUnderside = MathF.Min(lowestUnderside, underside);
                highestTop = MathF.Max(highestTop, top);
            }
        }

        return found;
    }
}
