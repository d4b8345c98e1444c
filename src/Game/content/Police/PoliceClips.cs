using Zelvorine.Engine.Animation;
using Zelvorine.Game.Content.Characters;
using static Zelvorine.Game.Content.Characters.Motion;

namespace Zelvorine.Game.Content.Police;

/// <summary>
/// The pursuer's clips. They are authored for the pursuer's own clip speed (0.75), so a stride lasts on screen
/// what the hero's does: run, jump and fall as the hero, a dizzy stagger when the hero crashes, a lunge with
/// both hands when it catches the hero, and an idle with the hands on the belt for the menu.
/// </summary>
public static class PoliceClips
{
    public const string Run = "PoliceRun";
    public const string Jump = "PoliceJump";
    public const string Fall = "PoliceFall";
    public const string Stun = "PoliceStun";
    public const string Attack = "PoliceAttack";
    public const string Idle = "PoliceIdle";

    /// <summary>The pursuer's clip speed; the clips are written for it.</summary>
    public const float PlaySpeed = 0.75f;

    private static readonly Lazy<IReadOnlyDictionary<string, AnimationClip>> Built = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static IReadOnlyDictionary<string, AnimationClip> All => Built.Value;

    private static IReadOnlyDictionary<string, AnimationClip> Build() => new Dictionary<string, AnimationClip>(StringComparer.Ordinal)
    {
        [Run] = ClipAuthor.Build(Run, 0.6f, PlaySpeed, true, BasePoses.Run),
        [Jump] = ClipAuthor.Build(Jump, 0.62f, PlaySpeed, false, FootPoses.JumpTuck),
        [Fall] = ClipAuthor.Build(Fall, 1f, PlaySpeed, false, FootPoses.Fall),
        [Stun] = ClipAuthor.Build(Stun, 1.4f, PlaySpeed, false, Stunned),
        [Attack] = ClipAuthor.Build(Attack, 0.9f, PlaySpeed, false, Grab),
        [Idle] = ClipAuthor.Build(Idle, 2.4f, PlaySpeed, true, HandsOnBelt),
    };

    /// <summary>Skids to a halt and staggers, head swaying, as the hero goes down in front of him.</summary>
    private static Pose Stunned(float u)
    {
        var halt = FootPoses.RunStart()
            .Set(HeroBone.Spine, -14f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -40f, 0f, -40f)
            .Both(HeroBone.LowerArmL, -30f, 0f, 0f);
        var sway = BasePoses.Stand()
            .Set(HeroBone.Spine, 6f, 0f, 8f * Sin(u * 2f))
            .Set(HeroBone.Head, 10f, 12f * Sin(u * 3f), 14f * Sin(u * 2f, 0.25f))
            .Both(HeroBone.UpperArmL, -10f, 0f, -25f)
            .Both(HeroBone.LowerArmL, -50f, 0f, 0f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.2f, halt), (0.45f, sway), (1f, sway));
    }

    /// <summary>A lunge forward with both hands out to grab the hero, then holding on.</summary>
    private static Pose Grab(float u)
    {
        var reach = FootPoses.RunStart()
            .Set(HeroBone.Spine, 22f, 0f, 0f)
            .Set(HeroBone.Chest, 8f, 0f, 0f)
            .Set(HeroBone.Head, -24f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -95f, 0f, -12f)
            .Both(HeroBone.LowerArmL, -10f, 0f, 0f)
            .Set(HeroBone.UpperLegL, -45f, 0f, -3f)
            .Set(HeroBone.LowerLegL, 30f, 0f, 0f)
            .Set(HeroBone.UpperLegR, 25f, 0f, 3f)
            .Set(HeroBone.LowerLegR, 20f, 0f, 0f);
        reach.MoveHips(0f, -0.08f, 0.12f);
        var hold = reach.Clone()
            .Set(HeroBone.Spine, 12f, 0f, 0f)
            .Both(HeroBone.UpperArmL, -80f, 0f, -20f)
            .Both(HeroBone.LowerArmL, -35f, 0f, 0f);
        return Keyed(u, (0f, FootPoses.RunStart()), (0.3f, reach), (0.55f, hold), (1f, hold));
    }

    /// <summary>Standing by the car, hands on the belt, breathing, looking about now and then.</summary>
    private static Pose HandsOnBelt(float u)
    {
        var p = BasePoses.Stand()
            .Both(HeroBone.UpperArmL, 10f, 0f, -38f)
            .Both(HeroBone.LowerArmL, -95f, 0f, 0f)
            .Both(HeroBone.HandL, 0f, 0f, 20f)
            .Set(HeroBone.Chest, 2f * Sin(u), 0f, 0f)
            .Set(HeroBone.Head, 0f, 25f * Window(u, 0.45f, 0.55f, 0.75f, 0.85f), 0f);
        p.MoveHips(0f, 0.006f * Sin(u), 0f);
        return p;
    }
}
