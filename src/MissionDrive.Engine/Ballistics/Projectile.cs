using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Ballistics;

/// <summary>
/// A shot flown by its object's <see cref="Rigidbody"/> (added when missing). <see cref="Launch"/> re-arms it
/// for a new flight; the first contact of a flight with a matching collider, trigger or solid, raises
/// <see cref="OnHit"/>. Pooled shots are launched many times, so nothing here is one-use.
/// </summary>
public class Projectile : Component
{
    private Rigidbody? _body;

    /// <summary>Only colliders whose object has this tag count as hits; null lets every collider count.</summary>
    public string? HitTag { get; set; }

    /// <summary>True once this flight has hit something; cleared by the next launch.</summary>
    public bool HasHit { get; private set; }

    public Rigidbody Body => _body ??= GetComponent<Rigidbody>() ?? AddComponent<Rigidbody>();

    /// <summary>Raised once per flight with the projectile and the collider it hit.</summary>
    public event Action<Projectile, Collider>? OnHit;

    /// <summary>Re-arms the projectile and sets it flying at <paramref name="velocity"/>, without spin.</summary>
    public void Launch(Vector3 velocity)
    {
        HasHit = false;
        var body = Body;
        body.AngularVelocity = Vector3.Zero;
        body.Velocity = velocity;
    }

    protected internal override void OnTriggerEnter(Collider other) => Hit(other);

    protected internal override void OnCollisionEnter(Collision collision) => Hit(collision.Collider);

    private void Hit(Collider other)
    {
        if (HasHit || (HitTag != null && !other.gameObject.CompareTag(HitTag)))
        {
            return;
        }

        HasHit = true;
        OnHit?.Invoke(this, other);
    }
}
