using System.Numerics;

namespace Zelvorine.Engine;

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

    [field: SerializeField]
    public Vector3 Center { get; set; }

    [field: SerializeField]
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool RefreshBox()
    {
        var version = Transform.Version;
        var center = Center;
        var size = Size;
        if (version == cachedVersion && center == cachedCenter && size == cachedSize)
        {
            return false;
        }

        cachedVersion = version;
        cachedCenter = center;
        cachedSize = size;
        ComputeBox(out Box);
        return true;
    }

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
