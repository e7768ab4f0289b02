/*
 * Supplies the box form of a collider: each setter marks the cached world shape stale, and the
 * base class calls BuildShape again when the shape is next read.
 */
using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>A box in the object's local space, turned and scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Size 2 under scale 3 gives a half extent of 3.
    /// </summary>
    private protected override Shape BuildShape(in Matrix4x4 world, Quaternion rotation) =>
        Shape.Box(Vector3.Transform(_center, world), rotation, _size * 0.5f * AxisScales(world));
}
