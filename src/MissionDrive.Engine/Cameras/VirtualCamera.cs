using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Cameras;

/// <summary>
/// A camera placement the <see cref="CameraBrain"/> may show: it sits at <see cref="Follow"/> plus
/// <see cref="FollowOffset"/> and looks at <see cref="LookAt"/>. The offset is turned with the follow
/// target's heading (yaw) only, so a camera behind a vehicle stays behind it through bends but does not
/// pitch or roll with it. Without a follow target the camera stays where its object is; without a look-at
/// target it keeps its object's facing. <see cref="LookAhead"/> moves the look point forward of the target
/// in the same yaw frame, and <see cref="HeadingDamping"/> lets that frame turn smoothly after the target
/// on bends. Live while enabled on an active object.
/// </summary>
public sealed class VirtualCamera : Component, IRegistryEntry
{
    private bool _primed;
    private float _yaw;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Offset from the follow target, in its yaw frame (+Z ahead of it, +Y up).</summary>
    public Vector3 FollowOffset { get; set; } = new(0f, 4f, -8f);

    /// <summary>Seconds for the camera to close about two thirds of the gap to where it should be; 0 is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>Added to the look-at target's position, in the follow target's yaw frame: look down the road, not at the bonnet.</summary>
    public Vector3 LookAhead { get; set; }

    /// <summary>Seconds for the yaw frame to close about two thirds of a turn of the target; 0 turns with it at once.</summary>
    public float HeadingDamping { get; set; }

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

        var heading = Quaternion.Identity;
        if (follow != null)
        {
            heading = SmoothHeading(follow, deltaTime);
        }

        var desired = follow == null ? transform.Position : follow.Position + Vector3.Transform(FollowOffset, heading);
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
            LookPoint = lookAt.Position + Vector3.Transform(LookAhead, heading);
            if (follow != null)
            {
                transform.Position = Position;
            }

            if (Vector3.DistanceSquared(LookPoint, Position) > 1e-10f)
            {
                transform.Rotation = Transform.LookRotation(LookPoint - Position, Vector3.UnitY);
            }

            return;
        }

        if (follow != null)
        {
            transform.Position = Position;
        }

        LookPoint = Position + transform.Forward;
    }

    protected internal override void OnEnable()
    {
        var cameras = gameObject.World.Render.Cameras;
        ActivationOrder = cameras.NextActivation();
        cameras.Add(this);
        _primed = false;
    }

    protected internal override void OnDisable() => gameObject.World.Render.Cameras.Remove(this);

    private Quaternion SmoothHeading(Transform target, float deltaTime)
    {
        var forward = target.Forward;
        if ((forward.X * forward.X) + (forward.Z * forward.Z) >= 1e-10f)
        {
            var wanted = MathF.Atan2(forward.X, forward.Z);
            if (!_primed || HeadingDamping <= 0f)
            {
                _yaw = wanted;
            }
            else
            {
                // The short way round, so a heading crossing +-180 degrees does not spin the camera.
                var turn = MathF.IEEERemainder(wanted - _yaw, MathF.PI * 2f);
                _yaw += turn * (1f - MathF.Exp(-deltaTime / HeadingDamping));
            }
        }

        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, _yaw);
    }
}
