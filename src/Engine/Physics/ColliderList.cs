namespace Zelvorine.Engine.Physics;

/// <summary>
/// A list of colliders kept in an array of one-field structs: storing a collider then skips the type check
/// that every store into an array of a class type pays, which the lists of moved colliders do for most of the
/// street every frame. Grows by doubling and never shrinks, so steady play adds to it without allocating.
/// </summary>
internal sealed class ColliderList
{
    private Slot[] slots;

    public ColliderList(int capacity) => slots = new Slot[Math.Max(1, capacity)];

    public int Count { get; private set; }

    public Collider this[int index] => slots[index].Collider;

    public void Add(Collider collider)
    {
        if (Count == slots.Length)
        {
            Array.Resize(ref slots, slots.Length * 2);
        }

        slots[Count++].Collider = collider;
    }

    /// <summary>Empties the list, letting go of the colliders it held.</summary>
    public void Clear()
    {
        Array.Clear(slots, 0, Count);
        Count = 0;
    }

    private struct Slot
    {
        public Collider Collider;
    }
}
