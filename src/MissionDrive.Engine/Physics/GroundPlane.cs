/*
 * Handles one body per call: Collect fills the contact buffer, Resolve turns the points into
 * solver data, SolveContact runs over them in rounds, and the body is lifted by the deepest depth.
 * PhysicsWorld calls this after bodies are integrated and before it measures velocities and finds
 * contacts. The buffer and its count are reused from body to body, so calls must not overlap.
 */
using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// The ground at y = 0 for dynamic bodies: the corners and lowest points of a body's colliders that sank below it
/// are pushed back with restitution and Coulomb friction (a few rounds of impulses), then lifted out.
/// </summary>
internal sealed class GroundPlane
{
    private const int Iterations = 10;

    // Slower impacts do not bounce, so resting bodies stop jittering.
    private const float BounceThreshold = 1f;

    // Share of spin lost per second while touching the ground, so balls stop rolling as they would on real ground.
    private const float RollingDamping = 2f;

    private GroundContact[] _contacts = new GroundContact[16];
    private int _count;

    public float Restitution { get; set; } = 0.2f;

    public float Friction { get; set; } = 0.6f;

    public void Resolve(Rigidbody body, float dt)
    {
        var depth = Collect(body);
        if (_count == 0)
        {
            body.NoteGrounded(dt, false);
            return;
        }

        var center = body.CenterOfMass;
        for (var i = 0; i < _count; i++)
        {
            ref var c = ref _contacts[i];
            c.Offset -= center;
            var approach = body.VelocityAt(c.Offset).Y;
            // Fixed before any impulse, so the rounds do not erode the bounce: at restitution 0.2,
            // an approach of -3 targets 0.6 and one of -0.8 targets 0.
            c.TargetSpeed = approach < -BounceThreshold ? -Restitution * approach : 0f;
            c.NormalMass = 1f / InverseEffectiveMass(body, c.Offset, Vector3.UnitY);
        }

        for (var round = 0; round < Iterations; round++)
        {
            for (var i = 0; i < _count; i++)
            {
                SolveContact(body, ref _contacts[i]);
            }
        }

        // The floor of 0 keeps a long step from reversing the spin; dt 0.02 gives a factor of
        // 0.96.
        body.DampSpin(MathF.Max(0f, 1f - (RollingDamping * dt)));
        body.Lift(depth);
        body.NoteGrounded(dt, true);
    }

    private void SolveContact(Rigidbody body, ref GroundContact c)
    {
        var normalSpeed = body.VelocityAt(c.Offset).Y;
        var previous = c.NormalImpulse;
        // The running total is clamped, not the change, so a later round can take back an earlier
        // push but the ground never pulls: a total of 5 with a change of -7 becomes 0, and -5 is
        // applied.
        c.NormalImpulse = MathF.Max(0f, previous + ((c.TargetSpeed - normalSpeed) * c.NormalMass));
        body.ApplyImpulseAt(new Vector3(0, c.NormalImpulse - previous, 0), c.Offset);

        var v = body.VelocityAt(c.Offset);
        var slide = new Vector3(v.X, 0, v.Z);
        var speed = slide.Length();
        if (speed < 1e-7f)
        {
            return;
        }

        var direction = slide / speed;
        // The total friction that would stop the slide, shortened below to Friction times the
        // normal impulse: 0.6 and 10 allow at most 6.
        var wanted = c.FrictionImpulse - (direction * (speed / InverseEffectiveMass(body, c.Offset, direction)));
        var limit = Friction * c.NormalImpulse;
        var size = wanted.Length();
        if (size > limit)
        {
            wanted *= limit / size;
        }

        body.ApplyImpulseAt(wanted - c.FrictionImpulse, c.Offset);
        c.FrictionImpulse = wanted;
    }

    /// <summary>Gathers the points under the ground (world positions for now) and returns the deepest depth.</summary>
    private float Collect(Rigidbody body)
    {
        _count = 0;
        var depth = 0f;
        var colliders = body.Colliders;
        // Without colliders the body's own position serves as its single contact point.
        if (colliders.Count == 0)
        {
            return AddIfBelow(body.transform.Position, depth);
        }

        var solidOnly = body.HasSolidCollider();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (solidOnly && collider.IsTrigger)
            {
                continue;
            }

            ref readonly var s = ref collider.WorldShape;
            if (s.Kind == CollisionShapeKind.Sphere)
            {
                depth = AddIfBelow(s.Center - new Vector3(0, s.Radius, 0), depth);
                continue;
            }

            // Bits 0, 1 and 2 of corner choose the sign on X, Y and Z: corner 5 is +X, -Y, +Z.
            for (var corner = 0; corner < 8; corner++)
            {
                var p = s.Center +
                        (s.AxisX * ((corner & 1) == 0 ? -s.Half.X : s.Half.X)) +
                        (s.AxisY * ((corner & 2) == 0 ? -s.Half.Y : s.Half.Y)) +
                        (s.AxisZ * ((corner & 4) == 0 ? -s.Half.Z : s.Half.Z));
                depth = AddIfBelow(p, depth);
            }
        }

        return depth;
    }

    /// <summary>
    /// A point at exactly y = 0 is no contact.
    /// </summary>
    private float AddIfBelow(Vector3 point, float depth)
    {
        if (point.Y >= 0)
        {
            return depth;
        }

        if (_count == _contacts.Length)
        {
            Array.Resize(ref _contacts, _contacts.Length * 2);
        }

        _contacts[_count++] = new GroundContact { Offset = point };
        return MathF.Max(depth, -point.Y);
    }

    /// <summary>
    /// Speed gained along direction at offset r per unit of impulse, from both movement and
    /// turning; direction must have unit length.
    /// </summary>
    private static float InverseEffectiveMass(Rigidbody body, Vector3 r, Vector3 direction)
    {
        var turn = Vector3.Cross(body.ApplyInverseInertia(Vector3.Cross(r, direction)), r);
        return body.InverseMass + Vector3.Dot(direction, turn);
    }
}
