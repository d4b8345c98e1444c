using System.Collections;

namespace Zelvorine.Engine.Core;

/// <summary>
/// A read-only view of one of the engine's lists: an object's components, a transform's children. A
/// <c>foreach</c> over it uses the list's own struct enumerator, so walking a hierarchy or looking through an
/// object's components every frame allocates nothing (an enumerator taken through
/// <see cref="IReadOnlyList{T}"/> would be boxed on each walk).
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>, IEquatable<ListView<T>>
{
    private readonly List<T> items;

    internal ListView(List<T> items) => this.items = items;

    public int Count => items.Count;

    public T this[int index] => items[index];

    public static bool operator ==(ListView<T> left, ListView<T> right) => left.Equals(right);

    public static bool operator !=(ListView<T> left, ListView<T> right) => !left.Equals(right);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();

    public bool Equals(ListView<T> other) => ReferenceEquals(items, other.items);

    public override bool Equals(object? obj) => obj is ListView<T> other && Equals(other);

    public override int GetHashCode() => items.GetHashCode();
}
