using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// Rigid bodies and colliders of one world, stepped at the fixed rate: bodies move and land on the ground plane
/// at y = 0, then touching collider pairs raise their enter, stay and exit hooks. Bodies do not push each other;
/// their contacts are reported only.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly GroundPlane _ground = new();
    private readonly ContactTracker _contacts = new();
    private int _nextColliderId;

    // Counts changes that can move a collider to another body: bodies and colliders coming and going, reparenting.
    private int _structure;
    private int _attachedAt = -1;

    internal PhysicsWorld(World world)
    {
        _world = world;
    }

    public World World => _world;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether dynamic bodies stop at the ground plane (on by default).</summary>
    public bool GroundEnabled { get; set; } = true;

    /// <summary>Share of the impact speed a body keeps when it bounces off the ground.</summary>
    public float GroundRestitution
    {
        get => _ground.Restitution;
        set => _ground.Restitution = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Coulomb friction coefficient between bodies and the ground.</summary>
    public float GroundFriction
    {
        get => _ground.Friction;
        set => _ground.Friction = MathF.Max(0f, value);
    }

    public int ColliderCount => _colliders.Count;

    /// <summary>Collider pairs touching at the last step.</summary>
    public int ContactCount => _contacts.LiveCount;

    /// <summary>Adds every collider touching the sphere to <paramref name="results"/>; returns how many were added.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool includeTriggers = true)
    {
        var probe = Shape.Sphere(center, radius);
        var added = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if ((includeTriggers || !c.IsTrigger) && ShapeMath.Overlaps(probe, c.WorldShape))
            {
                results.Add(c);
                added++;
            }
        }

        return added;
    }

    internal void Register(Collider collider)
    {
        if (collider.Id >= 0)
        {
            return;
        }

        collider.Id = _nextColliderId++;
        collider.AttachedRigidbody = FindBody(collider);
        collider.PreviousCenter = collider.WorldShape.Center;
        collider.Velocity = Vector3.Zero;
        _colliders.Add(collider);
        _structure++;
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Id < 0)
        {
            return;
        }

        _colliders.Remove(collider);
        _contacts.Drop(collider);
        collider.Id = -1;
        collider.AttachedRigidbody = null;
        _structure++;
    }

    internal void Register(Rigidbody body)
    {
        if (!body.Registered)
        {
            body.Registered = true;
            _bodies.Add(body);
            _structure++;
        }
    }

    internal void Unregister(Rigidbody body)
    {
        if (body.Registered)
        {
            body.Registered = false;
            body.Colliders.Clear();
            _bodies.Remove(body);
            _structure++;
        }
    }

    internal void Step(float dt)
    {
        if (dt <= 0)
        {
            return;
        }

        AttachColliders();
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!body.IsKinematic)
            {
                body.Integrate(dt, Gravity);
            }
        }

        if (GroundEnabled)
        {
            for (var i = 0; i < _bodies.Count; i++)
            {
                var body = _bodies[i];
                if (body.IsSimulated)
                {
                    _ground.Resolve(body, dt);
                }
            }
        }

        MeasureVelocities(dt);
        _contacts.BeginStep();
        FindContacts();
        _contacts.Dispatch();
    }

    /// <summary>An object changed parents: its colliders may belong to another body now.</summary>
    internal void HierarchyChanged() => _structure++;

    /// <summary>Bodies come and go and objects change parents, so after any such change colliders look up their body again.</summary>
    private void AttachColliders()
    {
        if (_attachedAt == _structure)
        {
            return;
        }

        _attachedAt = _structure;
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Colliders.Clear();
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var body = FindBody(c);
            c.AttachedRigidbody = body;
            body?.Colliders.Add(c);
        }
    }

    private static Rigidbody? FindBody(Collider collider)
    {
        var body = collider.gameObject.GetComponentInParent<Rigidbody>();
        return body != null && body.Registered ? body : null;
    }

    private void MeasureVelocities(float dt)
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var center = c.WorldShape.Center;
            var body = c.AttachedRigidbody;
            if (body != null && !body.IsKinematic)
            {
                c.Velocity = body.IsSleeping ? Vector3.Zero : body.VelocityAt(center - body.CenterOfMass);
            }
            else
            {
                // Kinematic bodies and bare colliders move through their transform: measure how far they went.
                c.Velocity = (center - c.PreviousCenter) / dt;
            }

            c.PreviousCenter = center;
        }
    }

    /// <summary>Sort and sweep along x (the order barely changes between steps), then the exact test per candidate.</summary>
    private void FindContacts()
    {
        SortByMinX();
        var count = _colliders.Count;
        for (var i = 0; i < count; i++)
        {
            var a = _colliders[i];
            ref readonly var sa = ref a.WorldShape;
            for (var j = i + 1; j < count; j++)
            {
                var b = _colliders[j];
                ref readonly var sb = ref b.WorldShape;
                if (sb.Min.X > sa.Max.X)
                {
                    break;
                }

                if (!sa.BoundsOverlap(sb) || !CanTouch(a, b))
                {
                    continue;
                }

                if (ShapeMath.TryContact(sa, sb, out var point, out var normal, out var depth))
                {
                    _contacts.Touch(a, b, point, normal, depth);
                }
            }
        }
    }

    /// <summary>Parts of one object or of one body do not touch each other.</summary>
    private static bool CanTouch(Collider a, Collider b) =>
        a.gameObject != b.gameObject && (a.AttachedRigidbody == null || a.AttachedRigidbody != b.AttachedRigidbody);

    private void SortByMinX()
    {
        for (var i = 1; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var key = c.WorldShape.Min.X;
            var j = i - 1;
            while (j >= 0 && _colliders[j].WorldShape.Min.X > key)
            {
                _colliders[j + 1] = _colliders[j];
                j--;
            }

            _colliders[j + 1] = c;
        }
    }
}
