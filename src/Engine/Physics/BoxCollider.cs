using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// A box collider: <see cref="Center"/> and <see cref="Size"/> are in the object's local space, so the
/// box turns and scales with the transform (the hero's collision box is squashed during a roll by
/// scaling its object).
/// </summary>
public sealed class BoxCollider : Collider
{
    private int cachedVersion = int.MinValue;
    private Vector3 cachedCenter;
    private Vector3 cachedSize;
    private Matrix4x4 cachedMatrix;
    private Quaternion cachedRotation;
    private bool hasCachedTurn;

    [field: SerializeField]
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            if (Registered)
            {
                World.Physics.NoteMoved(this);
            }
        }
    }

    [field: SerializeField]
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            if (Registered)
            {
                World.Physics.NoteMoved(this);
            }
        }
    } = Vector3.One;

    internal override bool RefreshBox()
    {
        var version = Transform.Version;
        var center = Center;
        var size = Size;
        if (version == cachedVersion && center == cachedCenter && size == cachedSize)
        {
            return false;
        }

        var shapeSame = center == cachedCenter && size == cachedSize;
        cachedVersion = version;
        cachedCenter = center;
        cachedSize = size;
        var transform = Transform;
        var m = transform.LocalToWorld;
        var rotation = transform.Rotation;
        if (shapeSame && hasCachedTurn && rotation == cachedRotation && SameTurnAndScale(m, cachedMatrix))
        {
            // Only moved (the track sliding toward the hero): the turned box is the same, at a new centre.
            cachedMatrix = m;
            Box.MoveTo(Vector3.Transform(center, m));
            return true;
        }

        cachedMatrix = m;
        cachedRotation = rotation;
        hasCachedTurn = true;
        ComputeBox(out Box);
        return true;
    }

    private static bool SameTurnAndScale(in Matrix4x4 a, in Matrix4x4 b) =>
        a.M11 == b.M11 && a.M12 == b.M12 && a.M13 == b.M13
        && a.M21 == b.M21 && a.M22 == b.M22 && a.M23 == b.M23
        && a.M31 == b.M31 && a.M32 == b.M32 && a.M33 == b.M33;

    internal override void ComputeBox(out OrientedBox box)
    {
        var transform = Transform;
        var m = transform.LocalToWorld;
        // The rows of the matrix are the object's axes scaled by its world scale.
        var scale = new Vector3(
            new Vector3(m.M11, m.M12, m.M13).Length(),
            new Vector3(m.M21, m.M22, m.M23).Length(),
            new Vector3(m.M31, m.M32, m.M33).Length());
        var size = Size;
        var half = new Vector3(MathF.Abs(size.X), MathF.Abs(size.Y), MathF.Abs(size.Z)) * scale * 0.5f;
        box = OrientedBox.Create(Vector3.Transform(Center, m), transform.Rotation, half);
    }
}
