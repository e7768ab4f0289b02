using System.Numerics;
using MissionDrive.Engine.Ballistics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// A pooled projectile: on its first contact with a collider tagged "Target" it leaves its impact effect
/// for 1.5 s and goes back to the pool at once. Anything else it touches is ignored; a miss stays where it lands.
/// </summary>
public abstract class ShellBase : Projectile
{
    public const float ImpactSeconds = 1.5f;

    public Rigidbody? Rigid;

    public Prefab? Impact;

    // Wired when the shell is made (pools make theirs ahead), so its first flight allocates nothing.
    protected ShellBase()
    {
        HitTag = Tags.Target;
        OnHit += Hit;
    }

    private void Hit(Projectile projectile, Collider other)
    {
        if (Impact != null)
        {
            var effect = PoolUtils.Spawn(Impact, transform.Position, Quaternion.Identity);
            PoolUtils.Despawn(effect, ImpactSeconds);
        }

        PoolUtils.Despawn(transform);
    }
}
