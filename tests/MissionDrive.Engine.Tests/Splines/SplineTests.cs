/*
 * Checks the curve mathematics of Spline without a host or scene. Percents run from 0 to 1 and
 * measure distance along the curve: Evaluate and EvaluatePosition turn a percent into a place,
 * Project turns a place into the nearest percent, and Travel moves a percent by a distance. The
 * tests compare these with one another and with shapes whose answers are known, such as a straight
 * line and a quarter circle. Inputs with repeated, single or no points come last.
 */
using System.Numerics;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Engine.Tests.Splines;

public class SplineTests
{
    /// <summary>
    /// A flat, curved route that starts at the origin, also used by the follower, renderer and
    /// update order tests. The array is shared, so a test that wrote into it could change the route
    /// for the others.
    /// </summary>
    internal static readonly Vector3[] Winding =
    {
        new(0, 0, 0), new(10, 0, 5), new(12, 0, 20), new(0, 0, 25), new(-15, 0, 40), new(-14, 0, 60),
    };

    [Fact]
    public void The_curve_passes_through_every_control_point_in_order()
    {
        var spline = new Spline(Winding);
        // Below any percent, so the first point passes the strict comparison at 0.
        var last = -1.0;
        foreach (var point in Winding)
        {
            var percent = spline.Project(point);
            Assert.True(Vector3.Distance(point, spline.EvaluatePosition(percent)) < 0.01f, "missed " + point);
            Assert.True(percent > last);
            last = percent;
        }

        Assert.Equal(Winding[0], spline.Evaluate(0).Position);
        Assert.True(Vector3.Distance(Winding[^1], spline.Evaluate(1).Position) < 1e-3f);
    }

    [Fact]
    public void Two_points_make_a_straight_line_travelled_at_an_even_rate()
    {
        var spline = new Spline(new[] { new Vector3(1, 0, 0), new Vector3(1, 0, 8) });
        Assert.Equal(8.0, spline.Length, 3);
        // A quarter of 8 units is 2, so the place is 2 along Z from (1, 0, 0).
        var sample = spline.Evaluate(0.25);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 2), sample.Position) < 1e-3f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, sample.Tangent) < 1e-4f);
    }

    [Fact]
    public void Points_on_a_circle_give_the_circle_length_and_equal_percents_give_equal_distances()
    {
        const float radius = 20f;
        var points = new Vector3[9];
        for (var i = 0; i < points.Length; i++)
        {
            // Nine points have eight gaps, so they lie 11.25 degrees apart from 0 to 90. The arc
            // is about 31.42 units long, and the length may be off by about 0.16.
            var a = MathF.PI / 2f * i / (points.Length - 1);
            points[i] = new Vector3(radius * MathF.Cos(a), 0, radius * MathF.Sin(a));
        }

        var spline = new Spline(points);
        Assert.Equal(Math.PI * radius / 2, spline.Length, Math.PI * radius / 2 * 0.005);

        var previous = spline.EvaluatePosition(0);
        for (var i = 1; i <= 40; i++)
        {
            var next = spline.EvaluatePosition(i / 40.0);
            // Each of the 40 steps is about 0.79 units. Steps this short differ from their arc by
            // far less than the one percent allowed.
            Assert.Equal(spline.Length / 40, Vector3.Distance(previous, next), spline.Length / 40 * 0.01);
            previous = next;
        }
    }

    [Fact]
    public void The_tangent_points_along_the_curve()
    {
        var spline = new Spline(Winding);
        // Leaves out both ends, so that p plus or minus 0.001 stays between 0 and 1.
        for (var i = 1; i < 20; i++)
        {
            var p = i / 20.0;
            var sample = spline.Evaluate(p);
            var ahead = spline.EvaluatePosition(p + 0.001);
            var behind = spline.EvaluatePosition(p - 0.001);
            var direction = Vector3.Normalize(ahead - behind);
            Assert.True(Vector3.Dot(direction, sample.Tangent) > 0.999f, "at " + p);
            Assert.Equal(1f, sample.Tangent.Length(), 1e-4f);
        }
    }

    [Fact]
    public void Project_finds_the_nearest_percent_of_a_point_beside_the_curve()
    {
        var spline = new Spline(Winding);
        foreach (var p in new[] { 0.1, 0.37, 0.8 })
        {
            var sample = spline.Evaluate(p);
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, sample.Tangent));
            // The point is moved half a unit square to the tangent and 2 units up. Since the route
            // is flat, neither move changes which place on it is nearest, and Project has to give
            // p back.
            Assert.Equal(p, spline.Project(sample.Position + (side * 0.5f) + new Vector3(0, 2, 0)), 1e-3);
        }
    }

    [Fact]
    public void Project_finds_the_nearest_point_of_a_long_winding_curve_from_anywhere_around_it()
    {
        // A route that doubles back near itself, so a wrong shortcut in the search picks the far arm.
        var points = new List<Vector3>();
        for (var i = 0; i <= 40; i++)
        {
            points.Add(new Vector3(MathF.Sin(i * 0.7f) * 30f, 0, i * 6f));
        }

        // The first 41 points swing 30 units to either side while Z climbs from 0 to 240. These
        // last two lead back to Z 0 beside them, at X 40 to 45.
        points.Add(new Vector3(40, 0, 250));
        points.Add(new Vector3(45, 0, 0));
        var spline = new Spline(points);
        // A brute-force answer to compare with: the curve at 20001 even percents. The true nearest
        // place may fall between two of them, so Project can come out slightly better but not more
        // than 0.05 worse.
        var dense = Enumerable.Range(0, 20001).Select(i => spline.EvaluatePosition(i / 20000.0)).ToArray();
        // The fixed seed gives the same 300 queries on each run.
        var random = new Random(7);
        for (var n = 0; n < 300; n++)
        {
            var query = new Vector3((float)((random.NextDouble() * 140) - 60), (float)(random.NextDouble() * 4), (float)((random.NextDouble() * 300) - 20));
            var nearest = dense.Min(p => Vector3.Distance(p, query));

            var found = Vector3.Distance(spline.EvaluatePosition(spline.Project(query)), query);

            Assert.True(found <= nearest + 0.05f, "from " + query + ": " + found + " against " + nearest);
        }
    }

    /// <summary>
    /// The first two cases stay inside the curve, so 10 units shift the percent by 10 / Length. The
    /// other two run far past an end, where lengthSign 0 drops that term and the result is exactly
    /// 1 or 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 10.0, 0.5, 1)]
    [InlineData(0.5, -10.0, 0.5, -1)]
    [InlineData(0.9, 1e6, 1.0, 0)]
    [InlineData(0.1, -1e6, 0.0, 0)]
    public void Travel_moves_by_distance_and_stops_at_the_ends(double from, double distance, double expectedBase, int lengthSign)
    {
        var spline = new Spline(Winding);
        var expected = expectedBase + (lengthSign * 10.0 / spline.Length);
        Assert.Equal(expected, spline.Travel(from, distance), 9);
    }

    [Fact]
    public void Repeated_and_too_few_points_give_a_usable_spline()
    {
        // Doubled points make pieces of zero length, and dividing by such a length would give NaN.
        // The length stays that of the one real piece, 4.
        var repeated = new Spline(new[] { Vector3.Zero, Vector3.Zero, new Vector3(0, 0, 4), new Vector3(0, 0, 4) });
        Assert.Equal(4.0, repeated.Length, 3);
        Assert.False(float.IsNaN(repeated.Evaluate(0.5).Position.Z));

        var single = new Spline(new[] { new Vector3(3, 0, 3) });
        // With a single point there is no length to divide by, so any percent gives that point and
        // Project answers 0.
        Assert.Equal(0.0, single.Length);
        Assert.Equal(new Vector3(3, 0, 3), single.Evaluate(0.7).Position);
        Assert.Equal(0.0, single.Project(Vector3.Zero));
        Assert.Equal(0.0, new Spline(Array.Empty<Vector3>()).Length);
    }
}
