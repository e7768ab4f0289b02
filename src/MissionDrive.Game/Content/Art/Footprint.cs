using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>The ground an item covers: a rectangle in XZ, turned by a yaw.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 HalfSize, float YawDegrees)
{
    private const float Rad = MathF.PI / 180f;

    /// <summary>The footprint's local +Z axis in world XZ.</summary>
    public Vector2 AxisZ => new(MathF.Sin(YawDegrees * Rad), MathF.Cos(YawDegrees * Rad));

    /// <summary>The footprint's local +X axis in world XZ.</summary>
    public Vector2 AxisX
    {
        get
        {
            var z = AxisZ;
            return new Vector2(z.Y, -z.X);
        }
    }

    /// <summary>Separating-axis test of two rectangles, grown by <paramref name="gap"/> on every side.</summary>
    public bool Overlaps(Footprint other, float gap)
    {
        Span<Vector2> axes = [AxisX, AxisZ, other.AxisX, other.AxisZ];
        var d = other.Center - Center;
        foreach (var axis in axes)
        {
            var reachA = Reach(this, axis) + gap;
            var reachB = Reach(other, axis);
            if (MathF.Abs(Vector2.Dot(d, axis)) > reachA + reachB)
            {
                return false;
            }
        }

        return true;
    }

    public bool Contains(Vector2 p)
    {
        var d = p - Center;
        return MathF.Abs(Vector2.Dot(d, AxisX)) <= HalfSize.X && MathF.Abs(Vector2.Dot(d, AxisZ)) <= HalfSize.Y;
    }

    /// <summary>Points along the outline and the centre, about <paramref name="spacing"/> apart, for distance checks.</summary>
    public void Outline(float spacing, List<Vector2> into)
    {
        into.Clear();
        into.Add(Center);
        var ax = AxisX * HalfSize.X;
        var az = AxisZ * HalfSize.Y;
        Span<Vector2> corners = [Center - ax - az, Center + ax - az, Center + ax + az, Center - ax + az];
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % 4];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / spacing));
            for (var s = 0; s < steps; s++)
            {
                into.Add(Vector2.Lerp(a, b, s / (float)steps));
            }
        }
    }

    private static float Reach(Footprint f, Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(f.AxisX, axis)) * f.HalfSize.X) + (MathF.Abs(Vector2.Dot(f.AxisZ, axis)) * f.HalfSize.Y);
}
