using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Runner;

/// <summary>Side contacts and the bounce back to the lane the hero came from.</summary>
public sealed partial class HeroController
{
    private const float CollectRadius = 15f;

    /// <summary>Barrier colliders near the hero when a bounce-back began; running back into one is a crash.</summary>
    private readonly List<Collider> listCollCheck = new();

    private float speedBack;
    private int sightCheckBack = 1;

    /// <summary>
    /// Something struck on the hero's side: fatal while already bouncing back (unless the hoverboard takes it),
    /// ignored during a wall ride, a wall ride along a barrier that carries a hoverboard, otherwise a stumble
    /// and a bounce back to the lane the hero came from.
    /// </summary>
    private void HandleSideContact(TypeCollider side, BarrierInformation? barrier)
    {
        if (!doneBackHero)
        {
            if (Modules.useSkis)
            {
                RebornSkis();
            }
            else
            {
                ColliderWithBarrier(TypeFalling.backScene);
            }

            return;
        }

        if (handleJumpSkisWall != 0)
        {
            return;
        }

        if (barrier is { supportSkis: true } && Modules.useSkis)
        {
            StartWallRide(side == TypeCollider.left);
            return;
        }

        ColliderObjectSlowSpeed();
        GetCollWhenBack();
        HandleBackHero(1f);
    }

    /// <summary>Collects the barrier colliders within 15 units of the hero, for the bounce-back's check.</summary>
    public void GetCollWhenBack()
    {
        World.Physics.OverlapSphere(Transform.Position, CollectRadius, listCollCheck, 1 << Layers.Barrier);
    }

    /// <summary>Starts a bounce back to the last settled point, <paramref name="timeMore"/> × the bounce speed; a lane change under way is dropped.</summary>
    public void BackHero(float timeMore)
    {
        RemoveForceHero(true);
        speedBack = numSpeedAct * speedMoveBack * timeMore;
        numberLaneNew = numberLaneOld;
        sightCheckBack = oldPointBefore.X < Transform.Position.X ? -1 : 1;
        doneBackHero = false;
        if (body != null)
        {
            body.IsKinematic = false;
            body.UseGravity = false;
            body.Interpolate = true;
        }

        mesStartBack = true;
        mesStartMove = false;
    }

    /// <summary>A bounce-back unless one runs already; lane movement stays frozen until it ends.</summary>
    public void HandleBackHero(float timeMore)
    {
        if (!doneBackHero)
        {
            return;
        }

        BackHero(timeMore);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>The end of a bounce-back: the hero stands in its lane again, looks back at the pursuer and the track runs on.</summary>
    public void SetDoneBackHero()
    {
        RemoveSpeedSlow();
        mesStartBack = false;
        doneBackHero = true;
        handleJumpSkisWall = 0;
        if (Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect || Modules.useJumper || Modules.useRocket || Modules.useCable)
        {
            return;
        }

        var p = Transform.Position;
        Transform.Position = new Vector3(oldPointBefore.X, p.Y, 0f);
        SetRigibodyNormal();
        if (Modules.statusGame == StatusGame.play)
        {
            PlayLookBackClip(World.Random.Range(0, 2) == 0);
        }

        AddForceHero(7f);
    }

    private void StepBounceBack()
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            mesStartBack = false;
            return;
        }

        if (!mesStartBack)
        {
            return;
        }

        // Once the run is over the push back only moves the hero while its crash clip plays.
        if (Modules.statusGame != StatusGame.over && IsInsideCollected())
        {
            if (Modules.useSkis)
            {
                RebornSkis();
            }
            else
            {
                ColliderWithBarrier(TypeFalling.backScene);
                mesStartBack = false;
                return;
            }
        }

        var p = Transform.Position;
        var target = new Vector3(oldPointBefore.X, p.Y, 0f);
        Transform.Position = MathUtil.MoveTowards(p, target, speedBack * Time.DeltaTime);
        if ((target.X - Transform.Position.X) * sightCheckBack <= 0f)
        {
            SetDoneBackHero();
        }
    }

    /// <summary>
    /// Whether the hero's position lies inside one of the collected barriers. A barrier cleared or hidden since
    /// cannot be run into, and a point on a surface (the hero standing on a train's roof) is not inside.
    /// </summary>
    private bool IsInsideCollected()
    {
        var p = Transform.Position;
        foreach (var c in listCollCheck)
        {
            if (c.IsDestroyed || !c.IsActiveAndEnabled)
            {
                continue;
            }

            var b = c.Bounds;
            var min = b.Min + new Vector3(PhysicsWorld.Skin);
            var max = b.Max - new Vector3(PhysicsWorld.Skin);
            if (p.X > min.X && p.X < max.X && p.Y > min.Y && p.Y < max.Y && p.Z > min.Z && p.Z < max.Z)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One of the two look-back clips, when the plain running clip plays.</summary>
    partial void PlayLookBackClip(bool lookLeft);
}
