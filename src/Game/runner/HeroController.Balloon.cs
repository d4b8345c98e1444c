using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Content.Bending;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The balloon ride: the hero grabs the balloon, rises into the clouds while the fog closes in, the track
/// changes scene out of sight at the top, and the hero drops into the new scene. The balloon stays behind
/// on the street where it landed and vanishes a few seconds later.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>Seconds the balloon stands on the street after the landing.</summary>
    public const float BalloonStaySeconds = 3f;

    public float balloonHeight = 100f;
    public float speedBalloonFly = 1f;
    public float speedFlying = 1f;
    public float timeFlying;
    public float runTimeFlying;
    public bool isFlying;
    public bool mesFlyBalloon;

    /// <summary>The descent of the balloon ride is under way, until the landing.</summary>
    private bool mesFallBalloon;

    /// <summary>The balloon left standing on the street by the last landing.</summary>
    private GameObject? balloonLeftBehind;

    /// <summary>True from the balloon pick-up until the hero has landed in the new scene.</summary>
    public bool IsOnBalloonRide => Modules.statusGame == StatusGame.flyScene && (mesFlyBalloon || mesFallBalloon || mesAniRunNow == TypeAniRun.balloonUp);

    private void StartBalloonRide(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        RemoveEffectItemFly();
        ResetStatus();
        Modules.distanceEnemy = 2;
        Modules.statusGame = StatusGame.flyScene;
        mesFallBalloon = false;
        SetAniAddBalloon();
        if (!HasClip(aniMoveUp))
        {
            // No grab clip: the rise begins on the next frame, as if it had just ended.
            aniHero?.Stop();
            mesAniRunNow = TypeAniRun.balloonUp;
        }

        cameraController?.UpdateDeltaPoint(new Vector3(0f, 3f, 0f));
        HighItemsController.Find()?.ResetAllItems();
    }

    /// <summary>The grab clip has ended: the balloon carries the hero up.</summary>
    partial void FlyBalloon()
    {
        checkFalling = false;
        cameraController?.ResetTimeFollow();
        speedFlying = numSpeedAct * speedBalloonFly;
        if (body != null)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
            body.Interpolate = false;
        }

        mesFlyBalloon = true;
        var fog = HeightFog;
        if (fog != null)
        {
            fog.Enabled = true;
        }

        runTimeFlying = 0f;
    }

    partial void StepBalloonRise()
    {
        if ((mesFlyBalloon || mesFallBalloon) && Modules.statusGame is not (StatusGame.flyScene or StatusGame.pause))
        {
            // The ride was broken off (a crash ended the run): the hero must not go on rising, switch the
            // scene out from under the revive offer or land with the balloon later.
            StopBalloonRide();
            return;
        }

        if (mesFlyBalloon)
        {
            RunFlyBalloon();
        }
        else if (mesFallBalloon && !checkFalling && Modules.statusGame == StatusGame.flyScene)
        {
            LandBalloon();
        }
    }

    /// <summary>One frame of the rise: up toward the balloon height; at the top a new scene, then the descent.</summary>
    public void RunFlyBalloon()
    {
        var p = Transform.Position;
        var top = new Vector3(p.X, balloonHeight, 0f);
        Transform.Position = MathUtil.MoveTowards(p, top, speedFlying * Time.DeltaTime);
        if (Transform.Position.Y < balloonHeight)
        {
            cameraController?.LowerPitch(70f * Time.DeltaTime);
            return;
        }

        if (!isFlying)
        {
            Modules.FindMainTerrain()?.SetNewScene(-1);
            isFlying = true;
        }

        runTimeFlying += Time.DeltaTime;
        if (runTimeFlying >= timeFlying)
        {
            SetFallBalloon();
        }
    }

    /// <summary>The descent: the hero falls into the new scene, still steering the balloon.</summary>
    public void SetFallBalloon()
    {
        RemoveSpeedSlow();
        checkFalling = true;
        isFlying = false;
        mesFlyBalloon = false;
        mesFallBalloon = true;
        SetRigibodyNormal();
        cameraController?.ResetDeltaPoint();
    }

    /// <summary>Takes away the balloon left standing on the street.</summary>
    public void DestroyBalloon()
    {
        var balloon = balloonLeftBehind;
        balloonLeftBehind = null;
        if (balloon != null && !balloon.IsDestroyed)
        {
            (balloon.GetComponent<LeftBalloon>() ?? balloon.AddComponent<LeftBalloon>()).Vanish();
        }
    }

    /// <summary>
    /// The landing: the balloon is left on the floor the hero landed on, so it runs off with the street,
    /// and the landing clip plays; the run goes on when it ends. The balloon carries its own timer, because a
    /// crash or a revive drops the hero's timers and a balloon left on a pooled segment would come back with it.
    /// </summary>
    private void LandBalloon()
    {
        mesFallBalloon = false;
        if (HasClip(aniMoveDown))
        {
            PlayOnce(aniMoveDown, TypeAniRun.balloonDown);
        }
        else
        {
            Modules.statusGame = StatusGame.play;
        }

        var balloon = myHotAirBalloon;
        myHotAirBalloon = null;
        if (balloon != null && !balloon.IsDestroyed)
        {
            DestroyBalloon();
            balloonLeftBehind = balloon;
            balloon.Transform.SetParent(FloorBelow(), true);
            var timer = balloon.GetComponent<LeftBalloon>() ?? balloon.AddComponent<LeftBalloon>();
            timer.StartTimer(BalloonStaySeconds);
            Invoke(nameof(DestroyBalloon), BalloonStaySeconds);
        }

        var fog = HeightFog;
        if (fog != null)
        {
            fog.ResetValue();
            fog.Enabled = false;
        }
    }

    /// <summary>The ride ends where it is: the balloon lets go, and the hero drops back to the street under gravity.</summary>
    private void StopBalloonRide()
    {
        var rising = mesFlyBalloon;
        DropCarriedBalloon();
        if (rising)
        {
            checkFalling = true;
            SetRigibodyNormal();
            cameraController?.ResetDeltaPoint();
        }
    }

    /// <summary>A crash or revive during the ride: the balloon still carried goes, and the fog comes back.</summary>
    private void DropCarriedBalloon()
    {
        mesFlyBalloon = false;
        mesFallBalloon = false;
        isFlying = false;
        var balloon = myHotAirBalloon;
        if (balloon != null && !balloon.IsDestroyed && balloon.Transform.IsChildOf(Transform))
        {
            myHotAirBalloon = null;
            balloon.SetActive(false);
            balloon.Transform.SetParent(null, true);
            World.Destroy(balloon);
        }

        var fog = HeightFog;
        if (fog != null && fog.Enabled)
        {
            fog.ResetValue();
            fog.Enabled = false;
        }
    }

    private Transform? FloorBelow()
    {
        if (World.Physics.Raycast(ProbePoint, -Vector3.UnitY, out var hit, 10f, ProbeMask) && hit.Collider != null)
        {
            return hit.Collider.Transform;
        }

        return null;
    }

    /// <summary>The camera's height fog, when the scene has one.</summary>
    private ChangeHeightFog? HeightFog => cameraController?.GetComponent<ChangeHeightFog>();
}
