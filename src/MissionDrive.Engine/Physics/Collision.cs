using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// A contact as seen by one side: <see cref="collider"/> is the other side. The engine keeps one of these per
/// side of a touching pair and refreshes it every step, so copy what must outlive the callback.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] _contacts = new ContactPoint[1];

    /// <summary>A contact with <paramref name="collider"/> touching at its own position (for driving handlers by hand).</summary>
    public Collision(Collider collider)
    {
        this.collider = collider;
        _contacts[0] = new ContactPoint(collider.transform.position, Vector3.UnitY, 0, collider, collider);
    }

    public Collider collider { get; private set; }

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The body the other collider moves with, if any.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Velocity of the other collider minus the receiver's.</summary>
    public Vector3 relativeVelocity { get; private set; }

    public ContactPoint[] contacts => _contacts;

    public int contactCount => _contacts.Length;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Set(Collider self, Collider other, Vector3 point, Vector3 normal, float depth)
    {
        collider = other;
        relativeVelocity = other.Velocity - self.Velocity;
        _contacts[0] = new ContactPoint(point, normal, -depth, self, other);
    }
}
