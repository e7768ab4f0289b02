using System.Numerics;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The engine is left-handed (x right, y up, z forward), raylib right-handed. Mirroring z maps one onto
/// the other; a world matrix becomes F·M·F, which keeps its determinant, so meshes built in engine space
/// and mirrored once at upload keep their winding.
/// </summary>
internal static class RaySpace
{
    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine world matrix (row vectors) as the column-major matrix raylib's draw calls take.</summary>
    public static Matrix4x4 DrawMatrix(in Matrix4x4 engine)
    {
        var m = engine;
        m.M13 = -m.M13;
        m.M23 = -m.M23;
        m.M43 = -m.M43;
        m.M31 = -m.M31;
        m.M32 = -m.M32;
        m.M34 = -m.M34;
        return Matrix4x4.Transpose(m);
    }
}
