using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Cameras;

/// <summary>
/// A camera placement the <see cref="CameraBrain"/> may show: it sits at <see cref="Follow"/> plus
/// <see cref="FollowOffset"/> and looks at <see cref="LookAt"/>. The offset is turned with the follow
/// target's heading (yaw) only, so a camera behind a vehicle stays behind it through bends but does not
/// pitch or roll with it. Without a follow target the camera stays where its object is; without a look-at
/// target it keeps its object's facing. Live while enabled on an active object.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static long _activations;
    private bool _primed;

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Offset from the follow target, in its yaw frame (+Z ahead of it, +Y up).</summary>
    public Vector3 FollowOffset { get; set; } = new(0f, 4f, -8f);

    /// <summary>Seconds for the camera to close about two thirds of the gap to where it should be; 0 is rigid.</summary>
    public float Damping { get; set; }

    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60f;

    public bool IsLive => isActiveAndEnabled;

    /// <summary>Where the camera is, as of its last update by the brain.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The point it looks at, as of its last update by the brain.</summary>
    public Vector3 LookPoint { get; private set; }

    /// <summary>Among cameras of equal priority the one switched on last wins.</summary>
    internal long ActivationOrder { get; private set; }

    /// <summary>Makes the next update jump straight to the wanted position.</summary>
    internal void Unprime() => _primed = false;

    internal void UpdateState(float deltaTime)
    {
        var follow = Follow;
        if (follow != null && follow.gameObject.IsDestroyed)
        {
            follow = null;
        }

        var desired = follow == null ? transform.position : follow.position + Vector3.Transform(FollowOffset, Heading(follow));
        if (!_primed || Damping <= 0f || follow == null)
        {
            Position = desired;
        }
        else
        {
            Position = Vector3.Lerp(Position, desired, 1f - MathF.Exp(-deltaTime / Damping));
        }

        _primed = true;
        var lookAt = LookAt;
        if (lookAt != null && !lookAt.gameObject.IsDestroyed)
        {
            LookPoint = lookAt.position;
            if (follow != null)
            {
                transform.position = Position;
            }

            if (Vector3.DistanceSquared(LookPoint, Position) > 1e-10f)
            {
                transform.rotation = Transform.LookRotation(LookPoint - Position, Vector3.UnitY);
            }

            return;
        }

        if (follow != null)
        {
            transform.position = Position;
        }

        LookPoint = Position + transform.forward;
    }

    protected internal override void OnEnable()
    {
        ActivationOrder = Interlocked.Increment(ref _activations);
        _primed = false;
    }

    private static Quaternion Heading(Transform target)
    {
        var forward = target.forward;
        if ((forward.X * forward.X) + (forward.Z * forward.Z) < 1e-10f)
        {
            return Quaternion.Identity;
        }

        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
    }
}
