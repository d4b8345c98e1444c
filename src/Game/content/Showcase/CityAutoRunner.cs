using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Plays the city run by itself when no finger does, so the street can be watched (and measured) running:
/// it looks down its lane, jumps low barriers and gaps, rolls under high bars, runs up ramps onto trains,
/// and changes to the lane that stays clear longest when a wall, a parked train or an oncoming one is ahead.
/// A swipe or key by the player takes over for a few seconds.
/// </summary>
[ExecutionOrder(-50)]
public sealed class CityAutoRunner : Component
{
    private static readonly int BarrierMask = 1 << Layers.Barrier;
    private static readonly int GroundMask = (1 << Layers.Terrain) | (1 << Layers.Barrier);

    public HeroController? hero;
    public TerrainController? terrain;

    /// <summary>Seconds ahead at which a barrier is jumped or rolled under.</summary>
    public float reactSeconds = 0.3f;

    /// <summary>How far ahead a lane is looked along when choosing one.</summary>
    public float laneLookAhead = 45f;

    /// <summary>Seconds the pilot leaves the hero alone after the player touched the screen.</summary>
    public float handOverSeconds = 4f;

    private float playerUntil;

    protected override void Update()
    {
        if (hero == null || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        if (World.Input.TouchCount > 0)
        {
            playerUntil = (float)Time.Time + handOverSeconds;
        }

        if (Time.Time < playerUntil || hero.IsChangingLane || hero.IsBouncingBack)
        {
            return;
        }

        var speed = (terrain?.numEditSpeed ?? 16f) * Modules.speedGame * Modules.speedAddMoreUse;
        var p = hero.Transform.Position;
        var onGround = !hero.IsJumping && !hero.IsFalling;
        var lane = hero.NumberLane;
        var near = speed * reactSeconds;

        if (onGround && GapAhead(p, speed * 0.1f))
        {
            hero.MoveUp(false);
            return;
        }

        var ahead = LaneClear(lane, p.Y, laneLookAhead);
        if (ahead < near * 2f || ahead < laneLookAhead * 0.5f)
        {
            var best = BestNeighbour(lane, p.Y, ahead, near);
            if (best != lane)
            {
                if (best < lane)
                {
                    hero.MoveLeft(false);
                }
                else
                {
                    hero.MoveRight(false);
                }

                return;
            }
        }

        if (!onGround)
        {
            return;
        }

        switch (Threat(lane, p.Y, near))
        {
            case 1:
                hero.MoveUp(false);
                break;
            case 2:
                if (!hero.IsRolling)
                {
                    hero.MoveDown(false);
                }

                break;
        }
    }

    /// <summary>The neighbour lane that stays clear longest, if it is clearly better and safe to move into now.</summary>
    private int BestNeighbour(int lane, float floor, float aheadHere, float near)
    {
        var best = lane;
        var bestClear = aheadHere;
        for (var side = -1; side <= 1; side += 2)
        {
            var target = lane + side;
            if (target is < -1 or > 1 || WallBeside(lane, side, floor))
            {
                continue;
            }

            var x = CityLayout.LaneX(target);
            // Moving over takes about a fifth of a second: nothing may stand right there.
            if (Hit(new Vector3(x, floor + 0.35f, -0.5f), near * 0.7f, out _) || Hit(new Vector3(x, floor + 1.4f, -0.5f), near * 0.7f, out _))
            {
                continue;
            }

            var clear = LaneClear(target, floor, laneLookAhead);
            if (clear > bestClear + 4f)
            {
                best = target;
                bestClear = clear;
            }
        }

        return best;
    }

    /// <summary>How far the lane runs before something that can be neither jumped nor rolled under (a ramp counts as clear).</summary>
    private float LaneClear(int lane, float floor, float distance)
    {
        var x = CityLayout.LaneX(lane);
        var low = Hit(new Vector3(x, floor + 0.35f, 0.3f), distance, out var lowHit);
        if (low && IsRamp(lowHit))
        {
            return distance;
        }

        var clear = distance;
        if (Hit(new Vector3(x, floor + 1.35f, 0.3f), distance, out var midHit) && !IsRamp(midHit))
        {
            clear = midHit.Distance;
        }

        // An oncoming train is met much sooner than it stands: it comes toward the hero too.
        if (Hit(new Vector3(x, floor + 1f, 0.3f), distance * 2f, out var far) && far.Collider.GameObject.GetComponentInParent<BarrierController>() is { speedMove: < 0f })
        {
            clear = MathF.Min(clear, far.Distance * 0.5f);
        }

        return clear;
    }

    /// <summary>0 nothing to do, 1 jump (a low barrier), 2 roll (a high bar).</summary>
    private int Threat(int lane, float floor, float near)
    {
        var x = CityLayout.LaneX(lane);
        var low = Hit(new Vector3(x, floor + 0.35f, 0.3f), near, out var lowHit) && !IsRamp(lowHit);
        var mid = Hit(new Vector3(x, floor + 1.35f, 0.3f), near, out var midHit) && !IsRamp(midHit);
        if (low && !mid)
        {
            return 1;
        }

        return !low && (mid || Hit(new Vector3(x, floor + 1.75f, 0.3f), near, out _)) ? 2 : 0;
    }

    private bool GapAhead(Vector3 p, float distance)
    {
        var probe = new Vector3(p.X, p.Y + 1f, distance + 0.5f);
        return !World.Physics.Raycast(probe, -Vector3.UnitY, 3f, GroundMask);
    }

    private bool WallBeside(int lane, int side, float floor)
    {
        var from = new Vector3(CityLayout.LaneX(lane), floor + 1f, 0f);
        return World.Physics.Raycast(from, new Vector3(side, 0f, 0f), CityLayout.LaneWidth, BarrierMask)
            || World.Physics.Raycast(from + new Vector3(0f, 0f, 1.5f), new Vector3(side, 0f, 0f), CityLayout.LaneWidth, BarrierMask);
    }

    /// <summary>The nearest barrier straight ahead along the track (the hero's own parts are not on the barrier layer).</summary>
    private bool Hit(Vector3 from, float distance, out RaycastHit hit) =>
        World.Physics.Raycast(from, Vector3.UnitZ, out hit, distance, BarrierMask);

    private static bool IsRamp(in RaycastHit hit) =>
        hit.Collider.GameObject.GetComponent<BarrierInformation>() is { typeBarrier: TypeBarrier.neverFall };
}
