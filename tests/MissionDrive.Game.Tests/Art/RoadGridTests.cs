/*
 * Compares RoadGrid's distance lookup with the plain way of measuring to every road and taking the
 * smallest result. The layouts cover long winding roads, a short piece far from the origin and a
 * road of a single point.
 */
using System.Numerics;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class RoadGridTests
{
    public static TheoryData<string, Vector3[][]> Roads => new()
    {
        { "a winding route and long crossings", new[] { Winding(), new[] { new Vector3(-200, 0, 40), new Vector3(260, 0, 90) }, new[] { new Vector3(30, 0, -50), new Vector3(-40, 0, 400) } } },
        { "one short piece far from the origin", new[] { new[] { new Vector3(500, 0, 500), new Vector3(501, 0, 503) } } },
        { "a single point and a crossing", new[] { new[] { new Vector3(12, 0, 7) }, new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 80) } } },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void The_distance_to_the_nearest_road_is_what_measuring_every_road_gives(string layout, Vector3[][] roads)
    {
        var grid = new RoadGrid(roads);
        // Seeding from the name's length repeats the same points on each run, so a failure can be
        // reproduced.
        var random = new Random(layout.Length);
        for (var n = 0; n < 2000; n++)
        {
            // Coordinates run from -300 to 600, which takes in the roads and a good deal of empty
            // ground around them.
            var p = new Vector2((float)((random.NextDouble() * 900) - 300), (float)((random.NextDouble() * 900) - 300));
            var expected = roads.Min(r => Polyline.DistanceXZ(r, new Vector3(p.X, 0, p.Y)));

            // No tolerance is given: the grid may skip distant roads, but must arrive at exactly
            // the same float.
            Assert.Equal(expected, grid.Distance(p));
        }
    }

    /// <summary>
    /// With nothing to measure, infinity lets a check for "far enough from a road" pass without a
    /// special case.
    /// </summary>
    [Fact]
    public void No_road_is_infinitely_far()
    {
        Assert.Equal(float.PositiveInfinity, new RoadGrid(Array.Empty<Vector3[]>()).Distance(Vector2.Zero));
    }

    private static Vector3[] Winding() =>
        Enumerable.Range(0, 60).Select(i => new Vector3(MathF.Sin(i * 0.4f) * 40f, 0, i * 5f)).ToArray();
}
