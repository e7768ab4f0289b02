/*
 * Records contact hooks as text so that tests can compare whole sequences, including their order.
 * Trigger hooks add only a line, while collision hooks go through Note, which also overwrites the
 * Last properties. Those therefore describe the latest collision hook, whether enter, stay or
 * exit.
 */
using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

/// <summary>Writes every contact hook it hears as "Hook:other" and keeps what the last collision said.</summary>
public sealed class ContactLog : Component
{
    public List<string> Lines { get; } = new();

    public Vector3 LastPoint { get; private set; }

    public Vector3 LastNormal { get; private set; }

    public Vector3 LastRelativeVelocity { get; private set; }

    public Rigidbody? LastRigidbody { get; private set; }

    public GameObject? LastGameObject { get; private set; }

    /// <summary>
    /// Matches the whole line, so "CollisionEnter:b" does not count a line for an object named
    /// "box".
    /// </summary>
    public int Count(string line) => Lines.Count(l => l == line);

    protected internal override void OnTriggerEnter(Collider other) => Lines.Add("TriggerEnter:" + other.name);

    protected internal override void OnTriggerStay(Collider other) => Lines.Add("TriggerStay:" + other.name);

    protected internal override void OnTriggerExit(Collider other) => Lines.Add("TriggerExit:" + other.name);

    protected internal override void OnCollisionEnter(Collision collision) => Note("CollisionEnter", collision);

    protected internal override void OnCollisionStay(Collision collision) => Note("CollisionStay", collision);

    protected internal override void OnCollisionExit(Collision collision) => Note("CollisionExit", collision);

    private void Note(string hook, Collision collision)
    {
        Lines.Add(hook + ":" + collision.gameObject.name);
        // The first contact is read on exit too, so this relies on an exit collision still
        // carrying at least one.
        LastPoint = collision.GetContact(0).Point;
        LastNormal = collision.Contacts[0].Normal;
        LastRelativeVelocity = collision.RelativeVelocity;
        LastRigidbody = collision.Rigidbody;
        LastGameObject = collision.gameObject;
    }
}
