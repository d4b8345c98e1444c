using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Physics;

/// <summary>
/// A solid contact as one of its two colliders sees it: the other collider, its object and body, and
/// the contact points (one, at the centre of the patch where the boxes meet; none on the contact's end).
/// The physics keeps one of these per contact and hands the same instance to the begin and end
/// callbacks, then reuses it for later contacts: copy what you need instead of keeping it.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] contacts = new ContactPoint[1];
    private int contactCount;

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's body, or null for a collider without one.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    public int ContactCount => contactCount;

    public ReadOnlySpan<ContactPoint> Contacts => new(contacts, 0, contactCount);

    public ContactPoint GetContact(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, contactCount);
        return contacts[index];
    }

    internal void Set(Collider other, Rigidbody? otherBody)
    {
        Collider = other;
        Rigidbody = otherBody;
        contactCount = 0;
    }

    internal void SetContact(ContactPoint contact)
    {
        contacts[0] = contact;
        contactCount = 1;
    }

    internal void ClearContacts() => contactCount = 0;

    internal void Release()
    {
        Collider = null!;
        Rigidbody = null;
        contactCount = 0;
    }
}
