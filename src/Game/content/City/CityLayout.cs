namespace Zelvorine.Game.Content.City;

/// <summary>The city track's measures, shared by the segment builders and the checks of the segments.</summary>
public static class CityLayout
{
    public const float LaneWidth = HeroTuning.LaneWidth;

    /// <summary>Half the width of the three lanes together: the street runs from −3.75 to 3.75.</summary>
    public const float StreetHalfWidth = 1.5f * LaneWidth;

    /// <summary>The invisible side walls reach from the street's edge to here, inside the world's bounds of ±10.</summary>
    public const float SideWallOuter = 9.9f;

    /// <summary>Taller than any jump from a train roof, so no swipe carries the hero over the side.</summary>
    public const float SideWallHeight = 12f;

    /// <summary>Where the buildings begin on each side.</summary>
    public const float BuildingLine = 10.5f;

    public const float TrainWidth = 2.2f;
    public const float TrainHeight = 3f;

    /// <summary>A ramp climbs a train's height over this run along the track.</summary>
    public const float RampRun = 6f;

    public const float LowBarrierHeight = 1f;
    public const float HighBarrierBottom = 1.2f;
    public const float HighBarrierTop = 2.7f;
    public const float BarrierDepth = 0.3f;

    /// <summary>Inside a tunnel the roof is this high: above a jump from a train roof.</summary>
    public const float TunnelRoof = 8.5f;

    /// <summary>The building over a tunnel is at least this tall above its roof slab, and its top is never higher than this.</summary>
    public const float TunnelBuildingLowest = 3.4f;
    public const float TunnelBuildingTop = 15.6f;

    /// <summary>The first and last stretch of every segment is plain street in every lane, so segments join in any order.</summary>
    public const float JoinClear = 2f;

    public static float LaneX(int lane) => lane * LaneWidth;
}
