using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>Where two colliders touch, seen from <see cref="ThisCollider"/>.</summary>
public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
    {
        this.Point = point;
        this.Normal = normal;
        this.Separation = separation;
        this.ThisCollider = thisCollider;
        this.OtherCollider = otherCollider;
    }

    /// <summary>A point inside both colliders, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>Unit direction that would push this collider out of the other.</summary>
    public Vector3 Normal { get; }

    /// <summary>Negative while the shapes interpenetrate: minus the depth along <see cref="Normal"/>.</summary>
    public float Separation { get; }

    public Collider ThisCollider { get; }

    public Collider OtherCollider { get; }
}
