using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// A contact as seen by one side: <see cref="Collider"/> is the other side. The engine keeps one of these per
/// side of a touching pair and refreshes it every step, so copy what must outlive the callback.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] _contacts = new ContactPoint[1];

    /// <summary>A contact with <paramref name="collider"/> touching at its own position (for driving handlers by hand).</summary>
    public Collision(Collider collider)
    {
        this.Collider = collider;
        _contacts[0] = new ContactPoint(collider.transform.Position, Vector3.UnitY, 0, collider, collider);
    }

    /// <summary>One side of a pooled pair; its contact is set before any hook sees it.</summary>
    internal Collision()
    {
        Collider = null!;
    }

    public Collider Collider { get; private set; }

    public GameObject gameObject => Collider.gameObject;

    public Transform transform => Collider.transform;

    /// <summary>The body the other collider moves with, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Velocity of the other collider minus the receiver's.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public ContactPoint[] Contacts => _contacts;

    public int ContactCount => _contacts.Length;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Set(Collider self, Collider other, Vector3 point, Vector3 normal, float depth)
    {
        Collider = other;
        RelativeVelocity = other.Velocity - self.Velocity;
        _contacts[0] = new ContactPoint(point, normal, -depth, self, other);
    }
}
