using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The race's result stage: a cheer with both arms up after a win, a slump with the head down after a loss.</summary>
internal static class ResultPoses
{
    /// <summary>Won: both fists high, chin up, hopping on the spot and pumping the arms.</summary>
    public static Pose Win(float u)
    {
        var p = BasePoses.Stand();
        var hop = Pos(Sin(u * 2f));
        var pump = Sin(u * 2f);
        p.Set(HeroBone.Spine, -6f, 0f, 0f);
        p.Set(HeroBone.Head, -22f, 10f * Sin(u), 0f);
        p.Set(HeroBone.UpperArmL, -15f + 8f * pump, 0f, -158f);
        p.Set(HeroBone.UpperArmR, -15f - 8f * pump, 0f, 158f);
        p.Both(HeroBone.LowerArmL, -35f - 15f * hop, 0f, 0f);
        p.Both(HeroBone.UpperLegL, -10f * hop, 0f, -4f);
        p.Both(HeroBone.LowerLegL, 18f * hop, 0f, 0f);
        p.HipsOffset = System.Numerics.Vector3.Zero;
        return PoseKinematics.Ground(p, 0.08f * hop);
    }

    /// <summary>Lost: head hung, shoulders rounded, arms hanging, a slow heavy breath.</summary>
    public static Pose Lose(float u)
    {
        var p = BasePoses.Stand();
        var breath = Sin(u);
        p.Set(HeroBone.Spine, 16f + 2f * breath, 0f, 0f);
        p.Set(HeroBone.Chest, 10f, 0f, 0f);
        p.Set(HeroBone.Head, 38f + 3f * breath, 6f * Sin(u, 0.25f), 0f);
        p.Set(HeroBone.UpperArmL, 8f, 0f, -6f);
        p.Set(HeroBone.UpperArmR, 8f, 0f, 6f);
        p.Both(HeroBone.LowerArmL, -10f, 0f, 0f);
        p.Both(HeroBone.LowerLegL, 8f, 0f, 0f);
        p.HipsOffset = System.Numerics.Vector3.Zero;
        return PoseKinematics.Ground(p);
    }
}
