using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The bones of a figure being built and a helper that hangs primitive pieces on them.</summary>
internal sealed class FigureKit
{
    private readonly Transform[] bones = new Transform[HeroBones.Count];

    public FigureKit(Scene scene, CharacterLook look)
    {
        Scene = scene;
        Look = look;
    }

    public Scene Scene { get; }

    public CharacterLook Look { get; }

    public Transform this[HeroBone bone]
    {
        get => bones[(int)bone];
        set => bones[(int)bone] = value;
    }

    /// <summary>A drawn piece on a bone, at a place, size and tilt (Euler degrees) in the bone's space.</summary>
    public GameObject Piece(HeroBone bone, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Material material, Vector3 tilt = default)
    {
        var piece = Parts.Shape(Scene, name, shape, position, size, material, this[bone]);
        if (tilt != Vector3.Zero)
        {
            piece.Transform.LocalRotation = Rotation.Euler(tilt);
        }

        return piece;
    }

    /// <summary>A capsule along a limb: <paramref name="length"/> from the joint downward, <paramref name="thickness"/> across.</summary>
    public GameObject Limb(HeroBone bone, string name, float from, float length, float thickness, Material material)
        => Piece(bone, name, PrimitiveShape.Capsule, new Vector3(0f, -(from + length / 2f), 0f), new Vector3(thickness, length / 2f, thickness), material);

    /// <summary>The same piece on both sides: given for the left, mirrored for the right.</summary>
    public void Pair(HeroBone leftBone, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Material material, Vector3 tilt = default)
    {
        Piece(leftBone, name + "_L", shape, position, size, material, tilt);
        Piece(Pose.Mirror(leftBone), name + "_R", shape, new Vector3(-position.X, position.Y, position.Z), size, material, new Vector3(tilt.X, -tilt.Y, -tilt.Z));
    }

    /// <summary>A pair of pieces hung on the same middle bone, left one given.</summary>
    public void Mirrored(HeroBone bone, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Material material, Vector3 tilt = default)
    {
        Piece(bone, name + "_L", shape, position, size, material, tilt);
        Piece(bone, name + "_R", shape, new Vector3(-position.X, position.Y, position.Z), size, material, new Vector3(tilt.X, -tilt.Y, -tilt.Z));
    }
}
