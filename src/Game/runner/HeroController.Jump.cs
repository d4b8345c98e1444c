/*
 * Lifts the hero by stepping its transform toward a target height rather than by physics. MoveUp
 * accepts or buffers the swipe and calls JumpHero, which picks speed and height from the Modules
 * flags, resets the counters and sets mesStartJump. While that flag stands, StepRise climbs and,
 * at the top, calls SetFallJumpHero on each step until the hover is spent and nothing holds the
 * hero up. The flag is then cleared and the body takes over for the fall.
 */
using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>Jumps and flights: the rise, the hover at the apex and the start of the fall.</summary>
public sealed partial class HeroController
{
    /// <summary>
    /// Summed frame times fall a hair short in single precision (ten steps of 0.02 s make 0.19999999), which
    /// would add a whole frame to the hover; a hover counts as done this close to its length.
    /// </summary>
    private const float HoverTolerance = 1e-4f;

    /// <summary>A swipe up: a jump, unless the hero is already in the air (no double jump).</summary>
    public void MoveUp(bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        // A jump may start during a lane change, since doneMoveLeftRight is not tested. A refused
        // swipe is stored as 3, which AutoControlLast turns back into MoveUp.
        if (!doneBackHero || !doneJumpHero || !CheckAniAllowJump())
        {
            if (checkMoreMove)
            {
                addMoreMove = 3;
            }

            return;
        }

        AdvanceGuide(2);
        Modules.PlayAudioClipFree(Modules.audioSwipeUp, false);
        JumpHero();
        PlayJumpClip();
        statusHero = StatusHero.jump;
    }

    /// <summary>Starts a rise: a normal jump, or the flight of the active trampoline, jetpack, hoverbike or bonus road.</summary>
    public void JumpHero()
    {
        RemoveForceHero(true);
        ResetDown(false, false);
        checkFalling = false;
        var p = Transform.Position;
        // Tested before doneJumpHero is cleared below, so a jump begun during another move keeps
        // the earlier point.
        if (doneMoveLeftRight && doneJumpHero && doneBackHero)
        {
            oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, p.Y, 0f);
        }

        if (body != null)
        {
            body.IsKinematic = false;
        }

        countTimeFallNormal = 0f;
        speedJump = numSpeedAct * speedJumpNormal;
        timeLerpJump = 1f;
        maxHeightJump = p.Y + jumpNormalHeight;

        // The first match wins, so the bonus road overrides a flight, and a flight overrides
        // usePower.
        if (Modules.statusGame == StatusGame.bonusEffect && !overBonusRoad)
        {
            SetFlight(speedJumpBonus, 0.02f, jumpBonusHeight);
            Modules.startBonusRoad = false;
            OpenBonusBackdrop();
        }
        else if (Modules.useJumper)
        {
            SetFlight(speedJumpJumper, 0.03f, jumpJumperHeight);
            countTimeFallJumper = 0f;
            Modules.PlayAudioClipFree(Modules.audioTrapoline, false);
        }
        else if (Modules.useRocket)
        {
            SetFlight(speedJumpRocket, 0.02f, jumpRocketHeight);
            Modules.PlayAudioClipFree(Modules.audioRocket, false);
        }
        else if (Modules.useCable)
        {
            SetFlight(speedJumpCable, 0.02f, jumpCableHeight);
            Modules.PlayAudioClipFree(Modules.audioCable, false);
        }
        else if (Modules.usePower)
        {
            var probe = ProbePoint;
            // A surface overhead, up to 3.6 above the power jump's top, leaves the ordinary speed
            // and height in force; the power hover is still reset and still applies.
            var blocked = World.Physics.Raycast(probe, Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask)
                && hit.Point.Y <= p.Y + jumpPowerHeight + 3.6f;
            if (!blocked)
            {
                speedJump = numSpeedAct * speedJumpPower;
                maxHeightJump = p.Y + jumpPowerHeight;
            }

            countTimeFallPower = 0f;
        }

        doneJumpHero = false;
        if (body != null)
        {
            body.UseGravity = false;
            body.Interpolate = false;
        }

        mesStartJump = true;
        // Cleared so that AutoControlLast does not perform an older swipe after this jump.
        addMoreMove = 0;
        timeBeginJump = 1f;
        if (cameraController != null)
        {
            cameraController.timeFollow = Modules.useJumper || Modules.useRocket || Modules.useCable ? timeLerpJump * p.Y : timeLerpJump;
        }
    }

    /// <summary>
    /// The height is an absolute Y, unlike an ordinary jump's, which is added to the hero's own. A
    /// kinematic body keeps forces out of the flight.
    /// </summary>
    private void SetFlight(float speedFactor, float lerp, float height)
    {
        speedJump = numSpeedAct * speedFactor;
        if (body != null)
        {
            body.IsKinematic = true;
        }

        timeLerpJump = lerp;
        maxHeightJump = height;
    }

    private void OpenBonusBackdrop()
    {
        var backdrop = Modules.panelBGEffectBonus;
        if (backdrop == null)
        {
            return;
        }

        backdrop.SetActive(true);
        backdrop.GetComponent<Animator>()?.SetTrigger("TriOpen");
    }

    private void StepRise()
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            mesStartJump = false;
            return;
        }

        if (!mesStartJump)
        {
            return;
        }

        // The divisor grows by 0.01 a call, so the climb starts at speedJump / 1.01 and slows to
        // two thirds of speedJump after 50 calls.
        timeBeginJump = MathF.Min(timeBeginJump + 0.01f, 1.5f);
        var p = Transform.Position;
        var height = ClearedRiseTarget(p, maxHeightJump);
        var target = new Vector3(p.X, height, 0f);
        Transform.Position = MathUtil.MoveTowards(p, target, speedJump / timeBeginJump * Time.DeltaTime);
        p = Transform.Position;
        // Held under a roof, the flight's hover and end happen there as they would at the top.
        if (maxHeightJump - p.Y <= 0f || (height < maxHeightJump && height - p.Y <= 0.01f))
        {
            SetFallJumpHero();
            return;
        }

        // NaN stands for a rise without a flight power-up, which leaves the camera alone here.
        var flightHeight = Modules.useJumper ? jumpJumperHeight : Modules.useRocket ? jumpRocketHeight : Modules.useCable ? jumpCableHeight : float.NaN;
        if (!float.IsNaN(flightHeight) && p.Y < flightHeight && cameraController != null)
        {
            cameraController.timeFollow = timeLerpJump * p.Y;
            cameraController.LowerPitch(70f * Time.DeltaTime);
        }
    }

    /// <summary>At the apex: the hover, then the fall; a flight's power-up ends here unless its timer holds it.</summary>
    private void SetFallJumpHero()
    {
        if (handleJumpSkisWall != 0)
        {
            handleJumpSkisWall = 0;
            EndWallRide(0.5f);
            return;
        }

        // A track stopped at a pile runs again from here, which lets StepPileStop end the stop.
        RemoveSpeedSlow();
        var held = false;
        IsFlightHeld(ref held);
        if (held)
        {
            return;
        }

        // No fall starts during bonusEffect; HoldBonusApex sets the status back to play once
        // startBonusRoad is set.
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (Modules.useJumper && StillHovering(countTimeFallJumper, timeFallJumper))
        {
            countTimeFallJumper += dt;
            return;
        }

        if (Modules.usePower && StillHovering(countTimeFallPower, timeFallPower))
        {
            countTimeFallPower += dt;
            return;
        }

        // The hovers add up: with usePower, a timeFallPower of 0.3 and a timeFallNormal of 0.1
        // hold the hero for about 0.4 s.
        if (StillHovering(countTimeFallNormal, timeFallNormal))
        {
            countTimeFallNormal += dt;
            return;
        }

        // mesStartJump stays set, so the roof is tested again on the next step and the flight
        // lasts until the way down is free.
        if (InFlight && FallWouldMeetRoof())
        {
            return;
        }

        mesStartJump = false;
        checkFalling = true;
        SetRigibodyNormal();
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, Transform.Position.Y, 0f);
        AddForceHero(7f);
        if (Modules.useJumper || Modules.useRocket || Modules.useCable)
        {
            EndFlightAtApex();
            cameraController?.ResetTimeFollow();
        }
    }

    /// <summary>
    /// For a length of 0.2, a sum of 0.19999999 is not below 0.1999, so the hover is over; a length
    /// of zero never hovers.
    /// </summary>
    private static bool StillHovering(float hovered, float length) => hovered < length - HoverTolerance;
}
