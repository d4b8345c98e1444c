using System.Numerics;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// The one skeleton every character (and the pursuer) is built on; clips and power-up placements name
/// these bones. The figure stands on its origin facing +Z, arms hanging, 1.8 tall.
/// <code>
/// root                      ground point; whole-body moves (hoverboard hover and tilt, flights)
///  └ hips                   pelvis, 0.9 above the ground
///     ├ spine ─ chest ─ neck ─ head
///     │          ├ upperArm_L ─ lowerArm_L ─ hand_L
///     │          └ upperArm_R ─ lowerArm_R ─ hand_R
///     ├ upperLeg_L ─ lowerLeg_L ─ foot_L
///     └ upperLeg_R ─ lowerLeg_R ─ foot_R
/// </code>
/// Rotations are Euler degrees on each bone. Limbs hang down, so +X swings one backward and −X forward; the
/// spine, neck and head point up, so +X bends them forward; +Z tilts an upright bone to the left and swings
/// a hanging one to the right; +Y turns to the right. A knee bends with +X, an elbow with −X, toes point
/// down with +X. The ridden board hangs from "pointSkis", an empty point on "root" that holds nothing else,
/// so a board under it tells that one is attached; the hoverbike hangs from "root", the jetpack from "chest",
/// the magnet from "hand_R", the shoes from the feet. A runner who owns boards carries one on its back.
/// </summary>
public static class HeroBones
{
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string UpperArmL = "upperArm_L";
    public const string LowerArmL = "lowerArm_L";
    public const string HandL = "hand_L";
    public const string UpperArmR = "upperArm_R";
    public const string LowerArmR = "lowerArm_R";
    public const string HandR = "hand_R";
    public const string UpperLegL = "upperLeg_L";
    public const string LowerLegL = "lowerLeg_L";
    public const string FootL = "foot_L";
    public const string UpperLegR = "upperLeg_R";
    public const string LowerLegR = "lowerLeg_R";
    public const string FootR = "foot_R";

    /// <summary>The empty point on "root" the ridden board is attached to; not a bone the clips move.</summary>
    public const string BoardMount = "pointSkis";

    /// <summary>Height of the hips above the ground at rest.</summary>
    public const float HipsHeight = 0.9f;

    /// <summary>Height of the ankle joint above the sole.</summary>
    public const float AnkleHeight = 0.08f;

    public const float UpperLegLength = 0.40f;
    public const float LowerLegLength = 0.37f;
    public const float UpperArmLength = 0.27f;
    public const float LowerArmLength = 0.25f;

    public static readonly int Count = Enum.GetValues<HeroBone>().Length;

    private static readonly string[] Names =
    {
        Root, Hips, Spine, Chest, Neck, Head,
        UpperArmL, LowerArmL, HandL, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, FootL, UpperLegR, LowerLegR, FootR,
    };

    private static readonly HeroBone[] Parents =
    {
        HeroBone.Root, HeroBone.Root, HeroBone.Hips, HeroBone.Spine, HeroBone.Chest, HeroBone.Neck,
        HeroBone.Chest, HeroBone.UpperArmL, HeroBone.LowerArmL, HeroBone.Chest, HeroBone.UpperArmR, HeroBone.LowerArmR,
        HeroBone.Hips, HeroBone.UpperLegL, HeroBone.LowerLegL, HeroBone.Hips, HeroBone.UpperLegR, HeroBone.LowerLegR,
    };

    private static readonly Vector3[] RestPositions =
    {
        Vector3.Zero,
        new(0f, HipsHeight, 0f),
        new(0f, 0.08f, 0f),
        new(0f, 0.18f, 0f),
        new(0f, 0.26f, 0f),
        new(0f, 0.06f, 0f),
        new(-0.22f, 0.21f, 0f),
        new(0f, -UpperArmLength, 0f),
        new(0f, -LowerArmLength, 0f),
        new(0.22f, 0.21f, 0f),
        new(0f, -UpperArmLength, 0f),
        new(0f, -LowerArmLength, 0f),
        new(-0.11f, -0.05f, 0f),
        new(0f, -UpperLegLength, 0f),
        new(0f, -LowerLegLength, 0f),
        new(0.11f, -0.05f, 0f),
        new(0f, -UpperLegLength, 0f),
        new(0f, -LowerLegLength, 0f),
    };

    private static readonly string[] Paths = BuildPaths();

    public static string NameOf(HeroBone bone) => Names[(int)bone];

    /// <summary>The bone's parent; the root is its own.</summary>
    public static HeroBone ParentOf(HeroBone bone) => Parents[(int)bone];

    /// <summary>Where the bone sits in its parent at rest.</summary>
    public static Vector3 RestPosition(HeroBone bone) => RestPositions[(int)bone];

    /// <summary>The bone's path under the figure's top object, as clips address it ("root/hips/spine").</summary>
    public static string PathOf(HeroBone bone) => Paths[(int)bone];

    private static string[] BuildPaths()
    {
        var paths = new string[Names.Length];
        for (var i = 0; i < Names.Length; i++)
        {
            paths[i] = i == 0 ? Names[0] : paths[(int)Parents[i]] + "/" + Names[i];
        }

        return paths;
    }
}
