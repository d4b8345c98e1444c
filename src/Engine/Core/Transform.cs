using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, with the world values
/// derived on demand and cached until something above changes.
/// </summary>
public sealed partial class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;

    // The object's own matrix, kept while its own values stay: when a parent moves (a street segment
    // sliding under its pick-ups) only the product with the parent is made again.
    private Matrix4x4 localMatrix = Matrix4x4.Identity;
    private bool localDirty = true;
    private Quaternion worldRotation = Quaternion.Identity;

    // The world rotation is made when first asked for after a refresh: most refreshed transforms (a street
    // sliding under its pick-ups) are asked only where they are.
    private bool rotationStale = true;
    private bool dirty = true;
    private int version;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public ListView<Transform> Children => new(children);

    public int ChildCount => children.Count;

    /// <summary>Differs from any value read before whenever the world placement changed since; lets caches see movement cheaply.</summary>
    /// <remarks>
    /// Reading it brings the world placement up to date, so a transform still waiting to be
    /// recomputed has not been looked at since it last changed: moving it or a parent again need not
    /// bump it, nor walk its children again, which are waiting too. A track that slides every frame
    /// then touches only what was read since the last frame.
    /// </remarks>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            localDirty = true;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localDirty = true;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            localDirty = true;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees (Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Mathematics.Rotation.ToEuler(localRotation);
        set => LocalRotation = Mathematics.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            if (rotationStale)
            {
                worldRotation = Parent == null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
                rotationStale = false;
            }

            return worldRotation;
        }

        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Mathematics.Rotation.ToEuler(Rotation);
        set => Rotation = Mathematics.Rotation.Euler(value);
    }

    /// <summary>World scale, ignoring any skew from rotated, unevenly scaled parents.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Mathematics.Rotation.Euler(eulerDegrees);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent == null ? GameObject.Scene?.IndexOfRoot(GameObject) ?? 0 : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Walked part by part over the path itself: finding bones and widgets by path allocates nothing.
        var current = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (part.SequenceEqual(child.GameObject.Name))
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
            if (slash < 0)
            {
                return current;
            }

            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Depth-first search of the whole subtree (this object excluded) for a name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }

            var found = child.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Moves this transform under a new parent (null: to the scene's root). With
    /// <paramref name="worldPositionStays"/> the object keeps its place in the world;
    /// otherwise it keeps its local values.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent != null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant '{parent.GameObject.Name}'.");
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        var wasRoot = Parent == null;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        GameObject.World.Physics.NoteReparent();
        GameObject.OnParentChanged(wasRoot);

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localDirty = true;
            localScale = new Vector3(
                parentScale.X == 0f ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0f ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0f ? scale.Z : scale.Z / parentScale.Z);
        }

        MarkDirty();
    }

    /// <summary>Links a freshly copied child under its copied parent, keeping its local values.</summary>
    internal void SetParentForCopy(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        GameObject.World.Physics.NoteReparent();
        MarkDirty();
    }

    internal void RemoveChild(Transform child) => children.Remove(child);

    internal void ClearParent() => Parent = null;

    private void MarkDirty() => MarkSubtreeDirty();

    private void MarkSubtreeDirty()
    {
        if (dirty)
        {
            // Nothing read this transform or anything below it since it last changed (see Version).
            return;
        }

        version++;
        dirty = true;
        if (colliders != null)
        {
            TellCollidersMoved();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkSubtreeDirty();
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation, built in place: the same matrix, bit for bit, as the
    /// product of the three, for a fraction of the work. In the product every entry gains terms that are
    /// zero, which turn a negative zero into a positive one; adding 0 does the same here.
    /// </summary>
    private static Matrix4x4 LocalMatrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (!IsFinite(position) || !IsFinite(scale) || !float.IsFinite(rotation.X) || !float.IsFinite(rotation.Y)
            || !float.IsFinite(rotation.Z) || !float.IsFinite(rotation.W))
        {
            // What is not a number spreads through the product differently: keep the product's answer.
            return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        }

        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 = (m.M11 * scale.X) + 0f;
        m.M12 = (m.M12 * scale.X) + 0f;
        m.M13 = (m.M13 * scale.X) + 0f;
        m.M21 = (m.M21 * scale.Y) + 0f;
        m.M22 = (m.M22 * scale.Y) + 0f;
        m.M23 = (m.M23 * scale.Y) + 0f;
        m.M31 = (m.M31 * scale.Z) + 0f;
        m.M32 = (m.M32 * scale.Z) + 0f;
        m.M33 = (m.M33 * scale.Z) + 0f;
        m.M41 = position.X + 0f;
        m.M42 = position.Y + 0f;
        m.M43 = position.Z + 0f;
        return m;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private void Refresh()
    {
        if (!dirty)
        {
            return;
        }

        if (localDirty)
        {
            localMatrix = LocalMatrix(localPosition, localRotation, localScale);
            localDirty = false;
        }

        localToWorld = Parent == null ? localMatrix : localMatrix * Parent.LocalToWorld;
        rotationStale = true;
        dirty = false;
    }
}
