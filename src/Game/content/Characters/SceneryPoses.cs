using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The balloon ride and the menu: grabbing, hanging and letting go of the balloon; idling, warming up, dismay.</summary>
internal static class SceneryPoses
{
    /// <summary>Reaching up, grabbing the balloon's line and being lifted off the road.</summary>
    public static Pose BalloonGrab(float u)
    {
        var reach = FootPoses.RunStart()
            .Set(HeroBone.Head, -30f, 0f, 0f)
            .Set(HeroBone.UpperArmL, -40f, 0f, -150f)
            .Set(HeroBone.UpperArmR, -40f, 0f, 150f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.3f, reach), (0.55f, BasePoses.Hang(0.75f)), (1f, BasePoses.Hang(0f)));
    }

    /// <summary>Letting go over the road: a drop into a squat, then up and running.</summary>
    public static Pose BalloonLand(float u)
    {
        var squat = FootPoses.TakeOff();
        squat.Both(HeroBone.UpperArmL, -50f, 0f, -40f);
        return Keyed(u, (0f, BasePoses.Hang(0f)), (0.35f, FootPoses.Landing()), (0.6f, squat), (1f, FootPoses.RunStart()));
    }

    /// <summary>Steering the balloon: hanging on, swinging from side to side.</summary>
    public static Pose BalloonSteer(float u) => BasePoses.Hang(u);

    /// <summary>Standing in the menu: breathing, shifting weight, looking about.</summary>
    public static Pose MenuIdle(float u)
    {
        var p = BasePoses.Stand();
        var s = Sin(u);
        p.Add(HeroBone.Hips, 0f, 3f * s, 2.5f * s);
        p.Add(HeroBone.Spine, 1.5f * Sin(u * 2f), 0f, -2f * s);
        p.Add(HeroBone.Chest, 2f * Sin(u * 2f), 0f, 0f);
        p.Add(HeroBone.Head, 3f * Sin(u, 0.3f), 12f * Sin(u, 0.1f), -2f * s);
        p.Add(HeroBone.UpperArmL, 3f * Sin(u * 2f), 0f, -2f * s);
        p.Add(HeroBone.UpperArmR, 3f * Sin(u * 2f, 0.5f), 0f, 2f * s);
        p.Add(HeroBone.UpperLegL, 0f, 0f, -2f * s);
        p.Add(HeroBone.UpperLegR, 0f, 0f, -2f * s);
        p.Add(HeroBone.LowerLegR, 8f * Pos(s), 0f, 0f);
        p.Add(HeroBone.LowerLegL, 8f * Pos(-s), 0f, 0f);
        p.HipsOffset = System.Numerics.Vector3.Zero;
        p.MoveHips(0.02f * s, 0f, 0f);
        return PoseKinematics.Ground(p);
    }

    /// <summary>Warming up in the menu: bouncing on the toes with fists up, ready to go.</summary>
    public static Pose MenuAction(float u)
    {
        var p = BasePoses.Stand();
        var bounce = Pos(Sin(u * 4f));
        var c = Cos(u * 2f);
        p.Set(HeroBone.Spine, 8f, 10f * Sin(u), 0f);
        p.Set(HeroBone.Head, -6f, -8f * Sin(u), 0f);
        p.Set(HeroBone.UpperArmL, -45f + 15f * c, 0f, -22f);
        p.Set(HeroBone.UpperArmR, -45f - 15f * c, 0f, 22f);
        p.Both(HeroBone.LowerArmL, -110f, 0f, 0f);
        p.Both(HeroBone.UpperLegL, -14f, 0f, -6f);
        p.Both(HeroBone.LowerLegL, 24f - 14f * bounce, 0f, 0f);
        p.Both(HeroBone.FootL, -10f + 30f * bounce, 0f, 0f);
        p.HipsOffset = System.Numerics.Vector3.Zero;
        return PoseKinematics.Ground(p);
    }

    /// <summary>Oh no: hands to the head, head shaking, shoulders sagging.</summary>
    public static Pose MenuOhNo(float u)
    {
        var dismay = BasePoses.Stand();
        dismay.Set(HeroBone.Spine, 12f, 0f, 0f);
        dismay.Set(HeroBone.Chest, 6f, 0f, 0f);
        dismay.Both(HeroBone.UpperArmL, -55f, 0f, -115f);
        dismay.Both(HeroBone.LowerArmL, -125f, 0f, 0f);
        dismay.Both(HeroBone.LowerLegL, 12f, 0f, 0f);
        dismay.HipsOffset = System.Numerics.Vector3.Zero;
        PoseKinematics.Ground(dismay);
        var p = Keyed(u, (0f, BasePoses.Stand()), (0.18f, dismay), (0.82f, dismay), (1f, BasePoses.Stand()));
        var shake = Window(u, 0.18f, 0.25f, 0.75f, 0.82f);
        p.Add(HeroBone.Head, 10f * shake, 16f * shake * Sin(u * 4f), 0f);
        return p;
    }
}
