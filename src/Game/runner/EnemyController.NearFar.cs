using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>The pursuer's run between its near and far points, and showing or hiding its model.</summary>
public sealed partial class EnemyController
{
    /// <summary>
    /// Jumps to the distance of the counter: the near point while it is below 2 (shown), the far point
    /// otherwise (hidden). <paramref name="newPointX"/> puts it back at its starting x beside the hero's lane.
    /// </summary>
    public void SetNearFarPoint(bool newPointX)
    {
        var position = Transform.Position;
        var heroObject = Modules.mainCharacter;
        var y = heroObject != null && !heroObject.IsDestroyed ? heroObject.Transform.Position.Y : position.Y;
        var near = Modules.distanceEnemy < 2;
        var placed = new Vector3(newPointX ? pointX : position.X, y, near ? pointZNear : pointZFar);
        Transform.Position = placed;
        pointNewEnemy = placed;
        if (near)
        {
            ShowMesh();
        }
        else
        {
            HideMesh();
        }
    }

    /// <summary>Shows the model, except during the bonus road, where the pursuer stays out of sight.</summary>
    public void ShowMesh()
    {
        if (Modules.useBonus)
        {
            return;
        }

        SetChildrenActive(true);
    }

    public void HideMesh() => SetChildrenActive(false);

    /// <summary>Starts the run toward the point of the new counter, with the near or the far call.</summary>
    private void MoveNearFarFollow()
    {
        speedMove = speedMoveNearFar * Modules.speedGame;
        if (Modules.distanceEnemy >= 2)
        {
            if (playAudio)
            {
                Modules.PlayAudioClipFree(Modules.audioPoFar, false);
            }

            pointFinalMove = pointZFar;
            sightCheckMove = -1;
        }
        else
        {
            if (playAudio)
            {
                Modules.PlayAudioClipFree(Modules.audioPoNear, false);
            }

            pointFinalMove = pointZNear;
            sightCheckMove = 1;
            ShowMesh();
        }

        mesMoveNearFar = true;
    }

    private void StepNearFar()
    {
        if (!mesMoveNearFar)
        {
            return;
        }

        var p = Transform.Position;
        var z = MathUtil.MoveTowards(p.Z, pointFinalMove, speedMove * Time.DeltaTime);
        Transform.Position = new Vector3(p.X, p.Y, z);
        if ((pointFinalMove - z) * sightCheckMove <= 0f)
        {
            mesMoveNearFar = false;
            if (oldDistanceEnemy >= 2)
            {
                HideMesh();
            }
        }
    }

    private void SetChildrenActive(bool active)
    {
        foreach (var child in Transform.Children)
        {
            child.GameObject.SetActive(active);
        }
    }
}
