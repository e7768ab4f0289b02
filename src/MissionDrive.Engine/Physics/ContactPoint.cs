using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>Where two colliders touch, seen from <see cref="thisCollider"/>.</summary>
public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.separation = separation;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
    }

    /// <summary>A point inside both colliders, in world space.</summary>
    public Vector3 point { get; }

    /// <summary>Unit direction that would push this collider out of the other.</summary>
    public Vector3 normal { get; }

    /// <summary>Negative while the shapes interpenetrate: minus the depth along <see cref="normal"/>.</summary>
    public float separation { get; }

    public Collider thisCollider { get; }

    public Collider otherCollider { get; }
}
