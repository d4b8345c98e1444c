using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The four ways a run ends: head-on, tripping forward, spun by the scenery, caught by the pursuer.</summary>
internal static class CrashPoses
{
    /// <summary>Head-on into a barrier: thrown back, arms flung up, and down flat on the back.</summary>
    public static Pose Front(float u)
    {
        var impact = FootPoses.RunStart()
            .Set(HeroBone.Spine, -28f, 0f, 0f)
            .Set(HeroBone.Chest, -10f, 0f, 0f)
            .Set(HeroBone.Neck, -18f, 0f, 0f)
            .Set(HeroBone.Head, -26f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -130f, 0f, -35f)
            .Both(HeroBone.LowerArmL, -55f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -40f, 0f, -4f)
            .Set(HeroBone.LowerLegL, 40f, 0f, 0f);
        impact.MoveRoot(0f, 0f, -0.15f);
        var tipping = impact.Clone().Set(HeroBone.Root, -50f, 0f, 0f);
        tipping.Both(HeroBone.UpperArmL, -150f, 0f, -50f);
        tipping.Both(HeroBone.LowerArmL, -60f, 0f, 0f);
        tipping.MoveRoot(0f, 0.05f, -0.3f);
        var down = OnBack();
        var settled = OnBack();
        settled.Set(HeroBone.Head, 0f, 0f, 14f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.12f, impact), (0.4f, tipping), (0.62f, down), (0.72f, Bounce(down, 0.05f)), (1f, settled));
    }

    /// <summary>Tripped by a barrier: stumbling forward, reaching out, and flat on the front.</summary>
    public static Pose Back(float u)
    {
        var stumble = FootPoses.RunStart()
            .Set(HeroBone.Spine, 40f, 0f, 0f)
            .Set(HeroBone.Head, -30f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -100f, 0f, -20f)
            .Both(HeroBone.LowerArmL, -50f, 0f, 0f)
            .Set(HeroBone.UpperLegR, 40f, 0f, 4f)
            .Set(HeroBone.LowerLegR, 60f, 0f, 0f);
        var tipping = stumble.Clone().Set(HeroBone.Root, 55f, 0f, 0f);
        tipping.MoveRoot(0f, 0.05f, 0.25f);
        var down = OnFront();
        var settled = OnFront();
        settled.Set(HeroBone.LowerLegL, 60f, 0f, 0f);
        settled.Set(HeroBone.Head, -35f, 20f, 0f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.15f, stumble), (0.4f, tipping), (0.62f, down), (0.72f, Bounce(down, 0.05f)), (1f, settled));
    }

    /// <summary>Knocked round by the scenery while bouncing back: a half spin and down on the seat, dazed.</summary>
    public static Pose Scenery(float u)
    {
        var spun = FootPoses.RunStart()
            .Set(HeroBone.Root, 0f, -140f, 0f)
            .Set(HeroBone.Spine, -10f, 0f, 18f)
            .Set(HeroBone.Head, -10f, 0f, 20f)
            .Both(HeroBone.UpperArmL, -60f, 0f, -90f)
            .Set(HeroBone.UpperLegL, -30f, 0f, -20f);
        // The turn carries on the same way, from -140 in spun to -170. The dazed poses must use
        // the same -170, or he would swivel while sitting.
        var seat = Seated(-170f);
        // The head roll is added to the 12 from Seated: +18 gives 30 here and -14 gives -2 in
        // dazedB, so the head lolls from side to side.
        var dazedA = Seated(-170f).Add(HeroBone.Head, 8f, 0f, 18f);
        var dazedB = Seated(-170f).Add(HeroBone.Head, 8f, 0f, -14f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.18f, spun), (0.45f, seat), (0.65f, dazedA), (0.82f, dazedB), (1f, dazedA));
    }

    /// <summary>
    /// Caught by the pursuer: a startled hop, hands up, and down on the knees. The hands go up in front,
    /// close to the head: seen from behind, the pursuer's body hides them instead of two arms sticking out.
    /// </summary>
    public static Pose Caught(float u)
    {
        var startled = FootPoses.RunStart()
            .Set(HeroBone.Spine, -12f, 0f, 0f)
            .Set(HeroBone.Head, -20f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -118f, 0f, -34f)
            .Both(HeroBone.LowerArmL, -62f, 0f, 0f)
            .Both(HeroBone.UpperLegL, -10f, 0f, -8f)
            .Both(HeroBone.LowerLegL, 20f, 0f, 0f);
        startled.MoveHips(0f, 0.12f, 0f);
        var kneel = new Pose()
            .Set(HeroBone.Spine, 14f, 0f, 0f)
            .Set(HeroBone.Neck, 12f, 0f, 0f)
            .Set(HeroBone.Head, 22f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -132f, 0f, -22f)
            .Both(HeroBone.LowerArmL, -58f, 0f, 0f)
            .Both(HeroBone.HandL, -20f, 0f, 0f)
            .Both(HeroBone.UpperLegL, 0f, 0f, -6f)
            .Both(HeroBone.LowerLegL, 92f, 0f, 0f)
            .Both(HeroBone.FootL, 50f, 0f, 0f);
        kneel.MoveHips(0f, -(HeroBones.HipsHeight - 0.05f - HeroBones.UpperLegLength - 0.07f), 0f);
        var slump = kneel.Clone().Set(HeroBone.Head, 30f, 0f, 8f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.15f, startled), (0.32f, startled), (0.6f, kneel), (1f, slump));
    }

    /// <summary>Flat on the back, feet toward where the hero was going.</summary>
    private static Pose OnBack()
    {
        var p = new Pose()
            .Set(HeroBone.Root, -90f, 0f, 0f)
            .Set(HeroBone.Head, 10f, 0f, 0f)
            .Set(HeroBone.UpperArmL, -30f, 0f, -62f)
            .Set(HeroBone.UpperArmR, -95f, 0f, 48f)
            .Set(HeroBone.LowerArmL, -85f, 0f, 0f)
            .Set(HeroBone.LowerArmR, -70f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -25f, 0f, -10f)
            .Set(HeroBone.LowerLegL, 45f, 0f, 0f)
            .Set(HeroBone.UpperLegR, -5f, 0f, 12f)
            .Both(HeroBone.FootL, -30f, 0f, 0f);
        p.MoveRoot(0f, 0.14f, -0.1f);
        return p;
    }

    /// <summary>Flat on the front, arms ahead.</summary>
    private static Pose OnFront()
    {
        var p = new Pose()
            .Set(HeroBone.Root, 90f, 0f, 0f)
            .Set(HeroBone.Head, -40f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -140f, 0f, -48f)
            .Both(HeroBone.LowerArmL, -75f, 0f, 0f)
            .Set(HeroBone.UpperLegL, 5f, 0f, -8f)
            .Set(HeroBone.UpperLegR, 0f, 0f, 10f)
            .Both(HeroBone.FootL, 40f, 0f, 0f);
        p.MoveRoot(0f, 0.13f, 0.1f);
        return p;
    }

    /// <summary>Sitting on the road, legs out, leaning back on both hands, turned by <paramref name="turn"/>.</summary>
    private static Pose Seated(float turn)
    {
        var p = new Pose()
            .Set(HeroBone.Root, 0f, turn, 0f)
            .Set(HeroBone.Spine, -16f, 0f, 0f)
            .Set(HeroBone.Chest, -4f, 0f, 0f)
            .Set(HeroBone.Head, 6f, 0f, 12f)
            .Both(HeroBone.UpperArmL, 38f, 0f, -22f)
            .Both(HeroBone.LowerArmL, -5f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -84f, 0f, -12f)
            .Set(HeroBone.LowerLegL, 20f, 0f, 0f)
            .Set(HeroBone.UpperLegR, -70f, 0f, 14f)
            .Set(HeroBone.LowerLegR, 55f, 0f, 0f)
            .Both(HeroBone.FootL, -20f, 0f, 0f);
        // Brings hips that rest at HipsHeight down to 0.14 above the road, leaving room for the
        // seat.
        p.MoveHips(0f, -(HeroBones.HipsHeight - 0.14f), 0f);
        return p;
    }

    /// <summary>
    /// Returns a raised copy, because the caller also uses the given pose as the key just before.
    /// </summary>
    private static Pose Bounce(Pose p, float height)
    {
        var b = p.Clone();
        b.MoveRoot(0f, height, 0f);
        return b;
    }
}
