using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>Lane changes and the swipe buffer.</summary>
public sealed partial class HeroController
{
    /// <summary>A swipe to the left; <paramref name="checkMoreMove"/> is true for the first swipe of a touch.</summary>
    public void MoveLeft(bool checkMoreMove) => MoveSideways(true, checkMoreMove);

    /// <summary>A swipe to the right; <paramref name="checkMoreMove"/> is true for the first swipe of a touch.</summary>
    public void MoveRight(bool checkMoreMove) => MoveSideways(false, checkMoreMove);

    /// <summary>Ends a lane change: snapped into the new lane, then a fall if there is no ground, then the buffered swipe.</summary>
    public void SetDoneMoveLeftRight()
    {
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        mesStartMove = false;
        doneMoveLeftRight = true;
        var p = Transform.Position;
        Transform.Position = new Vector3(numberLaneNew * moveLeftRight, p.Y, 0f);
        numberLaneOld = numberLaneNew;
        oldPointBefore = Transform.Position;
        SetFallingAfterAction(true, true);
        AutoControlLast();
    }

    /// <summary>Performs the buffered swipe; a buffered move toward the outer wall is dropped.</summary>
    public void AutoControlLast()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        switch (addMoreMove)
        {
            case 1:
                if (numberLaneOld != -1)
                {
                    MoveLeft(true);
                }

                break;
            case 2:
                if (numberLaneOld != 1)
                {
                    MoveRight(true);
                }

                break;
            case 3:
                MoveUp(true);
                break;
            case 4:
                MoveDown(true);
                break;
        }
    }

    /// <summary>Sets any slowed track speed back to normal.</summary>
    public static void RemoveSpeedSlow()
    {
        if (Modules.speedAddMoreUse < 1f)
        {
            Modules.speedAddMoreUse = 1f;
        }
    }

    private void MoveSideways(bool left, bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        if (!doneBackHero || !doneMoveLeftRight)
        {
            if (checkMoreMove)
            {
                addMoreMove = left ? 1 : 2;
            }

            return;
        }

        var onOuterLane = left ? numberLaneOld < 0 : numberLaneOld > 0;
        if (onOuterLane && (Modules.gameGuide == "YES" || Modules.useBonus || Modules.useJumper || Modules.useRocket || Modules.useCable))
        {
            // Outside the tutorial and flights the hero may run into the side scenery, which bounces it back.
            return;
        }

        AdvanceGuide(left ? 0 : 1);
        Modules.PlayAudioClipFree(Modules.audioSwipeMove, false);
        MoveHero(left);
        var plainJump = !doneJumpHero && !Modules.useJumper && !Modules.useRocket && !Modules.useCable;
        if (!checkFalling && !plainJump)
        {
            PlayLaneChangeClip(left);
        }
    }

    private void MoveHero(bool moveLeft)
    {
        if (handleJumpSkisWall != 0)
        {
            numberLaneNew = numberLaneOld;
            if ((moveLeft && handleJumpSkisWall == 1) || (!moveLeft && handleJumpSkisWall == 2))
            {
                return;
            }
        }

        ResetDown(false, false);
        speedMove = numSpeedAct * speedMoveLeftRight;
        cameraController?.ResetTimeFollow();
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, Transform.Position.Y, 0f);
        doneMoveLeftRight = false;
        numberLaneNew = numberLaneOld + (moveLeft ? -1 : 1);
        sightCheckMove = numberLaneNew < numberLaneOld ? -1 : 1;
        stopMoveLeftRight = false;
        mesStartMove = true;
        addMoreMove = 0;
    }

    private void StepLaneChange()
    {
        if (Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect)
        {
            mesStartMove = false;
        }

        if (!mesStartMove || stopMoveLeftRight)
        {
            return;
        }

        var p = Transform.Position;
        var target = new Vector3(numberLaneNew * moveLeftRight, p.Y, 0f);
        Transform.Position = MathUtil.MoveTowards(p, target, speedMove * Time.DeltaTime);
        if ((target.X - Transform.Position.X) * sightCheckMove <= 0f)
        {
            SetDoneMoveLeftRight();
        }
    }
}
