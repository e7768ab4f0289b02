using System.Numerics;

namespace MissionDrive.Engine.Ballistics;

/// <summary>Launch velocities for projectiles that fly under gravity alone (no drag).</summary>
public static class Ballistic
{
    /// <summary>
    /// The launch velocities of magnitude <paramref name="speed"/> from <paramref name="from"/> whose arcs pass
    /// through <paramref name="to"/> under a downward <paramref name="gravity"/> (its sign is ignored, so the
    /// physics world's -9.81 and 9.81 both work).
    /// </summary>
    public static BallisticSolution LaunchVelocities(Vector3 from, Vector3 to, float speed, float gravity)
    {
        if (!(speed > 0) || !float.IsFinite(speed) || !float.IsFinite(gravity))
        {
            return BallisticSolution.Unreachable;
        }

        double g = MathF.Abs(gravity);
        double v = speed;
        var delta = to - from;
        double dx = delta.X;
        double dz = delta.Z;
        double dy = delta.Y;
        var across = Math.Sqrt((dx * dx) + (dz * dz));
        if (g < 1e-9)
        {
            return Straight(delta, speed);
        }

        if (across < 1e-6)
        {
            return Vertical(dy, v, g);
        }

        // tan(angle) = (v^2 -+ sqrt(v^4 - g (g x^2 + 2 y v^2))) / (g x)
        var v2 = v * v;
        var discriminant = (v2 * v2) - (g * ((g * across * across) + (2 * dy * v2)));
        if (discriminant < 0)
        {
            return BallisticSolution.Unreachable;
        }

        var root = Math.Sqrt(discriminant);
        var dirX = dx / across;
        var dirZ = dz / across;
        var flatter = Launch((v2 - root) / (g * across), v, dirX, dirZ, across, out var flatterTime);
        var steeper = Launch((v2 + root) / (g * across), v, dirX, dirZ, across, out var steeperTime);
        return new BallisticSolution(flatter, flatterTime, steeper, steeperTime);
    }

    private static Vector3 Launch(double tan, double v, double dirX, double dirZ, double across, out float time)
    {
        var cos = 1 / Math.Sqrt(1 + (tan * tan));
        var sin = tan * cos;
        var horizontal = v * cos;
        time = (float)(across / horizontal);
        return new Vector3((float)(dirX * horizontal), (float)(v * sin), (float)(dirZ * horizontal));
    }

    private static BallisticSolution Straight(Vector3 delta, float speed)
    {
        var distance = delta.Length();
        var direction = distance > 1e-6f ? delta / distance : Vector3.UnitY;
        var time = distance / speed;
        return new BallisticSolution(direction * speed, time, direction * speed, time);
    }

    /// <summary>Straight up or down: an aim point above must be within the peak; one below is hit both ways.</summary>
    private static BallisticSolution Vertical(double dy, double v, double g)
    {
        var up = new Vector3(0, (float)v, 0);
        if (dy <= 0)
        {
            // Falling from v downward, and going up and coming back past the start.
            var down = (float)((-v + Math.Sqrt((v * v) - (2 * g * dy))) / g);
            return new BallisticSolution(-up, down, up, down + (float)(2 * v / g));
        }

        var discriminant = (v * v) - (2 * g * dy);
        if (discriminant < 0)
        {
            return BallisticSolution.Unreachable;
        }

        var rising = (float)((v - Math.Sqrt(discriminant)) / g);
        return new BallisticSolution(up, rising, up, rising);
    }
}
