using System.Numerics;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// One moment of a clip: an Euler rotation (degrees) for every bone and the offsets of the root and the
/// hips from where they rest. Poses are worked on while clips are authored, never while the game runs.
/// </summary>
internal sealed class Pose
{
    private readonly Vector3[] angles = new Vector3[HeroBones.Count];

    /// <summary>The whole figure's displacement from its ground point (the board's hover, a flight's bob).</summary>
    public Vector3 RootOffset { get; set; }

    /// <summary>The hips' displacement from their rest height (a crouch, a bob).</summary>
    public Vector3 HipsOffset { get; set; }

    public Vector3 this[HeroBone bone]
    {
        get => angles[(int)bone];
        set => angles[(int)bone] = value;
    }

    public Pose Set(HeroBone bone, float x, float y, float z)
    {
        angles[(int)bone] = new Vector3(x, y, z);
        return this;
    }

    public Pose Add(HeroBone bone, float x, float y, float z)
    {
        angles[(int)bone] += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets a left bone and mirrors it onto its right twin (y and z change sign).</summary>
    public Pose Both(HeroBone left, float x, float y, float z)
    {
        Set(left, x, y, z);
        Set(Mirror(left), x, -y, -z);
        return this;
    }

    public Pose MoveHips(float x, float y, float z)
    {
        HipsOffset += new Vector3(x, y, z);
        return this;
    }

    public Pose MoveRoot(float x, float y, float z)
    {
        RootOffset += new Vector3(x, y, z);
        return this;
    }

    public Pose Clone()
    {
        var copy = new Pose { RootOffset = RootOffset, HipsOffset = HipsOffset };
        Array.Copy(angles, copy.angles, angles.Length);
        return copy;
    }

    /// <summary>The pose seen in a mirror: left and right swap, sideways angles and offsets change sign.</summary>
    public Pose Mirrored()
    {
        var copy = new Pose
        {
            RootOffset = new Vector3(-RootOffset.X, RootOffset.Y, RootOffset.Z),
            HipsOffset = new Vector3(-HipsOffset.X, HipsOffset.Y, HipsOffset.Z),
        };
        for (var i = 0; i < angles.Length; i++)
        {
            var a = angles[i];
            copy.angles[(int)Mirror((HeroBone)i)] = new Vector3(a.X, -a.Y, -a.Z);
        }

        return copy;
    }

    /// <summary>A straight blend of two poses, angle by angle (keyed poses never differ by half a turn).</summary>
    public static Pose Lerp(Pose a, Pose b, float t)
    {
        var result = new Pose
        {
            RootOffset = Vector3.Lerp(a.RootOffset, b.RootOffset, t),
            HipsOffset = Vector3.Lerp(a.HipsOffset, b.HipsOffset, t),
        };
        for (var i = 0; i < result.angles.Length; i++)
        {
            result.angles[i] = Vector3.Lerp(a.angles[i], b.angles[i], t);
        }

        return result;
    }

    /// <summary>The same bone on the other side; the middle bones are their own twins.</summary>
    public static HeroBone Mirror(HeroBone bone) => bone switch
    {
        HeroBone.UpperArmL => HeroBone.UpperArmR,
        HeroBone.LowerArmL => HeroBone.LowerArmR,
        HeroBone.HandL => HeroBone.HandR,
        HeroBone.UpperArmR => HeroBone.UpperArmL,
        HeroBone.LowerArmR => HeroBone.LowerArmL,
        HeroBone.HandR => HeroBone.HandL,
        HeroBone.UpperLegL => HeroBone.UpperLegR,
        HeroBone.LowerLegL => HeroBone.LowerLegR,
        HeroBone.FootL => HeroBone.FootR,
        HeroBone.UpperLegR => HeroBone.UpperLegL,
        HeroBone.LowerLegR => HeroBone.LowerLegL,
        HeroBone.FootR => HeroBone.FootL,
        _ => bone,
    };
}
