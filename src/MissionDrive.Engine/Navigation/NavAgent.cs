using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Navigation;

/// <summary>
/// Walks its object across the ground plane straight toward a destination at <see cref="Speed"/>, turning
/// toward where it walks at <see cref="AngularSpeed"/>, and stops within <see cref="StoppingDistance"/>.
/// Height is left alone: distances and motion are measured in the horizontal plane.
/// </summary>
public sealed class NavAgent : Component
{
    private Vector3 _heading;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath { get; private set; }

    /// <summary>Velocity of the last frame's move.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Horizontal distance to the destination; 0 without one.</summary>
    public float RemainingDistance => HasPath ? Flat(Destination - transform.Position).Length() : 0f;

    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        HasPath = true;
        return true;
    }

    public void ResetPath()
    {
        HasPath = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Walks in the motion stage, after whatever set its destination this frame.</summary>
    public override int UpdateOrder => UpdateStage.Motion;

    protected internal override void Update()
    {
        var dt = gameObject.World.Time.DeltaTime;
        Velocity = Vector3.Zero;
        if (HasPath && !IsStopped && dt > 0)
        {
            Walk(dt);
        }

        if (dt > 0)
        {
            Turn(dt);
        }
    }

    private void Walk(float dt)
    {
        var position = transform.Position;
        var toGoal = Flat(Destination - position);
        var distance = toGoal.Length();
        var travel = MathF.Min(Speed * dt, distance - StoppingDistance);
        if (distance < 1e-5f || travel <= 0)
        {
            return;
        }

        var direction = toGoal / distance;
        _heading = direction;
        transform.Position = position + (direction * travel);
        Velocity = direction * (travel / dt);
    }

    /// <summary>Turns about the vertical axis toward the last walking direction, no faster than the angular speed.</summary>
    private void Turn(float dt)
    {
        if (_heading == Vector3.Zero)
        {
            return;
        }

        var forward = transform.Forward;
        var current = MathF.Atan2(forward.X, forward.Z);
        var wanted = MathF.Atan2(_heading.X, _heading.Z);
        var difference = MathF.IEEERemainder(wanted - current, 2 * MathF.PI);
        if (MathF.Abs(difference) < 1e-6f)
        {
            return;
        }

        var limit = AngularSpeed * (MathF.PI / 180f) * dt;
        transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, current + Math.Clamp(difference, -limit, limit));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
