using System.Collections;

namespace Zelvorine.Engine.Core;

/// <summary>
/// The children of a <see cref="Transform"/>, read-only. A <c>foreach</c> over it uses the list's own
/// struct enumerator, so walking a hierarchy every frame allocates nothing (an enumerator taken through
/// <see cref="IReadOnlyList{T}"/> would be boxed on each walk).
/// </summary>
public readonly struct TransformChildren : IReadOnlyList<Transform>, IEquatable<TransformChildren>
{
    private readonly List<Transform> children;

    internal TransformChildren(List<Transform> children) => this.children = children;

    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public static bool operator ==(TransformChildren left, TransformChildren right) => left.Equals(right);

    public static bool operator !=(TransformChildren left, TransformChildren right) => !left.Equals(right);

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public bool Equals(TransformChildren other) => ReferenceEquals(children, other.children);

    public override bool Equals(object? obj) => obj is TransformChildren other && Equals(other);

    public override int GetHashCode() => children.GetHashCode();
}
