using System.Numerics;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// A flat picture being drawn, in its own pixels: x to the right, y down, angles in degrees from +x turning
/// clockwise on screen. Later shapes cover earlier ones; triangles may be given in either winding.
/// </summary>
public interface IDrawingSurface
{
    int Width { get; }

    int Height { get; }

    /// <summary>Sets every pixel to <paramref name="color"/>, transparency included.</summary>
    void Clear(Color color);

    void FillRect(Vector2 topLeft, Vector2 size, Color color);

    /// <summary>A rectangle whose corners are rounded by <paramref name="radius"/> (at most half the shorter side).</summary>
    void FillRoundedRect(Vector2 topLeft, Vector2 size, float radius, Color color);

    /// <summary>A rectangle turned by <paramref name="degrees"/> about its centre.</summary>
    void FillTurnedRect(Vector2 centre, Vector2 size, float degrees, Color color);

    void FillCircle(Vector2 centre, float radius, Color color);

    void FillEllipse(Vector2 centre, Vector2 radii, Color color);

    /// <summary>The band between two radii, from one angle to another.</summary>
    void FillRing(Vector2 centre, float innerRadius, float outerRadius, float fromDegrees, float toDegrees, Color color);

    /// <summary>A pie slice from one angle to another.</summary>
    void FillSector(Vector2 centre, float radius, float fromDegrees, float toDegrees, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A straight stroke with square ends.</summary>
    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>One line of bold text of height <paramref name="size"/>, centred on <paramref name="centre"/>.</summary>
    void Text(string text, Vector2 centre, float size, Color color);
}
