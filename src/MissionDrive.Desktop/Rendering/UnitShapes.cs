using System.Numerics;
using MissionDrive.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Geometry of each <see cref="ShapeKind"/> in engine space, fitting the unit box centred on the origin,
/// in white so the material or the merged colour tints it. Low-poly on purpose: it is the game's look.
/// Round shapes come in two details: <see cref="Near"/>, and a coarser <see cref="Far"/> for scenery so far
/// off in the haze that the difference does not show, where a software renderer still pays for every vertex.
/// </summary>
internal static class UnitShapes
{
    /// <summary>Segments around a round shape and rings over a sphere, close up.</summary>
    public static readonly RoundDetail Near = new(12, 8);

    /// <summary>Segments and rings of distant scenery: from about 40 to 70 in a hundred of the vertices, and still filling the unit box.</summary>
    public static readonly RoundDetail Far = new(8, 4);

    private static readonly RlColor White = new(255, 255, 255, 255);

    public static MeshBuilder Build(ShapeKind kind) => Build(kind, Near);

    public static MeshBuilder Build(ShapeKind kind, RoundDetail detail)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            case ShapeKind.Box:
                AddBox(b);
                break;
            case ShapeKind.Cylinder:
                AddCylinder(b, 0.5f, 0.5f, detail.Segments);
                break;
            case ShapeKind.Cone:
                AddCylinder(b, 0.5f, 0f, detail.Segments);
                break;
            case ShapeKind.Sphere:
                AddSphere(b, 0.5f, 0f, detail);
                break;
            case ShapeKind.Capsule:
                AddCapsule(b, 2f, detail);
                break;
            case ShapeKind.Plane:
                b.AddQuad(new Vector3(-0.5f, 0, -0.5f), new Vector3(-0.5f, 0, 0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(0.5f, 0, -0.5f), White);
                break;
            case ShapeKind.Wedge:
                AddWedge(b);
                break;
            default:
                AddBox(b);
                break;
        }

        return b;
    }

    /// <summary>A flat disc in the XZ plane, opaque at the centre and fading to nothing at radius 0.5 (blob shadows).</summary>
    public static MeshBuilder SoftDisc()
    {
        var b = new MeshBuilder();
        var centre = b.AddVertex(Vector3.Zero, Vector3.UnitY, White);
        const int rim = 24;
        var inner = new int[rim];
        var outer = new int[rim];
        for (var i = 0; i < rim; i++)
        {
            var angle = i * MathF.Tau / rim;
            var dir = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            inner[i] = b.AddVertex(dir * 0.3f, Vector3.UnitY, new RlColor((byte)255, (byte)255, (byte)255, (byte)190));
            outer[i] = b.AddVertex(dir * 0.5f, Vector3.UnitY, new RlColor((byte)255, (byte)255, (byte)255, (byte)0));
        }

        for (var i = 0; i < rim; i++)
        {
            var next = (i + 1) % rim;

            // Seen from above with z forward, angles grow counter-clockwise; fronts are clockwise.
            b.AddTriangle(centre, inner[next], inner[i]);
            b.AddTriangle(inner[i], inner[next], outer[next]);
            b.AddTriangle(inner[i], outer[next], outer[i]);
        }

        return b;
    }

    private static void AddBox(MeshBuilder b)
    {
        const float h = 0.5f;
        var p = new[]
        {
            new Vector3(-h, -h, -h), new Vector3(h, -h, -h), new Vector3(h, h, -h), new Vector3(-h, h, -h),
            new Vector3(-h, -h, h), new Vector3(h, -h, h), new Vector3(h, h, h), new Vector3(-h, h, h),
        };

        // Each face clockwise as seen from outside.
        b.AddQuad(p[0], p[3], p[2], p[1], White); // back (-z)
        b.AddQuad(p[5], p[6], p[7], p[4], White); // front (+z)
        b.AddQuad(p[4], p[7], p[3], p[0], White); // left (-x)
        b.AddQuad(p[1], p[2], p[6], p[5], White); // right (+x)
        b.AddQuad(p[3], p[7], p[6], p[2], White); // top
        b.AddQuad(p[4], p[0], p[1], p[5], White); // bottom
    }

    /// <summary>A frustum along Y from y = -0.5 (radius <paramref name="bottom"/>) to y = +0.5 (radius <paramref name="top"/>).</summary>
    private static void AddCylinder(MeshBuilder b, float bottom, float top, int segments)
    {
        var slope = bottom - top;
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var n0 = Vector3.Normalize(d0 + new Vector3(0, slope, 0));
            var n1 = Vector3.Normalize(d1 + new Vector3(0, slope, 0));
            var lb0 = b.AddVertex((d0 * bottom) - new Vector3(0, 0.5f, 0), n0, White);
            var lb1 = b.AddVertex((d1 * bottom) - new Vector3(0, 0.5f, 0), n1, White);
            var lt0 = b.AddVertex((d0 * top) + new Vector3(0, 0.5f, 0), n0, White);
            var lt1 = b.AddVertex((d1 * top) + new Vector3(0, 0.5f, 0), n1, White);

            // Angles grow counter-clockwise seen from +y; a cone's top edge collapses to its tip.
            if (top > 0)
            {
                b.AddTriangle(lb0, lt0, lt1);
            }

            b.AddTriangle(lb0, lt1, lb1);

            if (top > 0)
            {
                var c = b.AddVertex(new Vector3(0, 0.5f, 0), Vector3.UnitY, White);
                var t0 = b.AddVertex((d0 * top) + new Vector3(0, 0.5f, 0), Vector3.UnitY, White);
                var t1 = b.AddVertex((d1 * top) + new Vector3(0, 0.5f, 0), Vector3.UnitY, White);
                b.AddTriangle(c, t1, t0);
            }

            if (bottom > 0)
            {
                var c = b.AddVertex(new Vector3(0, -0.5f, 0), -Vector3.UnitY, White);
                var u0 = b.AddVertex((d0 * bottom) - new Vector3(0, 0.5f, 0), -Vector3.UnitY, White);
                var u1 = b.AddVertex((d1 * bottom) - new Vector3(0, 0.5f, 0), -Vector3.UnitY, White);
                b.AddTriangle(c, u0, u1);
            }
        }
    }

    /// <summary>A UV sphere of <paramref name="radius"/>; its halves pulled apart by <paramref name="stretch"/> along Y make a capsule.</summary>
    private static void AddSphere(MeshBuilder b, float radius, float stretch, RoundDetail detail) => AddEllipsoid(b, radius, radius, stretch, detail);

    private static void AddEllipsoid(MeshBuilder b, float radius, float radiusY, float stretch, RoundDetail detail)
    {
        var start = b.VertexCount;
        var segments = detail.Segments;
        var rings = detail.Rings;
        var columns = segments + 1;
        var rows = 0;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            var y = MathF.Cos(phi);
            var ring = MathF.Sin(phi);
            var equator = r * 2 == rings;
            AddRing(b, radius, radiusY, ring, y, equator || y > 0 ? stretch : -stretch, segments);
            rows++;
            if (equator && stretch > 0)
            {
                // The equator twice, once per half: the band between them is the capsule's straight side.
                AddRing(b, radius, radiusY, ring, y, -stretch, segments);
                rows++;
            }
        }

        for (var r = 0; r < rows - 1; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = start + (r * columns) + s;
                var c = a + columns;
                b.AddTriangle(a, a + 1, c + 1);
                b.AddTriangle(a, c + 1, c);
            }
        }
    }

    private static void AddRing(MeshBuilder b, float radius, float radiusY, float ring, float y, float shift, int segments)
    {
        for (var s = 0; s <= segments; s++)
        {
            var theta = s * MathF.Tau / segments;
            var dir = new Vector3(ring * MathF.Cos(theta), y, ring * MathF.Sin(theta));
            var normal = Vector3.Normalize(new Vector3(dir.X / radius, dir.Y / radiusY, dir.Z / radius));
            b.AddVertex(new Vector3(dir.X * radius, (dir.Y * radiusY) + shift, dir.Z * radius), normal, White);
        }
    }

    /// <summary>
    /// A capsule whose height is <paramref name="aspect"/> times its width once scaled: the caps are squeezed in
    /// unit space so they come out round under that scale.
    /// </summary>
    public static MeshBuilder Capsule(float aspect) => Capsule(aspect, Near);

    public static MeshBuilder Capsule(float aspect, RoundDetail detail)
    {
        var b = new MeshBuilder();
        AddCapsule(b, aspect, detail);
        return b;
    }

    private static void AddCapsule(MeshBuilder b, float aspect, RoundDetail detail)
    {
        var capHeight = 0.5f / Math.Max(aspect, 1f);
        AddEllipsoid(b, 0.5f, capHeight, 0.5f - capHeight, detail);
    }

    private static void AddWedge(MeshBuilder b)
    {
        const float h = 0.5f;
        var frontLeft = new Vector3(-h, -h, h);
        var frontRight = new Vector3(h, -h, h);
        var backLeft = new Vector3(-h, -h, -h);
        var backRight = new Vector3(h, -h, -h);
        var topLeft = new Vector3(-h, h, -h);
        var topRight = new Vector3(h, h, -h);
        b.AddQuad(frontLeft, frontRight, topRight, topLeft, White); // slope
        b.AddQuad(backLeft, topLeft, topRight, backRight, White); // back wall
        b.AddQuad(frontLeft, backLeft, backRight, frontRight, White); // bottom

        var nl = -Vector3.UnitX;
        var l0 = b.AddVertex(frontLeft, nl, White);
        var l1 = b.AddVertex(backLeft, nl, White);
        var l2 = b.AddVertex(topLeft, nl, White);
        b.AddTriangle(l0, l2, l1);
        var nr = Vector3.UnitX;
        var r0 = b.AddVertex(frontRight, nr, White);
        var r1 = b.AddVertex(backRight, nr, White);
        var r2 = b.AddVertex(topRight, nr, White);
        b.AddTriangle(r0, r1, r2);
    }
}
