using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>Overlap tests, closest points and contact points between world-space shapes.</summary>
internal static class ShapeMath
{
    private const float InsideTolerance = 1e-4f;
    private const int ContactPointIterations = 16;

    public static Vector3 ClosestPoint(in Shape shape, Vector3 point)
    {
        var d = point - shape.Center;
        if (shape.Kind == CollisionShapeKind.Sphere)
        {
            var lengthSq = d.LengthSquared();
            var r = shape.Radius;
            return lengthSq <= r * r ? point : shape.Center + (d * (r / MathF.Sqrt(lengthSq)));
        }

        var x = Math.Clamp(Vector3.Dot(d, shape.AxisX), -shape.Half.X, shape.Half.X);
        var y = Math.Clamp(Vector3.Dot(d, shape.AxisY), -shape.Half.Y, shape.Half.Y);
        var z = Math.Clamp(Vector3.Dot(d, shape.AxisZ), -shape.Half.Z, shape.Half.Z);
        return shape.Center + (shape.AxisX * x) + (shape.AxisY * y) + (shape.AxisZ * z);
    }

    public static bool Contains(in Shape shape, Vector3 point, float tolerance = InsideTolerance)
    {
        var d = point - shape.Center;
        if (shape.Kind == CollisionShapeKind.Sphere)
        {
            var r = shape.Radius + tolerance;
            return d.LengthSquared() <= r * r;
        }

        return MathF.Abs(Vector3.Dot(d, shape.AxisX)) <= shape.Half.X + tolerance &&
               MathF.Abs(Vector3.Dot(d, shape.AxisY)) <= shape.Half.Y + tolerance &&
               MathF.Abs(Vector3.Dot(d, shape.AxisZ)) <= shape.Half.Z + tolerance;
    }

    public static bool Overlaps(in Shape a, in Shape b) => a.BoundsOverlap(b) && TryContact(a, b, out _, out _, out _);

    /// <summary>
    /// Whether the shapes touch; if so a point inside both, the direction that pushes <paramref name="a"/> out of
    /// <paramref name="b"/> and how deep they interpenetrate along it.
    /// </summary>
    public static bool TryContact(in Shape a, in Shape b, out Vector3 point, out Vector3 normal, out float depth)
    {
        if (a.Kind == CollisionShapeKind.Sphere && b.Kind == CollisionShapeKind.Sphere)
        {
            return SphereSphere(a, b, out point, out normal, out depth);
        }

        if (a.Kind == CollisionShapeKind.Sphere)
        {
            return SphereBox(a, b, out point, out normal, out depth);
        }

        if (b.Kind == CollisionShapeKind.Sphere)
        {
            var hit = SphereBox(b, a, out point, out normal, out depth);
            normal = -normal;
            return hit;
        }

        if (!BoxBox(a, b, out normal, out depth))
        {
            point = default;
            return false;
        }

        point = PointInBoth(a, b);
        return true;
    }

    private static bool SphereSphere(in Shape a, in Shape b, out Vector3 point, out Vector3 normal, out float depth)
    {
        var d = a.Center - b.Center;
        var distance = d.Length();
        depth = a.Radius + b.Radius - distance;
        if (depth < 0)
        {
            point = default;
            normal = default;
            return false;
        }

        normal = distance > 1e-6f ? d / distance : Vector3.UnitY;

        // Middle of the overlapping stretch of the line between the centres.
        point = b.Center + (normal * (b.Radius - (depth * 0.5f)));
        return true;
    }

    private static bool SphereBox(in Shape sphere, in Shape box, out Vector3 point, out Vector3 normal, out float depth)
    {
        var closest = ClosestPoint(box, sphere.Center);
        var d = sphere.Center - closest;
        var distanceSq = d.LengthSquared();
        var r = sphere.Radius;
        if (distanceSq > r * r)
        {
            point = default;
            normal = default;
            depth = 0;
            return false;
        }

        point = closest;
        if (distanceSq > 1e-12f)
        {
            var distance = MathF.Sqrt(distanceSq);
            normal = d / distance;
            depth = r - distance;
            return true;
        }

        // The centre is inside the box: push out through the nearest face.
        var local = sphere.Center - box.Center;
        var best = float.MaxValue;
        normal = Vector3.UnitY;
        for (var i = 0; i < 3; i++)
        {
            var axis = box.Axis(i);
            var along = Vector3.Dot(local, axis);
            var toFace = box.Half[i] - MathF.Abs(along);
            if (toFace < best)
            {
                best = toFace;
                normal = along < 0 ? -axis : axis;
            }
        }

        depth = best + r;
        return true;
    }

    /// <summary>Separating-axis test over the 3 + 3 face axes and 9 edge-pair axes.</summary>
    private static bool BoxBox(in Shape a, in Shape b, out Vector3 normal, out float depth)
    {
        var t = b.Center - a.Center;
        depth = float.MaxValue;
        normal = Vector3.UnitY;
        for (var i = 0; i < 3; i++)
        {
            if (!TestAxis(a, b, t, a.Axis(i), ref depth, ref normal) || !TestAxis(a, b, t, b.Axis(i), ref depth, ref normal))
            {
                return false;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                var lengthSq = axis.LengthSquared();
                if (lengthSq < 1e-10f)
                {
                    // Parallel edges: the face axes already cover this direction.
                    continue;
                }

                if (!TestAxis(a, b, t, axis / MathF.Sqrt(lengthSq), ref depth, ref normal))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool TestAxis(in Shape a, in Shape b, Vector3 t, Vector3 axis, ref float depth, ref Vector3 normal)
    {
        var ra = ProjectedRadius(a, axis);
        var rb = ProjectedRadius(b, axis);
        var distance = Vector3.Dot(t, axis);
        var overlap = ra + rb - MathF.Abs(distance);
        if (overlap < 0)
        {
            return false;
        }

        if (overlap < depth)
        {
            depth = overlap;

            // b lies along +axis from a when distance > 0, so a is pushed out along -axis.
            normal = distance > 0 ? -axis : axis;
        }

        return true;
    }

    /// <summary>Half the length of the box's shadow on a unit axis.</summary>
    public static float ProjectedRadius(in Shape box, Vector3 axis) =>
        (box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))) +
        (box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))) +
        (box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis)));

    /// <summary>
    /// Alternating projections from the midpoint of the centres: for two overlapping convex shapes they
    /// settle on a point of the overlap near the middle of the pair.
    /// </summary>
    private static Vector3 PointInBoth(in Shape a, in Shape b)
    {
        var p = (a.Center + b.Center) * 0.5f;
        for (var i = 0; i < ContactPointIterations; i++)
        {
            p = ClosestPoint(b, p);
            if (Contains(a, p))
            {
                return p;
            }

            p = ClosestPoint(a, p);
            if (Contains(b, p))
            {
                return p;
            }
        }

        return p;
    }
}
