/*
 * Holds a collider's world-space volume as plain data, which ShapeMath reads for contacts and
 * Rigidbody for its extent. The Box and Sphere factories fill the fields so that they agree: unit
 * axes, non-negative half extents, and bounds Min and Max that enclose the volume. Nothing
 * recomputes the bounds when a field is written later, so a moved or resized shape has to be built
 * anew.
 */
using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>A collider's volume in world space: an oriented box or a sphere, with its world bounds.</summary>
internal struct Shape
{
    public CollisionShapeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;

    /// <summary>Half extents along the box axes; for a sphere every component is the radius.</summary>
    public Vector3 Half;

    public Vector3 Min;
    public Vector3 Max;

    public readonly float Radius => Half.X;

    public readonly Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var shape = new Shape
        {
            Kind = CollisionShapeKind.Box,
            Center = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            Half = Vector3.Abs(half),
        };
        // Projects the half extents onto the world axes: halves (2, 1, 1) turned 90 degrees about
        // Y put AxisX along world Z, giving an extent of (1, 1, 2).
        var extent = (Vector3.Abs(shape.AxisX) * shape.Half.X) + (Vector3.Abs(shape.AxisY) * shape.Half.Y) + (Vector3.Abs(shape.AxisZ) * shape.Half.Z);
        shape.Min = center - extent;
        shape.Max = center + extent;
        return shape;
    }

    public static Shape Sphere(Vector3 center, float radius)
    {
        var r = MathF.Abs(radius);
        return new Shape
        {
            Kind = CollisionShapeKind.Sphere,
            Center = center,
            AxisX = Vector3.UnitX,
            AxisY = Vector3.UnitY,
            AxisZ = Vector3.UnitZ,
            Half = new Vector3(r),
            Min = center - new Vector3(r),
            Max = center + new Vector3(r),
        };
    }

    /// <summary>
    /// Bounds that only touch still count, matching ShapeMath, which accepts contacts of zero
    /// depth.
    /// </summary>
    public readonly bool BoundsOverlap(in Shape other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;
}
