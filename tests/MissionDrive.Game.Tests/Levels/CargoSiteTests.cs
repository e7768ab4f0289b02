/*
 * Checks the placement of the cargo sites of truck stages in built levels: no site may reach onto
 * a road, and no street scenery may stand inside a site. Roads collects the route and the crossing
 * lanes as point lists for the distance test. LocalBounds gives each site a box in its own space,
 * against which the scenery is tested. The levels listed must contain truck start stages and
 * scenery, or the test fails instead of passing on nothing.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Tests.Art;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Levels;

public class CargoSiteTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(14)]
    public void Depots_shops_and_pallets_keep_off_every_road_and_the_street_scenery_keeps_off_them(int level)
    {
        using var scope = new GameSceneScope(level);
        var root = scope.Manager.CurrentLevel!;
        var roads = Roads(scope);
        // Shapes 0.3 m tall or less are left out, so flat pieces lying on the ground don't count
        // as standing in a site.
        var scenery = ShapeProbe.Baked(ShapeProbe.FindDeep(root.transform, "Scenery")!.gameObject).Where(s => s.Size.Y > 0.3f).ToList();
        Assert.NotEmpty(scenery);
        var stages = scope.Level.StageStartList.OfType<Stage_Truck>().ToList();
        Assert.NotEmpty(stages);
        foreach (var stage in stages)
        {
            // Sites are recognised by component, not by name: a direct child of the stage with a
            // StaticBatch or a C_Cargo. The count of 3 catches a site that this filter would miss.
            var sites = stage.transform.Children.Select(c => c.gameObject).Where(g => g.GetComponent<StaticBatch>() != null || g.GetComponent<C_Cargo>() != null).ToList();
            Assert.Equal(3, sites.Count);
            foreach (var site in sites)
            {
                var shapes = ShapeProbe.Shapes(site);
                foreach (var p in shapes.SelectMany(ShapeProbe.Points))
                {
                    // The distance runs to the nearest road's centre line, so taking off half the
                    // road width leaves the gap to its edge. A point 0.5 m beyond the edge gives
                    // 0.5 and passes; a negative gap lies on the road.
                    var gap = roads.Min(r => Polyline.DistanceXZ(r, p)) - SceneryArt.RoadHalfWidth;
                    Assert.True(gap > 0.3f, $"{site.name} of {stage.name} reaches {-gap:0.0} m onto a road at {p}");
                }

                var (min, max) = LocalBounds(site.transform, shapes);
                foreach (var shape in scenery)
                {
                    // In the site's own space a turned site still has an axis-aligned box. Only
                    // the shape's origin is tested, in X and Z, so a shape whose edge overhangs
                    // the box passes.
                    var at = site.transform.InverseTransformPoint(shape.Matrix.Translation);
                    var inside = at.X > min.X && at.X < max.X && at.Z > min.Z && at.Z < max.Z;
                    Assert.False(inside, $"{shape.Name} of the street stands in {site.name} of {stage.name}");
                }
            }
        }
    }

    /// <summary>The route and every crossing road, as point lists, run-outs included.</summary>
    private static List<IReadOnlyList<Vector3>> Roads(GameSceneScope scope)
    {
        var roads = new List<IReadOnlyList<Vector3>> { LevelStreet.SampleRoute(scope.Level.Spline!.Spline) };
        foreach (var traffic in scope.Level.TrafficList)
        {
            foreach (var car in traffic.VehicleList)
            {
                var lane = car.Follow!.Spline!;
                var from = lane.EvaluatePosition(0);
                var to = lane.EvaluatePosition(1);
                // The lane is treated as a straight line between its ends and lengthened by the
                // run-out at both, since the drawn road goes on past the stretch the cars follow.
                var along = Vector3.Normalize(to - from) * LevelStreet.CrossingRunOut;
                roads.Add(new[] { from - along, to + along });
            }
        }

        return roads;
    }

    private static (Vector3 Min, Vector3 Max) LocalBounds(Transform site, List<ShapeRenderer> shapes)
    {
        // Starting from the opposite extremes lets the first point set both corners. Without any
        // points min stays above max, and no position would count as inside.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in shapes.SelectMany(ShapeProbe.Points))
        {
            var local = site.InverseTransformPoint(p);
            min = Vector3.Min(min, local);
            max = Vector3.Max(max, local);
        }

        return (min, max);
    }
}
