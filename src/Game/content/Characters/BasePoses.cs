using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// The figure's basic stances, each a function of a cycle's phase: standing, running, the hoverboard
/// crouch, the jetpack's flight, the hoverbike seat and hanging from the balloon. The one-shot clips start
/// and end in these, so the return to a running clip does not jump.
/// </summary>
internal static class BasePoses
{
    /// <summary>Height of the figure's ground point above the road while it rides the hoverboard.</summary>
    public const float BoardHover = 0.26f;

    /// <summary>Relaxed standing, arms hanging.</summary>
    public static Pose Stand()
    {
        var p = new Pose()
            .Both(HeroBone.UpperArmL, 2f, 0f, -7f)
            .Both(HeroBone.LowerArmL, -12f, 0f, 0f)
            .Both(HeroBone.HandL, 0f, 0f, -4f)
            .Both(HeroBone.UpperLegL, 0f, 0f, -2f)
            .Both(HeroBone.FootL, 0f, -6f, 0f);
        return PoseKinematics.Ground(p);
    }

    /// <summary>
    /// The running cycle: the left foot strikes at 0, the right at 0.5, with a short flight after each
    /// push-off; arms swing against the legs, the shoulders against the pelvis.
    /// </summary>
    public static Pose Run(float u)
    {
        var c = Cos(u);
        var s = Sin(u);
        var p = new Pose();
        p.Set(HeroBone.Hips, 5f, 7f * c, 3f * s);
        p.Set(HeroBone.Spine, 9f, -4f * c, -1f * s);
        p.Set(HeroBone.Chest, 6f, -8f * c, -2f * s);
        p.Set(HeroBone.Neck, -4f, 2f * c, 0f);
        p.Set(HeroBone.Head, -10f, 2f * c, 1f * s);

        p.Set(HeroBone.UpperLegL, -5f - 40f * c, 0f, -2f);
        p.Set(HeroBone.UpperLegR, -5f + 40f * c, 0f, 2f);
        p.Set(HeroBone.LowerLegL, 14f + 75f * Pos(Sin(u, -0.5f)) + 12f * Pos(s), 0f, 0f);
        p.Set(HeroBone.LowerLegR, 14f + 75f * Pos(Sin(u)) + 12f * Pos(-s), 0f, 0f);
        p.Set(HeroBone.FootL, 5f - 22f * c, 0f, 0f);
        p.Set(HeroBone.FootR, 5f + 22f * c, 0f, 0f);

        p.Set(HeroBone.UpperArmL, -14f + 44f * c, 0f, -11f);
        p.Set(HeroBone.UpperArmR, -14f - 44f * c, 0f, 11f);
        p.Set(HeroBone.LowerArmL, -78f - 22f * Pos(-c), 0f, 0f);
        p.Set(HeroBone.LowerArmR, -78f - 22f * Pos(c), 0f, 0f);
        p.Set(HeroBone.HandL, 8f, 0f, -6f);
        p.Set(HeroBone.HandR, 8f, 0f, 6f);

        // Feet on the road, lifted a little in the flight after each push-off.
        return PoseKinematics.Ground(p, 0.045f * Pos(Sin(u * 2f, -0.5f)));
    }

    /// <summary>The right hand held out in front, where the magnet hangs, bobbing a little with the stride.</summary>
    public static Pose HoldMagnet(Pose p, float u, float amount = 1f)
    {
        var held = p.Clone();
        held.Set(HeroBone.UpperArmR, -78f + 4f * Sin(u * 2f), 0f, 10f);
        held.Set(HeroBone.LowerArmR, -30f, 0f, 0f);
        held.Set(HeroBone.HandR, -10f, 0f, 0f);
        return amount >= 1f ? held : Pose.Lerp(p, held, amount);
    }

    /// <summary>Riding the hoverboard: knees bent, arms out for balance, the board swaying on its hover.</summary>
    public static Pose Board(float u)
    {
        var s = Sin(u);
        var p = new Pose();
        p.Set(HeroBone.Root, 0f, 0f, 3f * s);
        p.Set(HeroBone.Hips, 8f, 4f * s, -2f * s);
        p.Set(HeroBone.Spine, 18f, 0f, -1f * s);
        p.Set(HeroBone.Chest, 8f, -3f * s, 0f);
        p.Set(HeroBone.Neck, -6f, 0f, 0f);
        p.Set(HeroBone.Head, -16f, 0f, -2f * s);
        p.Both(HeroBone.UpperLegL, -42f, 0f, -7f);
        p.Both(HeroBone.LowerLegL, 62f, 0f, 0f);
        p.Both(HeroBone.FootL, -20f, 0f, 5f);
        p.Set(HeroBone.UpperArmL, -8f + 5f * s, 0f, -48f - 4f * s);
        p.Set(HeroBone.UpperArmR, -8f - 5f * s, 0f, 48f - 4f * s);
        p.Both(HeroBone.LowerArmL, -28f, 0f, 0f);
        p.Both(HeroBone.HandL, 0f, 0f, -10f);
        PoseKinematics.Ground(p);
        p.MoveRoot(0f, BoardHover + 0.03f * Sin(u * 2f), 0f);
        return p;
    }

    /// <summary>Flying with the jetpack: tipped forward, legs trailing with a lazy kick, arms swept back.</summary>
    public static Pose Jetpack(float u)
    {
        var s = Sin(u);
        var p = new Pose();
        p.Set(HeroBone.Root, 22f, 0f, 2f * s);
        p.Set(HeroBone.Spine, -4f, 0f, 0f);
        p.Set(HeroBone.Neck, -12f, 0f, 0f);
        p.Set(HeroBone.Head, -18f, 0f, 0f);
        p.Set(HeroBone.UpperLegL, 8f + 7f * s, 0f, -3f);
        p.Set(HeroBone.UpperLegR, 8f - 7f * s, 0f, 3f);
        p.Set(HeroBone.LowerLegL, 22f + 8f * Pos(s), 0f, 0f);
        p.Set(HeroBone.LowerLegR, 22f + 8f * Pos(-s), 0f, 0f);
        p.Both(HeroBone.FootL, 42f, 0f, 0f);
        p.Both(HeroBone.UpperArmL, 24f, 0f, -22f);
        p.Both(HeroBone.LowerArmL, -18f, 0f, 0f);
        p.Both(HeroBone.HandL, 10f, 0f, -10f);
        p.MoveRoot(0f, 0.08f + 0.06f * s, 0f);
        return p;
    }

    /// <summary>Seated on the hoverbike, hands on the bars, bobbing with the engine.</summary>
    public static Pose Hoverbike(float u)
    {
        var s = Sin(u);
        var p = new Pose();
        p.Set(HeroBone.Root, 0f, 0f, 2f * s);
        p.Set(HeroBone.Spine, 20f, 0f, 0f);
        p.Set(HeroBone.Chest, 6f, 0f, 0f);
        p.Set(HeroBone.Neck, -8f, 0f, 0f);
        p.Set(HeroBone.Head, -18f, 0f, 0f);
        p.Both(HeroBone.UpperLegL, -82f, 0f, -10f);
        p.Both(HeroBone.LowerLegL, 92f, 0f, 0f);
        p.Both(HeroBone.FootL, -8f, 0f, 0f);
        p.Both(HeroBone.UpperArmL, -62f, 0f, -14f);
        p.Both(HeroBone.LowerArmL, -28f, 0f, 0f);
        p.Both(HeroBone.HandL, -10f, 0f, 0f);
        p.MoveHips(0f, -0.3f, 0.05f);
        p.MoveRoot(0f, 0.1f + 0.035f * Sin(u * 2f), 0f);
        return p;
    }

    /// <summary>Hanging from the balloon by both hands, legs dangling and swaying as it is steered.</summary>
    public static Pose Hang(float u)
    {
        var s = Sin(u);
        var p = new Pose();
        p.Set(HeroBone.Root, 0f, 0f, 5f * s);
        p.Set(HeroBone.Spine, -4f, 0f, -2f * s);
        p.Set(HeroBone.Head, -12f, 8f * Sin(u, 0.25f), 0f);
        p.Set(HeroBone.UpperArmL, -8f, 0f, -168f);
        p.Set(HeroBone.UpperArmR, -8f, 0f, 168f);
        p.Both(HeroBone.LowerArmL, -18f, 0f, 0f);
        p.Set(HeroBone.UpperLegL, -16f + 14f * s, 0f, -4f);
        p.Set(HeroBone.UpperLegR, -10f - 14f * s, 0f, 4f);
        p.Set(HeroBone.LowerLegL, 30f + 12f * Pos(-s), 0f, 0f);
        p.Set(HeroBone.LowerLegR, 30f + 12f * Pos(s), 0f, 0f);
        p.Both(HeroBone.FootL, 35f, 0f, 0f);
        p.MoveRoot(0f, 0.35f, 0f);
        return p;
    }
}
