using System.Numerics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// Flights keep clear of the buildings over the street. The climb waits under a roof that is on its way, so
/// the hero flies through the tunnel below it and climbs once it is behind the camera; the fall at a flight's
/// end waits while it would come down onto a roof or into a building's front.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>Room kept between the flying hero's feet and a roof's underside: the body and a margin.</summary>
    public float flightHeadroom = 2.5f;

    /// <summary>How far behind the hero the camera follows; a roof over it counts too.</summary>
    public float flightCameraBehind = 8f;

    /// <summary>The height the rise heads for this frame: the flight height, or just under a roof that the climb could not clear in time.</summary>
    private float ClearedRiseTarget(Vector3 p, float target)
    {
        if (!InFlight || !(target > p.Y))
        {
            return target;
        }

        // The slowest climb (the rise slows by up to a third) decides how far ahead a roof matters.
        var climb = speedJump / 1.5f;
        var reach = TrackSpeed() * (target - p.Y) / MathF.Max(climb, 0.01f);
        if (!OverheadProbe.RoofAlong(World.Physics, p.X, -flightCameraBehind, reach, out var underside, out _))
        {
            return target;
        }

        var under = underside - flightHeadroom;
        return p.Y <= under + 0.01f ? MathF.Min(target, under) : target;
    }

    /// <summary>Whether the fall at a flight's end would meet a roof: the hero is above one, or one comes before the hero is down.</summary>
    private bool FallWouldMeetRoof()
    {
        var p = Transform.Position;
        var g = MathF.Max(-World.Physics.Gravity.Y, 0.01f);
        var push = 7f * Modules.speedGame * numSpeedAct;
        var fall = (-push + MathF.Sqrt((push * push) + (2f * g * MathF.Max(p.Y, 0f)))) / g;
        // The fall runs at the track's speed without the flight's extra, with a second to spare.
        var terrain = Modules.FindMainTerrain();
        var speed = terrain == null ? 0f : terrain.numEditSpeed * Modules.speedGame;
        var reach = (speed * (fall + 1f)) + 2f;
        return OverheadProbe.RoofAlong(World.Physics, p.X, -flightCameraBehind, reach, out var underside, out _) && p.Y > underside - flightHeadroom;
    }

    private static float TrackSpeed()
    {
        var terrain = Modules.FindMainTerrain();
        return terrain == null ? 0f : terrain.numEditSpeed * Modules.speedGame * Modules.speedAddMoreUse;
    }
}
