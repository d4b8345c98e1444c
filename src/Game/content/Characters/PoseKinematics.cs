using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Content.Characters;

/// <summary>Where a pose puts the bones, in the root's space: used to keep feet on the ground while authoring.</summary>
internal static class PoseKinematics
{
    /// <summary>The heel and the toe of a sole, in the foot's space.</summary>
    private static readonly Vector3 Heel = new(0f, -HeroBones.AnkleHeight, -0.08f);
    private static readonly Vector3 Toe = new(0f, -HeroBones.AnkleHeight, 0.19f);

    /// <summary>Raises or lowers the hips so the lowest sole rests <paramref name="lift"/> above the root (0: on the ground).</summary>
    public static Pose Ground(Pose pose, float lift = 0f)
    {
        var lowest = MathF.Min(LowestSole(pose, HeroBone.FootL), LowestSole(pose, HeroBone.FootR));
        pose.MoveHips(0f, lift - lowest, 0f);
        return pose;
    }

    /// <summary>The lowest point of one sole above the root.</summary>
    public static float LowestSole(Pose pose, HeroBone foot)
    {
        var (position, rotation) = Place(pose, foot);
        var heel = position + Vector3.Transform(Heel, rotation);
        var toe = position + Vector3.Transform(Toe, rotation);
        return MathF.Min(heel.Y, toe.Y);
    }

    /// <summary>A bone's position and rotation in the root's space.</summary>
    public static (Vector3 Position, Quaternion Rotation) Place(Pose pose, HeroBone bone)
    {
        if (bone == HeroBone.Root)
        {
            return (Vector3.Zero, Quaternion.Identity);
        }

        var (parentPosition, parentRotation) = Place(pose, HeroBones.ParentOf(bone));
        var local = HeroBones.RestPosition(bone);
        if (bone == HeroBone.Hips)
        {
            local += pose.HipsOffset;
        }

        var position = parentPosition + Vector3.Transform(local, parentRotation);
        var rotation = parentRotation * Rotation.Euler(pose[bone]);
        return (position, rotation);
    }
}
