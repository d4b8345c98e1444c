using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// Two colliders in contact, from the step their contact began to the step it ended. The first
/// collider is the one registered first. Each side gets its own <see cref="Collision"/> view.
/// </summary>
internal sealed class ContactPair
{
    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    public Rigidbody? FirstBody { get; private set; }

    public Rigidbody? SecondBody { get; private set; }

    public bool IsTrigger { get; private set; }

    public long Key { get; private set; }

    /// <summary>Step in which the pair was last found touching.</summary>
    public int SeenStep { get; set; }

    /// <summary>The pair's end has been reported (or queued); it only waits to be recycled.</summary>
    public bool Ended { get; set; }

    /// <summary>What the first collider is told.</summary>
    public Collision ForFirst { get; } = new();

    /// <summary>What the second collider is told.</summary>
    public Collision ForSecond { get; } = new();

    public static long KeyOf(Collider first, Collider second) => ((long)first.Id << 32) | (uint)second.Id;

    public void Start(Collider first, Collider second, bool isTrigger, int step)
    {
        First = first;
        Second = second;
        FirstBody = first.Body;
        SecondBody = second.Body;
        IsTrigger = isTrigger;
        Key = KeyOf(first, second);
        SeenStep = step;
        Ended = false;
        ForFirst.Set(second, SecondBody);
        ForSecond.Set(first, FirstBody);
    }

    /// <summary>Still the same kind of contact between the same bodies?</summary>
    public bool Matches(bool isTrigger) =>
        IsTrigger == isTrigger && ReferenceEquals(FirstBody, First.Body) && ReferenceEquals(SecondBody, Second.Body);

    public void Release()
    {
        First = null!;
        Second = null!;
        FirstBody = null;
        SecondBody = null;
        ForFirst.Release();
        ForSecond.Release();
    }
}
