using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Effects;

/// <summary>
/// Turns a projectile's drawn part along its flight, so water reads as a stream and bullets as tracers.
/// Each flight rolls it a different way about its path, so a stream of shells does not look stamped out.
/// </summary>
public sealed class ShellStreak : Component, IPoolable
{
    private float _roll;
    private uint _flights;

    public Rigidbody? Body;

    public Transform? Streak;

    public void OnSpawned(SpawnPool pool)
    {
        // Its own sequence: the game's seeded random stays untouched by how many shells fly.
        _flights++;
        _roll = ((_flights * 2654435761u) >> 8) * (MathF.Tau / 16777216f);
    }

    public void OnDespawned(SpawnPool pool)
    {
    }

    protected override void LateUpdate()
    {
        if (Body == null || Streak == null)
        {
            return;
        }

        var velocity = Body.Velocity;
        if (velocity.LengthSquared() > 0.25f && (velocity.X * velocity.X) + (velocity.Z * velocity.Z) > 1e-4f)
        {
            Streak.Rotation = Transform.LookRotation(velocity, Vector3.UnitY) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _roll);
        }
    }
}
