/*
 * Draws the world's splines as partly transparent ribbons, sent vertex by vertex through rlgl.
 * Draw samples each line into the shared _samples list; DrawRibbon then walks neighbouring pairs,
 * culls each stretch and passes the rest to Strip, which cuts it into quads. Positions stay in
 * engine space until Vertex mirrors them, so the matrix given to Draw must take engine-space
 * points, as the one from Frustum.ViewProjection does.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Route lines: each spline renderer's clipped range as a flat ribbon just above the road, with soft
/// edges and bright chevron bands flowing along the driving direction. Stretches out of view are skipped:
/// every vertex is a call into raylib, and a long route has thousands.
/// </summary>
internal sealed class RouteRenderer
{
    private const float Lift = 0.09f;
    private const float BandLength = 2.4f;
    private const float FlowSpeed = 3f;

    /// <summary>
    /// Refilled for each line, so DrawRibbon must run before the next line is sampled.
    /// </summary>
    private readonly List<SplineSample> _samples = new();

    public void Draw(World world, in Matrix4x4 viewProjection)
    {
        var lines = world.Render.Splines;
        if (lines.Count == 0)
        {
            return;
        }

        // With the depth mask off, the faded edges cannot hide things drawn later. Both settings
        // are global rlgl state, so they are turned back on after the loop.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // The bands repeat every band length; wrapping keeps the offset small however long the run.
        var flow = (float)((world.Time.UnscaledTime * FlowSpeed) % BandLength);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.GetStripSamples(_samples) >= 2)
            {
                DrawRibbon(line, flow, viewProjection);
            }
        }

        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawRibbon(SplineRenderer line, float flow, in Matrix4x4 viewProjection)
    {
        var c = line.Color;
        var baseColor = c.ToVector4();
        var half = line.Width * 0.5f;
        var along = 0f;
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < _samples.Count - 1; i++)
        {
            var a = _samples[i];
            var b = _samples[i + 1];
            var step = Vector3.Distance(a.Position, b.Position);
            var sideA = Side(a.Tangent) * half;
            var sideB = Side(b.Tangent) * half;
            if (MayShow(viewProjection, a.Position, b.Position, sideA, sideB))
            {
                var glowA = Band(along - flow);
                var glowB = Band(along + step - flow);
                Strip(a.Position, b.Position, sideA, sideB, baseColor, glowA, glowB);
            }

            // Culled stretches count too; otherwise the bands would jump as parts of the route
            // leave the view.
            along += step;
        }

        Rlgl.End();
    }

    private static bool MayShow(in Matrix4x4 viewProjection, Vector3 a, Vector3 b, Vector3 sideA, Vector3 sideB)
    {
        var lift = new Vector3(0, Lift, 0);
        // Both signs of each side vector are compared because its components may be negative.
        var min = Vector3.Min(Vector3.Min(a - sideA, a + sideA), Vector3.Min(b - sideB, b + sideB)) + lift;
        var max = Vector3.Max(Vector3.Max(a - sideA, a + sideA), Vector3.Max(b - sideB, b + sideB)) + lift;
        return Frustum.MayShow(viewProjection, min, max);
    }

    /// <summary>Brightness of the flowing chevron bands at a distance along the line, 0..1.</summary>
    private static float Band(float distance)
    {
        var phase = distance / BandLength;
        // Floor brings negative distances into 0..1 as well: -0.6 gives phase -0.25, then 0.75,
        // which is dark. A distance of 0.6 gives 0.25 and brightness 0.5.
        phase -= MathF.Floor(phase);
        return phase < 0.5f ? 1f - (phase * 2f) : 0f;
    }

    /// <summary>
    /// Horizontal unit vector to the right of travel: tangent (0, 0, 1) gives (1, 0, 0). A nearly
    /// vertical tangent has no usable heading, and normalizing a zero vector would give NaN, hence
    /// the fixed x axis.
    /// </summary>
    private static Vector3 Side(Vector3 tangent)
    {
        var flat = new Vector3(tangent.X, 0, tangent.Z);
        if (flat.LengthSquared() < 1e-8f)
        {
            return Vector3.UnitX;
        }

        flat = Vector3.Normalize(flat);
        return new Vector3(flat.Z, 0, -flat.X);
    }

    private static void Strip(Vector3 a, Vector3 b, Vector3 sideA, Vector3 sideB, Vector4 color, float glowA, float glowB)
    {
        // Three lanes across: transparent edge, solid core, transparent edge.
        var lift = new Vector3(0, Lift, 0);
        Quad(a + lift - sideA, a + lift - (sideA * 0.55f), b + lift - (sideB * 0.55f), b + lift - sideB, Edge(color), Core(color, glowA), Core(color, glowB), Edge(color));
        Quad(a + lift - (sideA * 0.55f), a + lift + (sideA * 0.55f), b + lift + (sideB * 0.55f), b + lift - (sideB * 0.55f), Core(color, glowA), Core(color, glowA), Core(color, glowB), Core(color, glowB));
        Quad(a + lift + (sideA * 0.55f), a + lift + sideA, b + lift + sideB, b + lift + (sideB * 0.55f), Core(color, glowA), Edge(color), Edge(color), Core(color, glowB));
    }

    private static Vector4 Edge(Vector4 c) => new(c.X, c.Y, c.Z, 0f);

    /// <summary>
    /// Glow moves each channel up to 55% of the way to white and raises opacity from 72% to 100% of
    /// the line's own; a red of 0.2 at full glow becomes 0.64.
    /// </summary>
    private static Vector4 Core(Vector4 c, float glow) =>
        new(c.X + ((1f - c.X) * glow * 0.55f), c.Y + ((1f - c.Y) * glow * 0.55f), c.Z + ((1f - c.Z) * glow * 0.55f), c.W * (0.72f + (0.28f * glow)));

    /// <summary>
    /// Split along p0 to p2, so the corners must be passed in order around the quad.
    /// </summary>
    private static void Quad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector4 c0, Vector4 c1, Vector4 c2, Vector4 c3)
    {
        Vertex(p0, c0);
        Vertex(p1, c1);
        Vertex(p2, c2);
        Vertex(p0, c0);
        Vertex(p2, c2);
        Vertex(p3, c3);
    }

    private static void Vertex(Vector3 engine, Vector4 color)
    {
        var p = RaySpace.Point(engine);
        // rlgl gives each vertex the current colour, so the colour has to be set first.
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
