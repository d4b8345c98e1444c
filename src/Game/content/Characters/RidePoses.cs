using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Characters;

/// <summary>Moves on the hoverboard, the jetpack and the hoverbike.</summary>
internal static class RidePoses
{
    public static Pose Board(float u, bool magnet) => magnet ? BasePoses.HoldMagnet(BasePoses.Board(u), u) : BasePoses.Board(u);

    /// <summary>A carve into the next lane: the board tips toward it, the body leans in.</summary>
    public static Pose BoardCarve(float u, bool left, bool magnet)
    {
        var carve = BasePoses.Board(0.25f);
        carve.Set(HeroBone.Root, 0f, left ? -6f : 6f, left ? 15f : -15f);
        carve.Add(HeroBone.Spine, 0f, 0f, left ? 6f : -6f);
        carve.Add(HeroBone.Head, 0f, 0f, left ? -8f : 8f);
        carve.Set(left ? HeroBone.UpperArmL : HeroBone.UpperArmR, -10f, 0f, left ? -25f : 25f);
        carve.Set(left ? HeroBone.UpperArmR : HeroBone.UpperArmL, -20f, 0f, left ? 75f : -75f);
        return Keys(u, carve, magnet, 0.35f, 0.6f);
    }

    /// <summary>Riding a wall: the board flat against it, the body leaning away with a hand toward it.</summary>
    public static Pose BoardWall(float u, bool left, bool magnet)
    {
        var wall = BasePoses.Board(0f);
        wall.Set(HeroBone.Root, 0f, left ? 8f : -8f, left ? -42f : 42f);
        wall.MoveRoot(left ? -0.2f : 0.2f, 0.35f, 0f);
        wall.Add(HeroBone.Spine, 0f, 0f, left ? 18f : -18f);
        wall.Add(HeroBone.Chest, 0f, 0f, left ? 10f : -10f);
        wall.Add(HeroBone.Head, 0f, 0f, left ? 14f : -14f);
        wall.Set(left ? HeroBone.UpperArmL : HeroBone.UpperArmR, -30f, 0f, left ? -80f : 80f);
        wall.Set(left ? HeroBone.UpperArmR : HeroBone.UpperArmL, -40f, 0f, left ? 40f : -40f);
        return Keys(u, wall, magnet, 0.2f, 0.75f);
    }

    /// <summary>A hop with one hand grabbing the board's edge.</summary>
    public static Pose BoardGrab(float u, bool magnet)
    {
        var grab = Crouched();
        grab.Set(HeroBone.Root, -12f, 0f, 0f);
        grab.MoveRoot(0f, 0.2f, 0f);
        grab.Set(HeroBone.UpperArmR, -10f, 0f, 12f);
        grab.Set(HeroBone.LowerArmR, -5f, 0f, 0f);
        grab.Set(HeroBone.Spine, 34f, 0f, -8f);
        grab.Set(HeroBone.UpperArmL, -30f, 0f, -110f);
        return Keys(u, grab, magnet, 0.3f, 0.7f);
    }

    /// <summary>A hop with a full turn of the board underfoot.</summary>
    public static Pose BoardSpin(float u, bool magnet)
    {
        var p = Keys(u, Crouched(), magnet, 0.2f, 0.8f);
        var turn = 360f * Ramp(u, 0.15f, 0.8f);
        p.Add(HeroBone.Root, 0f, turn >= 360f ? 0f : turn, 0f);
        return p;
    }

    /// <summary>The sneakers' higher hop on the board: a back flip, board and all.</summary>
    public static Pose BoardFlip(float u, bool magnet)
    {
        var p = Keys(u, Crouched(), magnet, 0.18f, 0.82f);
        var turn = -360f * Ramp(u, 0.15f, 0.8f);
        p.Add(HeroBone.Root, turn <= -360f ? 0f : turn, 0f, 0f);
        return p;
    }

    /// <summary>Ducking low on the board under a bar.</summary>
    public static Pose BoardDuck(float u, bool magnet)
    {
        var duck = Crouched();
        duck.Set(HeroBone.Spine, 50f, 0f, 0f);
        duck.Set(HeroBone.Head, -40f, 0f, 0f);
        duck.Both(HeroBone.UpperArmL, -60f, 0f, -20f);
        duck.RootOffset = new System.Numerics.Vector3(0f, 0.2f, 0f);
        return Keys(u, duck, magnet, 0.15f, 0.78f);
    }

    /// <summary>Losing the ground on the board: leaning back, arms wheeling, then braced for the landing.</summary>
    public static Pose BoardFall(float u, bool magnet)
    {
        var p = BasePoses.Board(0f);
        var w = Sin(u * 2.5f);
        p.Set(HeroBone.Root, -14f, 0f, 4f * w);
        p.Set(HeroBone.Spine, -6f, 0f, 0f);
        p.Set(HeroBone.Head, 10f, 0f, 0f);
        p.Set(HeroBone.UpperArmL, -90f + 70f * w, 0f, -70f);
        p.Set(HeroBone.UpperArmR, -90f - 70f * w, 0f, 70f);
        var braced = BasePoses.Board(0f);
        var flail = Pose.Lerp(BasePoses.Board(0f), p, Ramp(u, 0f, 0.15f));
        var result = Pose.Lerp(flail, braced, Ramp(u, 0.8f, 1f));
        return magnet ? BasePoses.HoldMagnet(result, u) : result;
    }

    public static Pose Jetpack(float u, bool magnet) => magnet ? BasePoses.HoldMagnet(BasePoses.Jetpack(u), u) : BasePoses.Jetpack(u);

    /// <summary>Banking the jetpack toward the next lane.</summary>
    public static Pose JetpackBank(float u, bool left, bool magnet)
    {
        var bank = BasePoses.Jetpack(0f);
        bank.Set(HeroBone.Root, 22f, left ? -10f : 10f, left ? 24f : -24f);
        bank.Add(HeroBone.Head, 0f, 0f, left ? -10f : 10f);
        var start = Jetpack(0f, magnet);
        if (magnet)
        {
            bank = BasePoses.HoldMagnet(bank, 0f);
        }

        return Motion.Keyed(u, (0f, start), (0.35f, bank), (0.6f, bank), (1f, start));
    }

    /// <summary>The jetpack gives out: upright again, arms up, legs kicking on the way down.</summary>
    public static Pose JetpackDrop(float u) => Drop(u, BasePoses.Jetpack(0f));

    public static Pose Hoverbike(float u, bool magnet)
    {
        var p = BasePoses.Hoverbike(u);
        if (magnet)
        {
            p.Set(HeroBone.UpperArmR, -110f + 4f * Sin(u * 2f), 0f, 18f);
            p.Set(HeroBone.LowerArmR, -30f, 0f, 0f);
        }

        return p;
    }

    /// <summary>Leaning the hoverbike into a lane change.</summary>
    public static Pose HoverbikeBank(float u, bool left, bool magnet)
    {
        var bank = Hoverbike(0f, magnet);
        bank.Set(HeroBone.Root, 0f, left ? -8f : 8f, left ? 20f : -20f);
        bank.Add(HeroBone.Spine, 0f, 0f, left ? 6f : -6f);
        var start = Hoverbike(0f, magnet);
        return Motion.Keyed(u, (0f, start), (0.35f, bank), (0.6f, bank), (1f, start));
    }

    /// <summary>The other lean on the hoverbike: a glance back over the outer shoulder.</summary>
    public static Pose HoverbikeGlance(float u, bool left, bool magnet)
    {
        var p = HoverbikeBank(u, left, magnet);
        var look = Window(u, 0.1f, 0.35f, 0.65f, 0.95f) * (left ? 1f : -1f);
        p.Add(HeroBone.Chest, 0f, 25f * look, 0f);
        p.Add(HeroBone.Head, 0f, 45f * look, 0f);
        return p;
    }

    /// <summary>Off the hoverbike at the end of its flight.</summary>
    public static Pose HoverbikeDrop(float u) => Drop(u, BasePoses.Hoverbike(0f));

    /// <summary>Coming down after a flight: out of the riding pose into a flail, then legs down.</summary>
    private static Pose Drop(float u, Pose from)
    {
        var flail = FootPoses.Fall(0.35f);
        flail.Both(HeroBone.UpperArmL, -30f, 0f, -150f);
        var end = FootPoses.Landing();
        return Motion.Keyed(u, (0f, from), (0.3f, flail), (0.65f, FootPoses.Fall(0.6f)), (1f, end));
    }

    /// <summary>Crouched on the board for a hop.</summary>
    private static Pose Crouched()
    {
        var p = BasePoses.Board(0f);
        p.Both(HeroBone.UpperLegL, -75f, 0f, -8f);
        p.Both(HeroBone.LowerLegL, 110f, 0f, 0f);
        p.Both(HeroBone.FootL, -35f, 0f, 5f);
        p.Set(HeroBone.Spine, 30f, 0f, 0f);
        p.HipsOffset = System.Numerics.Vector3.Zero;
        PoseKinematics.Ground(p);
        return p;
    }

    /// <summary>From the board ride into a held pose and back to the ride.</summary>
    private static Pose Keys(float u, Pose held, bool magnet, float holdFrom, float holdTo)
    {
        var start = BasePoses.Board(0f);
        if (magnet)
        {
            held = BasePoses.HoldMagnet(held, 0f);
            start = BasePoses.HoldMagnet(start, 0f);
        }

        return Motion.Keyed(u, (0f, start), (holdFrom, held), (holdTo, held), (1f, start));
    }
}
