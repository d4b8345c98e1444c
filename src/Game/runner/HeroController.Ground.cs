using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Runner;

/// <summary>The hero's body and the rays that find the ground and the ceiling.</summary>
public sealed partial class HeroController
{
    private const int MaxGroundRays = 6;

    /// <summary>The probes see everything but the hero itself, whose parts sit on the ignore-raycast layer.</summary>
    private const int ProbeMask = ~(1 << Layers.IgnoreRaycast);

    private Vector3 ProbePoint => pointCheckRay != null ? pointCheckRay.Transform.Position : Transform.Position;

    /// <summary>Stops the body and pushes it down by <paramref name="value"/> × speed × <see cref="numSpeedAct"/>.</summary>
    public void AddForceHero(float value)
    {
        RemoveForceHero(false);
        if (body == null)
        {
            return;
        }

        body.AddForce(new Vector3(0f, -value * Modules.speedGame * numSpeedAct, 0f), ForceMode.VelocityChange);
        body.WakeUp();
    }

    public void RemoveForceHero(bool sleep)
    {
        if (body == null)
        {
            return;
        }

        body.Velocity = Vector3.Zero;
        if (sleep)
        {
            body.Sleep();
        }
    }

    /// <summary>A falling body again: not kinematic, with gravity and interpolation.</summary>
    public void SetRigibodyNormal()
    {
        if (body == null)
        {
            return;
        }

        body.IsKinematic = false;
        body.UseGravity = true;
        body.Interpolate = true;
    }

    /// <summary>
    /// After an action on the ground: the body falls again, and when <paramref name="checkDown"/> finds no
    /// ground within 5.5 below, a fall begins. True when it did.
    /// </summary>
    public bool SetFallingAfterAction(bool addFore, bool checkDown)
    {
        if (Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect
            || Modules.useJumper || Modules.useRocket || Modules.useCable || !doneJumpHero)
        {
            return false;
        }

        SetRigibodyNormal();
        if (addFore)
        {
            AddForceHero(7f);
        }

        if (checkDown && !CheckNearGround(5.5f) && !isDown)
        {
            checkFalling = true;
            SetAniFalling();
            return true;
        }

        return false;
    }

    /// <summary>Whether ground lies within <paramref name="heightCheck"/> below the probe; no ground at all counts as near.</summary>
    public bool CheckNearGround(float heightCheck)
    {
        var probe = ProbePoint;
        if (!World.Physics.Raycast(probe, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask))
        {
            return true;
        }

        var tile = hit.Collider?.GameObject.GetComponentInParent<BonusRoadDown>();
        if (tile != null)
        {
            return tile.GetStatusTrap();
        }

        return MathF.Abs(hit.Point.Y - probe.Y) <= heightCheck;
    }

    /// <summary>
    /// Height of the ground under the middle lane, for the track's placement: the first hit on the terrain
    /// layer without a barrier, or on a barrier that is never destroyed; 0 when none is found in six rays.
    /// </summary>
    public float GetGroundNear()
    {
        var origin = new Vector3(0f, ProbePoint.Y, 0f);
        for (var i = 0; i < MaxGroundRays; i++)
        {
            if (!World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask) || hit.Collider == null)
            {
                return 0f;
            }

            var barrier = hit.Collider.GameObject.GetComponent<BarrierInformation>();
            if ((hit.Collider.GameObject.Layer == Layers.Terrain && barrier == null) || barrier is { neverDestroy: true })
            {
                return hit.Point.Y;
            }

            origin = new Vector3(0f, hit.Point.Y - 0.1f, 0f);
        }

        return 0f;
    }

    /// <summary>Every half second in a run: a roof overhead (anything but the default layer) locks the head start.</summary>
    public void CheckCeintBlock()
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES" || Modules.useBonus)
        {
            return;
        }

        if (World.Physics.Raycast(ProbePoint, Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask) && hit.Collider != null)
        {
            if (hit.Collider.GameObject.Layer != Layers.Default)
            {
                Modules.SetAllowHoverbike(false);
            }
        }
        else
        {
            Modules.SetAllowHoverbike(true);
        }
    }
}
