using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The one-shot moves on foot: jumps, rolls, lane-change leans, the fall, looking back and cheering.</summary>
internal static class FootPoses
{
    /// <summary>The pose a clip ends in to hand back to the running clip, which restarts at its left-foot strike.</summary>
    public static Pose RunStart() => BasePoses.Run(0f);

    /// <summary>Crouched to spring, arms drawn back.</summary>
    public static Pose TakeOff()
    {
        var p = new Pose()
            .Set(HeroBone.Spine, 24f, 0f, 0f)
            .Set(HeroBone.Chest, 8f, 0f, 0f)
            .Set(HeroBone.Head, -18f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -38f, 0f, -4f)
            .Set(HeroBone.UpperLegR, -20f, 0f, 4f)
            .Set(HeroBone.LowerLegL, 62f, 0f, 0f)
            .Set(HeroBone.LowerLegR, 58f, 0f, 0f)
            .Set(HeroBone.FootL, -20f, 0f, 0f)
            .Set(HeroBone.FootR, -30f, 0f, 0f)
            .Both(HeroBone.UpperArmL, 45f, 0f, -14f)
            .Both(HeroBone.LowerArmL, -40f, 0f, 0f);
        return PoseKinematics.Ground(p);
    }

    /// <summary>The tuck at the top of a jump: knees to the chest, arms out.</summary>
    public static Pose Tuck()
    {
        return new Pose()
            .Set(HeroBone.Spine, 22f, 0f, 0f)
            .Set(HeroBone.Chest, 10f, 0f, 0f)
            .Set(HeroBone.Head, -24f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -98f, 0f, -8f)
            .Set(HeroBone.UpperLegR, -84f, 0f, 8f)
            .Both(HeroBone.LowerLegL, 118f, 0f, 0f)
            .Both(HeroBone.FootL, 25f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -55f, 0f, -42f)
            .Both(HeroBone.LowerArmL, -62f, 0f, 0f)
            .Both(HeroBone.HandL, 0f, 0f, -12f)
            .MoveHips(0f, 0.28f, 0f);
    }

    /// <summary>A star in the air: arms and legs spread wide.</summary>
    public static Pose Star()
    {
        return new Pose()
            .Set(HeroBone.Spine, -8f, 0f, 0f)
            .Set(HeroBone.Chest, -6f, 0f, 0f)
            .Set(HeroBone.Head, -14f, 0f, 0f)
            .Both(HeroBone.UpperLegL, -8f, 0f, -28f)
            .Both(HeroBone.LowerLegL, 18f, 0f, 0f)
            .Both(HeroBone.FootL, 30f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -12f, 0f, -140f)
            .Both(HeroBone.LowerArmL, -12f, 0f, 0f)
            .Both(HeroBone.HandL, 0f, 0f, -10f)
            .MoveHips(0f, 0.12f, 0f);
    }

    /// <summary>Legs reaching down before touching the road, arms forward for balance.</summary>
    public static Pose Landing()
    {
        var p = RunStart();
        p.Both(HeroBone.UpperArmL, -40f, 0f, -30f);
        p.Both(HeroBone.LowerArmL, -45f, 0f, 0f);
        return p;
    }

    /// <summary>The jump: crouch, spring, tuck at the top, legs down for the landing.</summary>
    public static Pose JumpTuck(float u) => Motion.Keyed(u,
        (0f, RunStart()), (0.1f, TakeOff()), (0.22f, Spring()), (0.42f, Tuck()), (0.62f, Tuck()), (0.84f, Landing()), (1f, RunStart()));

    /// <summary>The other jump: a star at the top.</summary>
    public static Pose JumpStar(float u) => Motion.Keyed(u,
        (0f, RunStart()), (0.1f, TakeOff()), (0.22f, Spring()), (0.42f, Star()), (0.62f, Star()), (0.84f, Landing()), (1f, RunStart()));

    /// <summary>The sneakers' jump, looped until the landing: running on air, arms pumping.</summary>
    public static Pose AirRun(float u)
    {
        var p = BasePoses.Run(u);
        var c = Cos(u);
        p.Set(HeroBone.UpperLegL, -35f - 45f * c, 0f, -4f);
        p.Set(HeroBone.UpperLegR, -35f + 45f * c, 0f, 4f);
        p.Set(HeroBone.LowerLegL, 40f + 55f * Pos(Sin(u, -0.5f)), 0f, 0f);
        p.Set(HeroBone.LowerLegR, 40f + 55f * Pos(Sin(u)), 0f, 0f);
        p.Set(HeroBone.UpperArmL, -60f + 60f * c, 0f, -25f);
        p.Set(HeroBone.UpperArmR, -60f - 60f * c, 0f, 25f);
        p.Set(HeroBone.Spine, 4f, 0f, 0f);
        p.Set(HeroBone.Head, -16f, 0f, 0f);
        p.HipsOffset = new System.Numerics.Vector3(0f, 0.15f, 0f);
        return p;
    }

    /// <summary>The roll: dive into a ball, one forward somersault, up and running.</summary>
    public static Pose Tumble(float u)
    {
        const float curlAt = 0.14f;
        const float openAt = 0.74f;
        var ball = Ball();
        Pose p;
        if (u < curlAt)
        {
            p = Pose.Lerp(RunStart(), ball, Ease(u / curlAt));
        }
        else if (u <= openAt)
        {
            p = ball.Clone();
        }
        else
        {
            p = Pose.Lerp(ball, RunStart(), Ease((u - openAt) / (1f - openAt)));
        }

        // The turn is about the ball's middle, not the hips, so the ball rolls in place.
        var turn = u > curlAt && u < openAt ? 360f * Ease((u - curlAt) / (openAt - curlAt)) : 0f;
        if (turn > 0f)
        {
            var centre = new System.Numerics.Vector3(0f, 0.1f, 0.16f);
            var q = Engine.Mathematics.Rotation.Euler(turn, 0f, 0f);
            var hipsAtRest = p.HipsOffset + HeroBones.RestPosition(HeroBone.Hips);
            var hips = hipsAtRest + centre - System.Numerics.Vector3.Transform(centre, q);
            p.HipsOffset = hips - HeroBones.RestPosition(HeroBone.Hips);
            p.Add(HeroBone.Hips, turn, 0f, 0f);
        }

        return p;
    }

    /// <summary>The other roll: a low slide on one knee, leaning back, arms up.</summary>
    public static Pose Slide(float u)
    {
        var slide = new Pose()
            .Set(HeroBone.Hips, -18f, 0f, 0f)
            .Set(HeroBone.Spine, -22f, 0f, 0f)
            .Set(HeroBone.Chest, -8f, 0f, 0f)
            .Set(HeroBone.Neck, 14f, 0f, 0f)
            .Set(HeroBone.Head, 14f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -70f, 0f, -6f)
            .Set(HeroBone.LowerLegL, 14f, 0f, 0f)
            .Set(HeroBone.FootL, -20f, 0f, 0f)
            .Set(HeroBone.UpperLegR, 10f, 0f, 8f)
            .Set(HeroBone.LowerLegR, 120f, 0f, 0f)
            .Set(HeroBone.FootR, 20f, 0f, 0f)
            // One hand trails on the road behind, the other is held bent up in front for balance.
            .Set(HeroBone.UpperArmL, -70f, 0f, -28f)
            .Set(HeroBone.LowerArmL, -95f, 0f, 0f)
            .Set(HeroBone.HandL, -10f, 0f, -6f)
            .Set(HeroBone.UpperArmR, 38f, 0f, 26f)
            .Set(HeroBone.LowerArmR, -24f, 0f, 0f)
            .Set(HeroBone.HandR, 30f, 0f, 8f);
        PoseKinematics.Ground(slide);
        return Motion.Keyed(u, (0f, RunStart()), (0.15f, slide), (0.72f, slide), (1f, RunStart()));
    }

    /// <summary>A lane change: a sideways skip leaning into the move, the outer arm up for balance.</summary>
    public static Pose Lean(float u, bool left, bool magnet)
    {
        var lean = LeanLeft();
        if (!left)
        {
            lean = lean.Mirrored();
        }

        var start = RunStart();
        if (magnet)
        {
            lean = BasePoses.HoldMagnet(lean, 0f);
            start = BasePoses.HoldMagnet(start, 0f);
        }

        return Motion.Keyed(u, (0f, start), (0.35f, lean), (0.6f, lean), (1f, start));
    }

    /// <summary>Falling: arms wheeling, legs pedalling, looking down; it ends reaching for the ground.</summary>
    public static Pose Fall(float u)
    {
        var p = new Pose();
        var w = Sin(u * 2.5f);
        var v = Cos(u * 2.5f);
        p.Set(HeroBone.Spine, -12f, 0f, 4f * w);
        p.Set(HeroBone.Chest, -6f, 0f, 0f);
        p.Set(HeroBone.Neck, 10f, 0f, 0f);
        p.Set(HeroBone.Head, 18f, 0f, 6f * v);
        p.Set(HeroBone.UpperArmL, -100f + 70f * w, 0f, -55f - 25f * v);
        p.Set(HeroBone.UpperArmR, -100f - 70f * w, 0f, 55f - 25f * v);
        p.Both(HeroBone.LowerArmL, -35f, 0f, 0f);
        p.Both(HeroBone.HandL, 0f, 0f, -20f);
        p.Set(HeroBone.UpperLegL, -35f + 30f * w, 0f, -6f);
        p.Set(HeroBone.UpperLegR, -35f - 30f * w, 0f, 6f);
        p.Set(HeroBone.LowerLegL, 50f + 30f * v, 0f, 0f);
        p.Set(HeroBone.LowerLegR, 50f - 30f * v, 0f, 0f);
        p.Both(HeroBone.FootL, 25f, 0f, 0f);
        var reach = Landing();
        reach.Both(HeroBone.UpperArmL, -60f, 0f, -70f);
        var start = Ramp(u, 0f, 0.12f);
        var end = Ramp(u, 0.82f, 1f);
        var flail = Pose.Lerp(RunStart(), p, start);
        return Pose.Lerp(flail, reach, end);
    }

    /// <summary>A look back over the shoulder after bouncing off something, the legs running on.</summary>
    public static Pose LookBack(float u, bool left)
    {
        var p = BasePoses.Run(u);
        var twist = Window(u, 0.08f, 0.3f, 0.72f, 0.95f) * (left ? -1f : 1f);
        p.Add(HeroBone.Spine, -4f * Math.Abs(twist), 24f * twist, 0f);
        p.Add(HeroBone.Chest, 0f, 30f * twist, 0f);
        p.Add(HeroBone.Neck, 0f, 26f * twist, 0f);
        p.Add(HeroBone.Head, 8f * Math.Abs(twist), 42f * twist, -6f * twist);
        return p;
    }

    /// <summary>
    /// Shoving against a pile that stopped the run: leant in, both hands on the bags, the feet braced one
    /// before the other and treading, the body heaving with each push. The figure stands back from its
    /// ground point, so the hands meet the pile's near face instead of the body sinking into it.
    /// </summary>
    public static Pose PushPile(float u)
    {
        var heave = Sin(u);
        var tread = Cos(u);
        var p = new Pose()
            .Set(HeroBone.Hips, 14f, 0f, 0f)
            .Set(HeroBone.Spine, 26f + (5f * heave), 0f, 0f)
            .Set(HeroBone.Chest, 10f, 0f, 0f)
            .Set(HeroBone.Neck, -14f, 0f, 0f)
            .Set(HeroBone.Head, -20f, 0f, 0f)
            .Set(HeroBone.UpperArmL, -58f - (6f * heave), 0f, -14f)
            .Set(HeroBone.UpperArmR, -58f - (6f * heave), 0f, 14f)
            .Both(HeroBone.LowerArmL, -38f + (8f * heave), 0f, 0f)
            .Set(HeroBone.HandL, -30f, 0f, -4f)
            .Set(HeroBone.HandR, -30f, 0f, 4f)
            .Set(HeroBone.UpperLegL, -34f - (6f * Pos(tread)), 0f, -3f)
            .Set(HeroBone.UpperLegR, 22f + (6f * Pos(-tread)), 0f, 3f)
            .Set(HeroBone.LowerLegL, 34f + (14f * Pos(tread)), 0f, 0f)
            .Set(HeroBone.LowerLegR, 18f + (14f * Pos(-tread)), 0f, 0f)
            .Set(HeroBone.FootL, 6f, 0f, 0f)
            .Set(HeroBone.FootR, -16f, 0f, 0f)
            .MoveRoot(0f, 0f, -0.3f);
        return PoseKinematics.Ground(p);
    }

    /// <summary>Whistling up the hoverboard: a hop with a hand raised, landing crouched on the board.</summary>
    public static Pose CallBoard(float u)
    {
        var call = new Pose()
            .Set(HeroBone.Spine, 6f, 0f, 0f)
            .Set(HeroBone.Head, -22f, -10f, 0f)
            .Set(HeroBone.UpperArmR, -160f, 0f, 18f)
            .Set(HeroBone.LowerArmR, -20f, 0f, 0f)
            .Set(HeroBone.HandR, 0f, 0f, 10f)
            .Set(HeroBone.UpperArmL, -10f, 0f, -45f)
            .Set(HeroBone.LowerArmL, -40f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -50f, 0f, -4f)
            .Set(HeroBone.UpperLegR, -20f, 0f, 4f)
            .Set(HeroBone.LowerLegL, 80f, 0f, 0f)
            .Set(HeroBone.LowerLegR, 60f, 0f, 0f)
            .Both(HeroBone.FootL, 20f, 0f, 0f)
            .MoveHips(0f, 0.1f, 0f)
            .MoveRoot(0f, 0.35f, 0f);
        return Motion.Keyed(u, (0f, RunStart()), (0.12f, TakeOff()), (0.35f, call), (0.55f, call), (1f, BasePoses.Board(0f)));
    }

    /// <summary>The bonus road's cheer: a leap with both fists in the air.</summary>
    public static Pose Cheer(float u)
    {
        var cheer = Star();
        cheer.Both(HeroBone.UpperArmL, -20f, 0f, -160f);
        cheer.Both(HeroBone.LowerArmL, -50f, 0f, 0f);
        cheer.Both(HeroBone.UpperLegL, -30f, 0f, -10f);
        cheer.Both(HeroBone.LowerLegL, 70f, 0f, 0f);
        cheer.Set(HeroBone.Head, -25f, 0f, 0f);
        return Motion.Keyed(u, (0f, RunStart()), (0.15f, TakeOff()), (0.4f, cheer), (0.65f, cheer), (0.85f, Landing()), (1f, RunStart()));
    }

    /// <summary>The trampoline: a deep crouch on the springs, then flung high in a star that holds at the top.</summary>
    public static Pose TrampolineBounce(float u)
    {
        var crouch = TakeOff();
        crouch.MoveHips(0f, -0.12f, 0f);
        crouch.Both(HeroBone.UpperArmL, 60f, 0f, -20f);
        var up = Spring();
        up.Both(HeroBone.UpperArmL, -20f, 0f, -170f);
        return Motion.Keyed(u, (0f, RunStart()), (0.2f, crouch), (0.35f, up), (0.7f, Star()), (1f, Star()));
    }

    /// <summary>Coming down from the trampoline: out of the star into a ball, then legs down.</summary>
    public static Pose TrampolineLand(float u)
    {
        var ball = Tuck();
        return Motion.Keyed(u, (0f, Star()), (0.35f, ball), (0.6f, ball), (0.85f, Landing()), (1f, RunStart()));
    }

    /// <summary>Leaving the ground: legs straight, arms swung up.</summary>
    private static Pose Spring()
    {
        return new Pose()
            .Set(HeroBone.Spine, 4f, 0f, 0f)
            .Set(HeroBone.Head, -14f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -20f, 0f, -3f)
            .Set(HeroBone.UpperLegR, 18f, 0f, 3f)
            .Set(HeroBone.LowerLegL, 20f, 0f, 0f)
            .Set(HeroBone.LowerLegR, 12f, 0f, 0f)
            .Both(HeroBone.FootL, 35f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -120f, 0f, -18f)
            .Both(HeroBone.LowerArmL, -30f, 0f, 0f)
            .MoveHips(0f, 0.05f, 0f);
    }

    /// <summary>Curled tight for the somersault, hands on the shins.</summary>
    private static Pose Ball()
    {
        var p = new Pose()
            .Set(HeroBone.Spine, 48f, 0f, 0f)
            .Set(HeroBone.Chest, 28f, 0f, 0f)
            .Set(HeroBone.Neck, 20f, 0f, 0f)
            .Set(HeroBone.Head, 22f, 0f, 0f)
            .Both(HeroBone.UpperLegL, -112f, 0f, -6f)
            .Both(HeroBone.LowerLegL, 138f, 0f, 0f)
            .Both(HeroBone.FootL, 20f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -62f, 0f, -12f)
            .Both(HeroBone.LowerArmL, -70f, 0f, 0f);
        return PoseKinematics.Ground(p);
    }

    private static Pose LeanLeft()
    {
        var p = new Pose()
            .Set(HeroBone.Hips, 4f, 0f, 8f)
            .Set(HeroBone.Spine, 10f, 0f, 9f)
            .Set(HeroBone.Chest, 5f, 0f, 7f)
            .Set(HeroBone.Neck, -4f, 0f, -6f)
            .Set(HeroBone.Head, -10f, -6f, -8f)
            .Set(HeroBone.UpperLegL, -24f, 0f, -22f)
            .Set(HeroBone.LowerLegL, 30f, 0f, 0f)
            .Set(HeroBone.FootL, -8f, 0f, 8f)
            .Set(HeroBone.UpperLegR, 14f, 0f, -10f)
            .Set(HeroBone.LowerLegR, 62f, 0f, 0f)
            .Set(HeroBone.FootR, 20f, 0f, 0f)
            .Set(HeroBone.UpperArmL, -12f, 0f, -38f)
            .Set(HeroBone.LowerArmL, -35f, 0f, 0f)
            .Set(HeroBone.UpperArmR, -22f, 0f, 62f)
            .Set(HeroBone.LowerArmR, -40f, 0f, 0f)
            .Both(HeroBone.HandL, 0f, 0f, -10f);
        return PoseKinematics.Ground(p, 0.06f);
    }
}
