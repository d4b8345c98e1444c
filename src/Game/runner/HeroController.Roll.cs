using System.Numerics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>The roll: a squashed collision box until something ends it.</summary>
public sealed partial class HeroController
{
    /// <summary>A swipe down: a roll, which also cuts a jump short and dives.</summary>
    public void MoveDown(bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        if (!doneBackHero || isDown || !CheckAniAllowDown())
        {
            if (checkMoreMove)
            {
                addMoreMove = 4;
            }

            return;
        }

        AdvanceGuide(3);
        Modules.PlayAudioClipFree(Modules.audioSwipeDown, false);
        SetRigibodyNormal();
        AddForceHero(20f);
        PlayRollClip();
        SquashCollider(true);
        isDown = true;
        mesStartJump = false;
        doneJumpHero = true;
        addMoreMove = 0;
        if (handleJumpSkisWall != 0)
        {
            EndWallRide(1f);
        }
    }

    /// <summary>Ends a roll; false when the hero was not rolling. Otherwise tells whether a fall began.</summary>
    public bool ResetDown(bool addFore, bool checkDown)
    {
        if (!isDown)
        {
            return false;
        }

        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        isDown = false;
        SquashCollider(false);
        return SetFallingAfterAction(addFore, checkDown);
    }

    private void SquashCollider(bool squash)
    {
        if (myCollider == null)
        {
            return;
        }

        var t = myCollider.Transform;
        var scale = t.LocalScale;
        var point = t.LocalPosition;
        t.LocalScale = new Vector3(scale.X, squash ? originScaleY * 0.5f : originScaleY, scale.Z);
        t.LocalPosition = new Vector3(point.X, squash ? originPointY * 0.5f : originPointY, point.Z);
    }
}
