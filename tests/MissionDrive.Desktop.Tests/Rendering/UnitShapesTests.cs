/*
 * Checks the geometry UnitShapes builds: winding and normals, extent, the simpler far cut and the
 * capsule's round caps. Kinds supplies every value of ShapeKind, so a new kind is covered by the
 * theories that use it, while the far test lists its kinds by hand with a vertex budget for each.
 * AssertOutwardFacing does the winding check for all of them and needs a point on the inner side
 * of the surface, which the callers choose.
 */
using System.Numerics;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Desktop.Tests.Rendering;

public class UnitShapesTests
{
    public static TheoryData<ShapeKind> Kinds() => new(Enum.GetValues<ShapeKind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_triangle_faces_outward_and_agrees_with_its_normals(ShapeKind kind)
    {
        var shape = UnitShapes.Build(kind);
        // A plane's centroid lies in the plane, where no side is outward and the dot product would
        // be 0. A point below it makes up the outward side.
        var centre = kind == ShapeKind.Plane ? new Vector3(0, -1, 0) : Centroid(shape);

        AssertOutwardFacing(shape, centre);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_shape_fits_the_unit_box_and_fills_it(ShapeKind kind)
    {
        var shape = UnitShapes.Build(kind);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in shape.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        var flat = kind == ShapeKind.Plane;
        Assert.Equal(-0.5f, min.X, 3);
        Assert.Equal(0.5f, max.X, 3);
        Assert.Equal(-0.5f, min.Z, 3);
        Assert.Equal(0.5f, max.Z, 3);
        Assert.Equal(flat ? 0f : -0.5f, min.Y, 3);
        Assert.Equal(flat ? 0f : 0.5f, max.Y, 3);
    }

    /// <summary>
    /// The second number is the largest share of the near shape's vertices the far one may have,
    /// with the product cut down to a whole number: 101 near vertices at 0.7 allow 70. At 1.0 the
    /// far shape may have as many as the near one, but not more.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Box, 1.0)]
    [InlineData(ShapeKind.Plane, 1.0)]
    [InlineData(ShapeKind.Wedge, 1.0)]
    [InlineData(ShapeKind.Sphere, 0.4)]
    [InlineData(ShapeKind.Cylinder, 0.7)]
    [InlineData(ShapeKind.Cone, 0.7)]
    [InlineData(ShapeKind.Capsule, 0.45)]
    public void A_shape_cut_for_far_off_faces_outward_fills_the_same_box_with_fewer_vertices(ShapeKind kind, double mostOfNear)
    {
        var near = UnitShapes.Build(kind);
        var far = UnitShapes.Build(kind, UnitShapes.Far);

        AssertOutwardFacing(far, kind == ShapeKind.Plane ? new Vector3(0, -1, 0) : Centroid(far));
        var (nearMin, nearMax) = Bounds(near);
        var (farMin, farMax) = Bounds(far);
        // Both cuts must fill the same box, or a shape would change size when one replaces the
        // other.
        Assert.True(Vector3.Distance(nearMin, farMin) < 1e-3f && Vector3.Distance(nearMax, farMax) < 1e-3f, "far bounds " + farMin + " to " + farMax);
        Assert.InRange(far.VertexCount, 1, (int)(near.VertexCount * mostOfNear));
    }

    [Fact]
    public void The_blob_shadow_disc_faces_up()
    {
        AssertOutwardFacing(UnitShapes.SoftDisc(), new Vector3(0, -1, 0));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_capsule_scaled_to_its_aspect_has_round_caps(float aspect)
    {
        var shape = UnitShapes.Capsule(aspect);
        var scale = new Vector3(1, aspect, 1);
        // Centre of the top cap after scaling: the tip is at half the aspect and the cap's radius
        // is 0.5. Aspect 3 puts the tip at 1.5 and the centre at 1; aspect 1 puts the centre at 0,
        // which makes a sphere.
        var top = new Vector3(0, (0.5f * aspect) - 0.5f, 0);
        foreach (var p in shape.Positions)
        {
            var scaled = p * scale;
            // Takes only vertices above the cap's centre; those further down belong to the side or
            // the bottom cap and have other distances.
            if (scaled.Y >= top.Y + 1e-4f)
            {
                Assert.Equal(0.5f, Vector3.Distance(scaled, top), 3);
            }
        }

        AssertOutwardFacing(shape, Vector3.Zero);
    }

    /// <summary>
    /// Works for shapes whose whole surface faces away from the one point given, as convex ones do;
    /// a hollow could fail although its winding is right.
    /// </summary>
    private static void AssertOutwardFacing(MeshBuilder shape, Vector3 inside)
    {
        var idx = shape.Indices;
        Assert.True(idx.Count > 0 && idx.Count % 3 == 0);
        for (var i = 0; i < idx.Count; i += 3)
        {
            var a = shape.Positions[idx[i]];
            var b = shape.Positions[idx[i + 1]];
            var c = shape.Positions[idx[i + 2]];
            // Points to the side from which a, b, c run counter-clockwise; its length is twice the
            // triangle's area.
            var face = Vector3.Cross(b - a, c - a);
            // A triangle with next to no area, such as one with two corners at the same point, has
            // no direction to check.
            if (face.LengthSquared() < 1e-10f)
            {
                continue;
            }

            var middle = (a + b + c) / 3;
            Assert.True(Vector3.Dot(face, middle - inside) > 0, "triangle " + (i / 3) + " faces inward");
            for (var k = 0; k < 3; k++)
            {
                // Normals may lean away from the face for smooth shading, but by less than 90
                // degrees.
                Assert.True(Vector3.Dot(face, shape.Normals[idx[i + k]]) > 0, "normal of triangle " + (i / 3) + " disagrees with its winding");
            }
        }
    }

    private static (Vector3 Min, Vector3 Max) Bounds(MeshBuilder shape)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in shape.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }

    private static Vector3 Centroid(MeshBuilder shape)
    {
        var sum = Vector3.Zero;
        foreach (var p in shape.Positions)
        {
            sum += p;
        }

        return sum / shape.Positions.Count;
    }
}
