using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>Ground-plane geometry of roads given as point lists; heights are carried but distances are measured in XZ.</summary>
internal static class Polyline
{
    public static float Length(IReadOnlyList<Vector3> points)
    {
        var total = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            total += FlatDistance(points[i - 1], points[i]);
        }

        return total;
    }

    /// <summary>Horizontal distance from <paramref name="p"/> to the nearest point of the line; infinity for an empty line.</summary>
    public static float DistanceXZ(IReadOnlyList<Vector3> points, Vector3 p)
    {
        if (points.Count == 0)
        {
            return float.PositiveInfinity;
        }

        if (points.Count == 1)
        {
            return FlatDistance(points[0], p);
        }

        var best = float.PositiveInfinity;
        for (var i = 1; i < points.Count; i++)
        {
            best = MathF.Min(best, SegmentDistanceXZ(points[i - 1], points[i], p));
        }

        return best;
    }

    public static float SegmentDistanceXZ(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var ap = new Vector2(p.X - a.X, p.Z - a.Z);
        var len2 = ab.LengthSquared();
        var t = len2 > 1e-12f ? Math.Clamp(Vector2.Dot(ap, ab) / len2, 0f, 1f) : 0f;
        return (ap - (ab * t)).Length();
    }

    /// <summary>The point at <paramref name="distance"/> along the line and the unit direction of travel there (in XZ).</summary>
    public static (Vector3 Point, Vector3 Forward) Sample(IReadOnlyList<Vector3> points, float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            var len = FlatDistance(a, b);
            if (len < 1e-6f)
            {
                continue;
            }

            if (distance <= len || i == points.Count - 1)
            {
                var t = Math.Clamp(distance / len, 0f, 1f);
                return (Vector3.Lerp(a, b, t), Flat(b - a));
            }

            distance -= len;
        }

        return (points.Count > 0 ? points[0] : Vector3.Zero, Vector3.UnitZ);
    }

    /// <summary>Drops points that lie within <paramref name="tolerance"/> of the line through their neighbours, so gentle curves become a few long pieces.</summary>
    public static List<Vector3> Simplify(IReadOnlyList<Vector3> points, float tolerance)
    {
        var keep = new bool[points.Count];
        if (points.Count > 0)
        {
            keep[0] = true;
            keep[^1] = true;
            Mark(points, 0, points.Count - 1, tolerance, keep);
        }

        var result = new List<Vector3>();
        for (var i = 0; i < points.Count; i++)
        {
            if (keep[i] && (result.Count == 0 || FlatDistance(result[^1], points[i]) > 0.05f))
            {
                result.Add(points[i]);
            }
        }

        return result;
    }

    public static Vector3 Flat(Vector3 v)
    {
        var f = new Vector3(v.X, 0, v.Z);
        return f.LengthSquared() > 1e-12f ? Vector3.Normalize(f) : Vector3.UnitZ;
    }

    /// <summary>The horizontal unit vector to the right of a direction of travel.</summary>
    public static Vector3 RightOf(Vector3 forward) => Vector3.Normalize(new Vector3(forward.Z, 0, -forward.X));

    /// <summary>Yaw in degrees that turns local +Z onto <paramref name="forward"/>.</summary>
    public static float YawDegrees(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);

    public static float FlatDistance(Vector3 a, Vector3 b) => new Vector2(b.X - a.X, b.Z - a.Z).Length();

    private static void Mark(IReadOnlyList<Vector3> points, int first, int last, float tolerance, bool[] keep)
    {
        // Iterative Douglas-Peucker: long routes would recurse deeply otherwise.
        var stack = new Stack<(int First, int Last)>();
        stack.Push((first, last));
        while (stack.Count > 0)
        {
            var (a, b) = stack.Pop();
            var worst = -1;
            var worstDistance = tolerance;
            for (var i = a + 1; i < b; i++)
            {
                var d = SegmentDistanceXZ(points[a], points[b], points[i]);
                if (d > worstDistance)
                {
                    worst = i;
                    worstDistance = d;
                }
            }

            if (worst < 0)
            {
                continue;
            }

            keep[worst] = true;
            stack.Push((a, worst));
            stack.Push((worst, b));
        }
    }
}
