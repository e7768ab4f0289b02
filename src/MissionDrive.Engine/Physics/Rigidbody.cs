using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// Moves its object under gravity, forces and impulses at the fixed physics step, and lands it on the ground
/// plane. Its colliders (on its object and on children without a body of their own) give it its centre of mass,
/// inertia and the extent it rests on. A kinematic body is moved only through its transform.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float SleepSpeed = 0.08f;
    private const float SleepSpin = 0.15f;
    private const float SleepDelay = 0.4f;

    private float _mass = 1f;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _isKinematic;
    private bool _sleeping;
    private float _restTime;

    // Accumulated until the next step: accelerations, torques and angular impulses (the last two need the inertia).
    private Vector3 _acceleration;
    private Vector3 _torque;
    private Vector3 _angularAcceleration;
    private Vector3 _angularImpulse;

    private Vector3 _localCenter;
    private Vector3 _inertia = Vector3.One;
    private Vector3 _inverseInertia = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private int _writtenVersion = -1;

    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value))
            {
                Log.Warning("rigidbody on '" + gameObject.name + "': mass must be a positive number, got " + value + "; keeping " + _mass);
                return;
            }

            _mass = value;
        }
    }

    /// <summary>World-space velocity in units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            WakeUp();
        }
    }

    /// <summary>World-space angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            _angularVelocity = value;
            WakeUp();
        }
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic != value)
            {
                _isKinematic = value;
                WakeUp();
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Fraction of velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Fraction of angular velocity lost per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>True once the body has come to rest on the ground; any push, new velocity or move wakes it.</summary>
    public bool IsSleeping => _sleeping;

    /// <summary>Principal moments of inertia about the body's axes, from its colliders at the last step.</summary>
    public Vector3 InertiaTensor => _inertia;

    /// <summary>Centre of mass in world space (the middle of the colliders' extent).</summary>
    public Vector3 WorldCenterOfMass => transform.Position + Vector3.Transform(_localCenter, transform.Rotation);

    internal List<Collider> Colliders { get; } = new();

    internal bool Registered { get; set; }

    internal bool IsSimulated => !_isKinematic && !_sleeping && Registered;

    internal float InverseMass => 1f / _mass;

    internal Vector3 CenterOfMass => _position + Vector3.Transform(_localCenter, _rotation);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic || force == Vector3.Zero)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                _acceleration += force / _mass;
                break;
            case ForceMode.Acceleration:
                _acceleration += force;
                break;
            case ForceMode.Impulse:
                _velocity += force / _mass;
                break;
            default:
                _velocity += force;
                break;
        }

        WakeUp();
    }

    /// <summary>Adds a world-space torque; an impulse takes effect at the next step, once the inertia is known.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic || torque == Vector3.Zero)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                _torque += torque;
                break;
            case ForceMode.Acceleration:
                _angularAcceleration += torque;
                break;
            case ForceMode.Impulse:
                _angularImpulse += torque;
                break;
            default:
                _angularVelocity += torque;
                break;
        }

        WakeUp();
    }

    public void WakeUp()
    {
        _sleeping = false;
        _restTime = 0;
    }

    protected internal override void OnEnable() => gameObject.World.Physics.Register(this);

    protected internal override void OnDisable() => gameObject.World.Physics.Unregister(this);

    /// <summary>Advances the body by one step: mass properties, pending pushes, gravity, damping, then the pose.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        var t = transform;
        if (_sleeping)
        {
            if (t.Version == _writtenVersion)
            {
                return;
            }

            WakeUp();
        }

        _position = t.Position;
        _rotation = t.Rotation;
        UpdateMassProperties();
        var center = CenterOfMass;

        _angularVelocity += ApplyInverseInertia(_angularImpulse) + ((ApplyInverseInertia(_torque) + _angularAcceleration) * dt);
        var acceleration = _acceleration + (UseGravity ? gravity : Vector3.Zero);

        // Exact for constant acceleration, so a thrown body peaks where v^2 / 2g says.
        center += (_velocity * dt) + (acceleration * (0.5f * dt * dt));
        _velocity += acceleration * dt;
        _velocity *= Damping(Drag, dt);
        _angularVelocity *= Damping(AngularDrag, dt);

        var spin = _angularVelocity.Length();
        if (spin > 1e-9f)
        {
            _rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(_angularVelocity / spin, spin * dt) * _rotation);
        }

        _position = center - Vector3.Transform(_localCenter, _rotation);
        _acceleration = Vector3.Zero;
        _torque = Vector3.Zero;
        _angularAcceleration = Vector3.Zero;
        _angularImpulse = Vector3.Zero;
        WritePose();
    }

    /// <summary>Velocity of the body's material at offset <paramref name="r"/> from its centre of mass.</summary>
    internal Vector3 VelocityAt(Vector3 r) => _velocity + Vector3.Cross(_angularVelocity, r);

    internal void ApplyImpulseAt(Vector3 impulse, Vector3 r)
    {
        _velocity += impulse * InverseMass;
        _angularVelocity += ApplyInverseInertia(Vector3.Cross(r, impulse));
    }

    internal Vector3 ApplyInverseInertia(Vector3 worldVector)
    {
        if (worldVector == Vector3.Zero)
        {
            return Vector3.Zero;
        }

        var local = Vector3.Transform(worldVector, Quaternion.Conjugate(_rotation)) * _inverseInertia;
        return Vector3.Transform(local, _rotation);
    }

    internal void DampSpin(float factor) => _angularVelocity *= factor;

    /// <summary>Raises the body out of the ground by <paramref name="height"/>.</summary>
    internal void Lift(float height)
    {
        _position.Y += height;
        WritePose();
    }

    /// <summary>Counts time spent nearly still on the ground and puts the body to sleep after a moment of it.</summary>
    internal void NoteGrounded(float dt, bool touching)
    {
        if (!touching || _velocity.Length() > SleepSpeed || _angularVelocity.Length() > SleepSpin)
        {
            _restTime = 0;
            return;
        }

        _restTime += dt;
        if (_restTime >= SleepDelay)
        {
            _velocity = Vector3.Zero;
            _angularVelocity = Vector3.Zero;
            _sleeping = true;
        }
    }

    /// <summary>True when the body has a solid collider; otherwise its triggers stand in for its extent.</summary>
    internal bool HasSolidCollider()
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (!Colliders[i].IsTrigger)
            {
                return true;
            }
        }

        return false;
    }

    private void WritePose()
    {
        var t = transform;
        t.SetPositionAndRotation(_position, _rotation);
        _writtenVersion = t.Version;
    }

    /// <summary>Centre and inertia of a solid box spanning the colliders (a lone sphere counts as a solid ball).</summary>
    private void UpdateMassProperties()
    {
        var solidOnly = HasSolidCollider();
        var inverse = Quaternion.Conjugate(_rotation);
        var bodyX = Vector3.Transform(Vector3.UnitX, _rotation);
        var bodyY = Vector3.Transform(Vector3.UnitY, _rotation);
        var bodyZ = Vector3.Transform(Vector3.UnitZ, _rotation);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var used = 0;
        var loneSphere = false;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (solidOnly && c.IsTrigger)
            {
                continue;
            }

            ref readonly var s = ref c.WorldShape;
            var local = Vector3.Transform(s.Center - _position, inverse);
            var half = s.Kind == CollisionShapeKind.Sphere
                ? s.Half
                : new Vector3(ShapeMath.ProjectedRadius(s, bodyX), ShapeMath.ProjectedRadius(s, bodyY), ShapeMath.ProjectedRadius(s, bodyZ));
            min = Vector3.Min(min, local - half);
            max = Vector3.Max(max, local + half);
            loneSphere = s.Kind == CollisionShapeKind.Sphere;
            used++;
        }

        if (used == 0)
        {
            _localCenter = Vector3.Zero;
            SetInertia(Vector3.One, false);
            return;
        }

        _localCenter = (min + max) * 0.5f;
        SetInertia(max - min, used == 1 && loneSphere);
    }

    private void SetInertia(Vector3 size, bool ball)
    {
        if (ball)
        {
            var r = size.X * 0.5f;
            _inertia = new Vector3(0.4f * _mass * r * r);
        }
        else
        {
            var sq = size * size;
            _inertia = new Vector3(sq.Y + sq.Z, sq.X + sq.Z, sq.X + sq.Y) * (_mass / 12f);
        }

        _inertia = Vector3.Max(_inertia, new Vector3(1e-6f));
        _inverseInertia = Vector3.One / _inertia;
    }

    private static float Damping(float rate, float dt) => rate <= 0 ? 1f : MathF.Max(0f, 1f - (rate * dt));
}
