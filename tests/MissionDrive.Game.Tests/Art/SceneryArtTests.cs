/*
 * Checks the street scenery that SceneryArt sets along a route: houses, trees, lamps, landmarks
 * and the harbour sea. The tests build it from the shared street fixture and measure shape points
 * against the route, the crossing roads and the reserved zones. Problems with the input are
 * reported through the log, so those tests capture it before building and count the errors.
 * Choices depend on the map id and the seed, and the same pair must give the same street.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class SceneryArtTests
{
    /// <summary>
    /// Two maps with two seeds each, since placement varies with the seed and one lucky layout
    /// would prove little. Points of the shapes are measured rather than object centres, so a wide
    /// house reaching over the kerb is caught.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 7)]
    [InlineData(1, 1)]
    [InlineData(1, 7)]
    public void Scenery_lines_both_sides_but_leaves_the_route_the_crossings_and_the_zones_clear(int mapId, int seed)
    {
        using var host = new GameHost();
        var level = new GameObject("Level");
        var scenery = SceneryArt.BuildAlongRoute(StreetFixture.Route, mapId, seed, level.transform, StreetFixture.Crossings, StreetFixture.Zones);

        var clear = SceneryArt.RoadHalfWidth + SceneryArt.KerbMargin;
        var shapes = ShapeProbe.Shapes(scenery);
        foreach (var shape in shapes)
        {
            foreach (var p in ShapeProbe.Points(shape))
            {
                var name = shape.gameObject.name;
                Assert.True(ShapeProbe.DistanceToLine(StreetFixture.Route, p) >= clear, $"{name} at {p} stands on the route");
                foreach (var crossing in StreetFixture.Crossings)
                {
                    Assert.True(ShapeProbe.DistanceToLine(crossing, p) >= clear, $"{name} at {p} stands on a crossing road");
                }

                var zone = StreetFixture.Zones[0];
                Assert.True(new Vector2(p.X - zone.Center.X, p.Z - zone.Center.Z).Length() >= zone.Radius, $"{name} at {p} stands in the reserved zone");
            }
        }

        // Along the first straight (route along +Z), both the left (x < 0) and the right side are furnished.
        var items = scenery.transform.Children;
        Assert.True(items.Count(t => t.Position.Z < 95 && t.Position.X < -5) > 8);
        Assert.True(items.Count(t => t.Position.Z < 95 && t.Position.X > 5) > 8);
        Assert.Contains(items, t => t.gameObject.name == "Lamp");
        Assert.Contains(items, t => t.gameObject.name == "House");
        // The map decides the greenery: map 0 grows trees and map 1 palms.
        Assert.Contains(items, t => t.gameObject.name == (mapId == 0 ? "Tree" : "Palm"));

        // Merged by the renderer: every shape joined the street's batch.
        Assert.Equal(shapes.Count, scenery.GetComponent<StaticBatch>()!.Members.Count);
    }

    /// <summary>Every landmark on the free left of the first straight, on both maps, and two where a crossing road runs.</summary>
    public static TheoryData<LandmarkKind, float, int> Landmarks()
    {
        var data = new TheoryData<LandmarkKind, float, int>();
        foreach (var kind in Enum.GetValues<LandmarkKind>())
        {
            // At z = 22 the left side is free. The remainder of the kind's number spreads the
            // landmarks over maps 0 and 1 in turn, so each kind is built once and not on both.
            data.Add(kind, 22f, (int)kind % 2);
        }

        data.Add(LandmarkKind.CargoShip, 60f, 1);
        data.Add(LandmarkKind.FerrisWheel, 60f, 0);
        return data;
    }

    /// <summary>
    /// The same test covers both outcomes. A landmark that fits is built once without an error; one
    /// that does not is left out with a single error, and the rest of the street is still built.
    /// </summary>
    [Theory]
    [MemberData(nameof(Landmarks))]
    public void A_landmark_stands_clear_of_the_roads_or_is_left_out_with_one_error(LandmarkKind kind, float z, int mapId)
    {
        using var host = new GameHost();
        using var cap = Log.Capture();
        // The site starts from a point on the route's centre line, faces out to the left (-X) and
        // keeps its front 7 away. The text at the end is the label that the error message has to
        // repeat, so that a level's faulty entry can be found.
        var site = new LandmarkSite(kind, new Vector3(0, 0, z), -Vector3.UnitX, 7f, "landmark Landmarks[0]");
        var scenery = SceneryArt.BuildAlongRoute(StreetFixture.Route, mapId, 3, new GameObject("Level").transform, StreetFixture.Crossings, StreetFixture.Zones, [site]);
        var built = scenery.transform.Children.Where(t => t.gameObject.name == kind.ToString()).ToList();

        // At z = 60 the first crossing road runs out to the left, right where the landmark would stand.
        if (z == 60f)
        {
            Assert.Empty(built);
            var error = Assert.Single(cap.Errors);
            Assert.Contains("landmark Landmarks[0] (" + kind + ") does not fit", error, StringComparison.Ordinal);
            return;
        }

        Assert.Empty(cap.Errors);
        var landmark = Assert.Single(built);
        var clear = SceneryArt.RoadHalfWidth + SceneryArt.KerbMargin;
        foreach (var shape in ShapeProbe.Shapes(landmark.gameObject))
        {
            foreach (var p in ShapeProbe.Points(shape))
            {
                // The landmark's front may touch the 7 line, so 0.05 is allowed for rounding. The
                // crossings below need only the general clearance.
                Assert.True(ShapeProbe.DistanceToLine(StreetFixture.Route, p) >= 7f - 0.05f, $"{shape.gameObject.name} at {p} reaches nearer the route than the landmark's front");
                foreach (var crossing in StreetFixture.Crossings)
                {
                    Assert.True(ShapeProbe.DistanceToLine(crossing, p) >= clear, $"{shape.gameObject.name} at {p} stands on a crossing road");
                }
            }
        }

        // On the left of the road and turned to face it.
        Assert.True(landmark.Position.X < -7f);
        // A dot product above 0.99 means it points within about 8 degrees of +X, back towards the
        // road.
        Assert.True(Vector3.Dot(landmark.Forward, Vector3.UnitX) > 0.99f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_harbour_sea_lies_on_the_side_asked_for_behind_the_promenade(int side)
    {
        using var host = new GameHost();
        var scenery = SceneryArt.BuildAlongRoute(StreetFixture.Route, 1, 3, new GameObject("Level").transform, StreetFixture.Crossings, seaSide: side);
        var sea = scenery.transform.Children.Where(t => t.gameObject.name == "Sea").ToList();

        // Along the first straight (route along +Z) the right is +X.
        var first = sea.Where(t => t.Position.Z is > 5 and < 50).ToList();
        Assert.NotEmpty(first);
        // Multiplying by the side lets one comparison serve both: a tile at x = -30 with side -1
        // counts as 30. The limit puts the water more than 10 beyond the pavement's outer edge,
        // leaving room for the promenade.
        Assert.All(first, t => Assert.True(t.Position.X * side > SceneryArt.RoadHalfWidth + SceneryArt.SidewalkWidth + 10f, "sea tile at " + t.Position));
        // Map 0 is asked for a sea on the same side and must ignore it, as only the harbour map
        // has one.
        Assert.DoesNotContain(SceneryArt.BuildAlongRoute(StreetFixture.Route, 0, 3, new GameObject("Town").transform, StreetFixture.Crossings, seaSide: side).transform.Children, t => t.gameObject.name == "Sea");
    }

    [Fact]
    public void The_same_seed_builds_the_same_street_and_another_seed_a_different_one()
    {
        using var host = new GameHost();
        // Joins the names and positions of the items with the signature of their shapes, so a
        // difference in placement or in build shows up in the text.
        string Street(int seed)
        {
            var root = SceneryArt.BuildAlongRoute(StreetFixture.Route, 0, seed, new GameObject("l").transform);
            return string.Join("|", root.transform.Children.Select(t => t.gameObject.name + t.Position)) + ShapeProbe.Signature(root);
        }

        Assert.Equal(Street(3), Street(3));
        Assert.NotEqual(Street(3), Street(4));
    }

    /// <summary>
    /// One point makes no segment to line with scenery. The caller still gets a root object back,
    /// only without shapes, so a faulty route costs one logged error and not an exception.
    /// </summary>
    [Fact]
    public void A_route_of_one_point_logs_an_error_and_builds_an_empty_street()
    {
        using var host = new GameHost();
        using var cap = Log.Capture();
        var root = SceneryArt.BuildAlongRoute([Vector3.Zero], 0, 1, new GameObject("l").transform);
        Assert.Single(cap.Errors);
        Assert.Empty(ShapeProbe.Shapes(root));
    }
}
