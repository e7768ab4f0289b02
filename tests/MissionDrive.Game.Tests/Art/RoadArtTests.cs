/*
 * Checks the road surface, kerbs, lines and zebra crossings that RoadArt lays along the shared
 * street fixture. The tests build the roads, pick shapes by their theme colour or object name, and
 * probe points against them in the ground plane. Colours come from the same MapTheme the builder
 * is given, so a theme change does not break the lookup, but two parts sharing a colour would be
 * mixed up.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class RoadArtTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_route_is_paved_without_gaps_through_its_bends(int mapId)
    {
        using var host = new GameHost();
        var roads = RoadArt.Build(StreetFixture.Route, StreetFixture.Crossings, mapId, new GameObject("l").transform);
        var asphalt = ShapeProbe.Shapes(roads).Where(s => s.Color == MapTheme.Of(mapId).Road).ToList();
        var route = StreetFixture.Route;
        for (var i = 1; i < route.Count; i++)
        {
            // Takes nine samples per segment, from 0.02 to 0.98. The outer ones lie close to the
            // bends, where two straight pieces of road would leave a wedge open on the outside.
            for (var t = 0.02f; t < 1f; t += 0.12f)
            {
                var centre = Vector3.Lerp(route[i - 1], route[i], t);
                // The cross product with up gives the sideways direction on the ground. Stopping
                // 0.3 short of the edge keeps rounding at the border from deciding the result.
                var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, route[i] - route[i - 1])) * (SceneryArt.RoadHalfWidth - 0.3f);
                foreach (var p in new[] { centre, centre + side, centre - side })
                {
                    Assert.True(asphalt.Any(s => Covers(s, p)), $"no asphalt at {p}");
                }
            }
        }
    }

    [Fact]
    public void Kerbs_and_lines_stop_where_a_road_crosses_and_zebras_mark_both_sides()
    {
        using var host = new GameHost();
        var theme = MapTheme.Of(0);
        var roads = RoadArt.Build(StreetFixture.Route, StreetFixture.Crossings, 0, new GameObject("l").transform);
        // Only shapes on objects named Road count, which leaves out the zebras, as those belong
        // next to the crossings.
        var marks = ShapeProbe.Shapes(roads).Where(s => s.gameObject.name == "Road" && (s.Color == theme.Curb || s.Color == theme.RoadLine)).ToList();
        Assert.NotEmpty(marks);
        foreach (var crossing in StreetFixture.Crossings)
        {
            foreach (var mark in marks)
            {
                foreach (var p in ShapeProbe.Points(mark))
                {
                    Assert.True(ShapeProbe.DistanceToLine(crossing, p) > SceneryArt.RoadHalfWidth, $"a {mark.gameObject.name} mark at {p} runs across a crossing road");
                }
            }
        }

        // Each crossing road meets the route once here.
        Assert.Equal(2 * StreetFixture.Crossings.Count, roads.transform.Children.Count(t => t.gameObject.name == "Zebra"));
    }

    /// <summary>
    /// Brings the point into the shape's own space, where a box spans -0.5 to 0.5 and a cylinder
    /// has radius 0.5 whatever its real size. On a box 8 wide, a point 3 from the centre becomes
    /// 0.375 and is covered, while 5 becomes 0.625 and is not. The point first takes the shape's
    /// height, so only the ground plan matters.
    /// </summary>
    private static bool Covers(ShapeRenderer shape, Vector3 p)
    {
        Matrix4x4.Invert(shape.WorldMatrix, out var inverse);
        var local = Vector3.Transform(p with { Y = shape.WorldMatrix.Translation.Y }, inverse);
        return shape.Kind == ShapeKind.Cylinder
            ? new Vector2(local.X, local.Z).Length() <= 0.5f
            : MathF.Abs(local.X) <= 0.5f && MathF.Abs(local.Z) <= 0.5f;
    }
}
