using System.Numerics;

namespace MissionDrive.Desktop.Rendering;

/// <summary>Conservative view-volume test in engine space: a box is skipped only when all its corners lie beyond one side.</summary>
internal static class Frustum
{
    /// <summary>Engine world to clip space (row vectors) for the camera; mirroring is irrelevant to the test.</summary>
    public static Matrix4x4 ViewProjection(in ViewCamera view, float aspect, float near, float far)
    {
        var look = Matrix4x4.CreateLookAt(RaySpace.Point(view.Position), RaySpace.Point(view.Target), Vector3.UnitY);
        var fov = Math.Clamp(view.FieldOfView, 5f, 150f) * (MathF.PI / 180f);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(fov, aspect, near, far);
        var mirror = Matrix4x4.CreateScale(1, 1, -1);
        return mirror * look * projection;
    }

    /// <summary>Whether a unit shape (anything inside the unit cube) placed by <paramref name="world"/> may be in view.</summary>
    public static bool MayShowUnitShape(in Matrix4x4 viewProjection, in Matrix4x4 world)
    {
        // The cube's box in world space: its centre plus half the summed absolute axes.
        var half = new Vector3(
            MathF.Abs(world.M11) + MathF.Abs(world.M21) + MathF.Abs(world.M31),
            MathF.Abs(world.M12) + MathF.Abs(world.M22) + MathF.Abs(world.M32),
            MathF.Abs(world.M13) + MathF.Abs(world.M23) + MathF.Abs(world.M33)) * 0.5f;
        var centre = world.Translation;
        return MayShow(viewProjection, centre - half, centre + half);
    }

    public static bool MayShow(in Matrix4x4 viewProjection, Vector3 min, Vector3 max)
    {
        var outside = 0x3F;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            var p = Vector4.Transform(new Vector4(corner, 1), viewProjection);
            var flags = 0;
            flags |= p.X < -p.W ? 1 : 0;
            flags |= p.X > p.W ? 2 : 0;
            flags |= p.Y < -p.W ? 4 : 0;
            flags |= p.Y > p.W ? 8 : 0;
            flags |= p.Z < 0 ? 16 : 0;
            flags |= p.Z > p.W ? 32 : 0;
            outside &= flags;
            if (outside == 0)
            {
                return true;
            }
        }

        return outside == 0;
    }
}
