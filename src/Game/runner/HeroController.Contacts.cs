/*
 * Turns physics contacts of the hero's body into events of the run. A new contact is classified
 * from its contact point and the barrier's kind, stored in typeCollider and passed on as a
 * landing, side contact, head-on hit or stumble. Classifying also records the object taken as
 * floor in checkEnterExitCol, and a contact that ends starts a fall only if it was with that
 * object and no ground is near. The lane position saved on landing is used by later
 * classifications.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Runner;

/// <summary>What a contact of the hero's body means: a landing, a side brush, a head-on hit or a slowing obstacle.</summary>
public sealed partial class HeroController
{
    private long checkEnterExitCol;

    /// <summary>The kind of the latest contact.</summary>
    public TypeCollider typeCollider = TypeCollider.top;

    /// <summary>Identifier of the object last recorded as floor.</summary>
    public long CheckEnterExitCol => checkEnterExitCol;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (onlyShowMenu >= 1 || collision.GameObject == null)
        {
            return;
        }

        var other = collision.GameObject;
        // Outside these two states nothing is classified: whatever was touched last simply counts
        // as the floor, so leaving it once play has begun can start a fall.
        if (Modules.statusGame is not (StatusGame.play or StatusGame.flyScene))
        {
            checkEnterExitCol = other.Id;
            return;
        }

        doneJumpHero = true;
        OnContactClipReset();
        var barrier = other.GetComponent<BarrierInformation>();
        typeCollider = ClassifyContact(collision, barrier);
        // In a flight the contact is still classified and a floor still recorded, but it causes no
        // landing, stumble or crash.
        if (Modules.useJumper || Modules.useRocket || Modules.useCable)
        {
            return;
        }

        switch (typeCollider)
        {
            case TypeCollider.bottom:
                // Running from one floor piece onto the next is also a bottom contact; without
                // this check each would count as a landing and trigger the buffered swipe.
                if (checkFalling)
                {
                    HandleOnTerrain();
                }

                break;
            case TypeCollider.left:
            case TypeCollider.right:
                HandleSideContact(typeCollider, barrier);
                break;
            case TypeCollider.front:
                HandleFrontContact(barrier);
                break;
            case TypeCollider.slower:
                HandleSlowContact();
                break;
        }
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (onlyShowMenu >= 1 || collision.GameObject == null || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        // When the next floor piece is touched before the old one is left, the id has already
        // changed, so leaving the old piece does nothing.
        if (collision.GameObject.Id != checkEnterExitCol || mesStartMove || mesStartJump || mesStartBack)
        {
            return;
        }

        // Walked off the edge of what it stood on.
        SetRigibodyNormal();
        // The push down comes even for a small drop; only the falling state and clip need ground
        // more than 5.5 below.
        AddForceHero(7f);
        if (!isDown && !CheckNearGround(5.5f))
        {
            checkFalling = true;
            SetAniFalling();
            cameraController?.ResetTimeFollow();
        }
    }

    /// <summary>A landing: back to running, then the buffered swipe.</summary>
    public void HandleOnTerrain()
    {
        // X comes from the lane number, not from the body, so an off-centre landing still stores
        // the exact lane for ClassifyContact.
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, Transform.Position.Y, 0f);
        mesStartJump = false;
        doneJumpHero = true;
        checkFalling = false;
        cameraController?.ResetTimeFollow();
        statusHero = StatusHero.run;
        if (!isDown)
        {
            SetReturnRunBasic(false);
        }

        // Stays last, because the resets above would overwrite any state the swipe sets.
        AutoControlLast();
    }

    /// <summary>
    /// Classifies a contact by its last point in the collision box's space: below the floor threshold it is
    /// the floor, beside the box's middle it is a side, otherwise head-on — with the corrections for tall
    /// obstacles, obstacles in the lane the hero came from, obstacles already behind, and barrier kinds.
    /// </summary>
    internal TypeCollider ClassifyContact(Collision collision, BarrierInformation? barrier)
    {
        var other = collision.GameObject!;
        var otherTransform = other.Transform;
        var otherPosition = otherTransform.Position;
        var result = TypeCollider.front;
        if (collision.ContactCount > 0)
        {
            var p = collision.GetContact(collision.ContactCount - 1).Point;
            var box = myCollider != null ? myCollider.Transform : Transform;
            var l = box.InverseTransformPoint(p);
            // Heights are in the box's own space. At -0.2 a contact is floor while isDown is set,
            // otherwise it goes on to the side test.
            var floor = isDown ? -0.1f : -0.4f;
            if (l.Y < floor)
            {
                result = TypeCollider.bottom;
                // Touching a barrier well below its top is a hit, not a landing. With centre
                // height 2 and scale 4 the top is 4, so a point at 2.4 is head-on and one at 3 is
                // floor.
                if (barrier != null && barrier.typeBarrier != TypeBarrier.neverFall
                    && p.Y < otherPosition.Y + 0.5f * otherTransform.LossyScale.Y - 1.5f)
                {
                    result = TypeCollider.front;
                }
            }
            else if (l.X < -0.05f || l.X > 0.05f)
            {
                result = l.X < 0f ? TypeCollider.left : TypeCollider.right;
                if (MathF.Abs(otherPosition.X - oldPointBefore.X) <= 1.5f)
                {
                    result = TypeCollider.front;
                }
            }
            else
            {
                result = TypeCollider.front;
                if (otherPosition.Z < Transform.Position.Z
                    || (barrier is { typeBarrier: TypeBarrier.neverFall } && MathF.Abs(otherPosition.X - oldPointBefore.X) <= 1.5f))
                {
                    result = TypeCollider.bottom;
                }
            }
        }

        if (barrier != null)
        {
            // The kind can overrule the geometry: slowSpeed makes even a touch from above a
            // stumble, and alwaysFall makes it head-on unless a wall flag is set.
            switch (barrier.typeBarrier)
            {
                case TypeBarrier.slowSpeed:
                    result = TypeCollider.slower;
                    break;
                case TypeBarrier.alwaysFall:
                    result = WallTest(TypeCollider.front, barrier);
                    break;
                default:
                    if (result is TypeCollider.front or TypeCollider.bottom)
                    {
                        result = WallTest(result, barrier);
                    }

                    break;
            }

            if (result == TypeCollider.bottom && !barrier.isWallLeft && !barrier.isWallRight)
            {
                checkEnterExitCol = other.Id;
            }
        }
        else if (result == TypeCollider.bottom)
        {
            checkEnterExitCol = other.Id;
        }

        return result;
    }

    private static TypeCollider WallTest(TypeCollider current, BarrierInformation barrier)
    {
        // The left flag wins if both are set; with neither, the result passes through unchanged.
        if (barrier.isWallLeft)
        {
            return TypeCollider.left;
        }

        return barrier.isWallRight ? TypeCollider.right : current;
    }
}
