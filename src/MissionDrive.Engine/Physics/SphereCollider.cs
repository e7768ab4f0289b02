/*
 * Turns a local centre and radius into a world-space Shape; both setters store first and then call
 * ShapeChanged, so the base collider learns of each edit.
 */
using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>A sphere in the object's local space; its radius grows with the largest axis scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    private protected override Shape BuildShape(in Matrix4x4 world, Quaternion rotation)
    {
        var scales = AxisScales(world);
        // Spheres stay round under uneven scale: radius 0.5 with scales (1, 3, 2) gives 1.5.
        return Shape.Sphere(Vector3.Transform(_center, world), _radius * MathF.Max(scales.X, MathF.Max(scales.Y, scales.Z)));
    }
}
