using System.Numerics;
using MissionDrive.Engine.Ballistics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>
/// Turns a weapon's mount along the arc it fires while it shoots and back to rest afterwards, and shows
/// <see cref="ShowWhileShooting"/> (an officer's arm out of the window) only while it is at work.
/// </summary>
public sealed class WeaponAim : Component
{
    private const float TurnRate = 10f;

    public WeaponBase? Weapon;

    public GameObject? ShowWhileShooting;

    private Quaternion _rest = Quaternion.Identity;

    protected override void Awake() => _rest = transform.LocalRotation;

    protected override void LateUpdate()
    {
        if (Weapon == null)
        {
            return;
        }

        var shooting = Weapon.IsShooting && Weapon.Target != null;
        if (ShowWhileShooting != null && ShowWhileShooting.ActiveSelf != shooting)
        {
            ShowWhileShooting.SetActive(shooting);
        }

        var goal = shooting ? LocalAim(Weapon.Target!.Position) : _rest;
        var dt = gameObject.World.Time.DeltaTime;
        var blend = 1f - MathF.Exp(-TurnRate * dt);
        transform.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(transform.LocalRotation, goal, blend));
    }

    private Quaternion LocalAim(Vector3 target)
    {
        var from = transform.Position;
        var arc = Ballistic.LaunchVelocities(from, target, Weapon!.LaunchSpeed, gameObject.World.Physics.Gravity.Y);
        var direction = arc.Reachable ? arc.Flatter : target - from;
        if (direction.LengthSquared() < 1e-6f)
        {
            return transform.LocalRotation;
        }

        var world = Transform.LookRotation(direction, Vector3.UnitY);
        var parent = transform.Parent;
        return parent == null ? world : Quaternion.Inverse(parent.Rotation) * world;
    }
}
