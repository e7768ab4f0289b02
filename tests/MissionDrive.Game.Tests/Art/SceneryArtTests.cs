using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class SceneryArtTests
{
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
        Assert.True(items.Count(t => t.position.Z < 95 && t.position.X < -5) > 8);
        Assert.True(items.Count(t => t.position.Z < 95 && t.position.X > 5) > 8);
        Assert.Contains(items, t => t.gameObject.name == "Lamp");
        Assert.Contains(items, t => t.gameObject.name == (mapId == 0 ? "House" : "Block"));

        // Merged by the renderer: every shape joined the street's batch.
        Assert.Equal(shapes.Count, scenery.GetComponent<StaticBatch>()!.Members.Count);
    }

    [Fact]
    public void The_same_seed_builds_the_same_street_and_another_seed_a_different_one()
    {
        using var host = new GameHost();
        string Street(int seed)
        {
            var root = SceneryArt.BuildAlongRoute(StreetFixture.Route, 0, seed, new GameObject("l").transform);
            return string.Join("|", root.transform.Children.Select(t => t.gameObject.name + t.position)) + ShapeProbe.Signature(root);
        }

        Assert.Equal(Street(3), Street(3));
        Assert.NotEqual(Street(3), Street(4));
    }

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
