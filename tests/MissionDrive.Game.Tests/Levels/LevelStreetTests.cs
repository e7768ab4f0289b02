/*
 * Checks built levels geometrically, using the baked shapes that are drawn. One test samples the
 * route and the traffic lanes and looks for a road-coloured shape under each sample; the other
 * measures how far scenery stands from the places where car-stage passengers wait or walk to. Both
 * work in plan, ignoring height.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Tests.Art;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Levels;

public class LevelStreetTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_route_and_every_traffic_lane_run_on_asphalt(int level)
    {
        using var scope = new GameSceneScope(level);
        var root = scope.Manager.CurrentLevel!;
        var road = MapTheme.Of(0).Road;
        // Asphalt is recognised by colour, and the road colours of themes 0 and 1 are both
        // accepted, so the same search serves levels on either map.
        var asphalt = ShapeProbe.Baked(root).Where(s => s.Kind is ShapeKind.Box or ShapeKind.Cylinder && (s.Color == road || s.Color == MapTheme.Of(1).Road)).ToList();
        Assert.NotEmpty(asphalt);

        var route = scope.Level.Spline!;
        for (var t = 0.0; t <= 1.0; t += 0.01)
        {
            var p = route.EvaluatePosition(t);
            Assert.True(asphalt.Any(s => Covers(s, p)), $"no asphalt under the route at {t:0.00} ({p})");
        }

        var lanes = new List<SplineComputer>();
        foreach (var traffic in scope.Level.TrafficList)
        {
            // Lanes are splines on direct children of the traffic object; OfType drops the
            // children that have none.
            lanes.AddRange(traffic.gameObject.transform.Children.Select(c => c.gameObject.GetComponent<SplineComputer>()).OfType<SplineComputer>());
        }

        Assert.NotEmpty(lanes);
        foreach (var lane in lanes)
        {
            for (var t = 0.0; t <= 1.0; t += 0.05)
            {
                var p = lane.EvaluatePosition(t);
                // A lane must lie on its crossing's own road piece; asphalt belonging only to the
                // main route doesn't count.
                Assert.True(asphalt.Any(s => s.Name == "CrossingRoad" && Covers(s, p)), $"lane {lane.gameObject.name} leaves its road at {t:0.00} ({p})");
            }
        }
    }

    [Fact]
    public void No_scenery_stands_where_passengers_wait_or_walk_to()
    {
        using var scope = new GameSceneScope(0);
        var root = scope.Manager.CurrentLevel!;
        // Shapes no taller than 0.3 are ignored, as the test is about things that stand up in a
        // passenger's way.
        var scenery = ShapeProbe.Baked(ShapeProbe.FindDeep(root.transform, "Scenery")!.gameObject).Where(s => s.Size.Y > 0.3f).ToList();
        Assert.NotEmpty(scenery);
        var spots = new List<Vector3>();
        // A stage in both lists adds its spots twice, which only repeats the same check.
        foreach (var stage in scope.Level.StageFinishList.Concat(scope.Level.StageStartList).OfType<Stage_Car>())
        {
            spots.AddRange(stage.CharacterList.Select(c => c.transform.Position));
            if (stage.TargetFinish != null)
            {
                spots.Add(stage.TargetFinish.Position);
            }
        }

        Assert.NotEmpty(spots);
        foreach (var spot in spots)
        {
            foreach (var shape in scenery)
            {
                var at = shape.Matrix.Translation;
                // Measured to the shape's centre, not its edge, so a wide shape can reach nearer
                // to the spot than this distance says.
                var distance = new Vector2(at.X - spot.X, at.Z - spot.Z).Length();
                Assert.True(distance > 1.2f, $"{shape.Name} stands {distance:0.0} m from a stage spot at {spot}");
            }
        }
    }

    /// <summary>
    /// Moves the point into the shape's own space, where a box spans -0.5 to 0.5 and a cylinder has
    /// radius 0.5. On a box scaled to 10 wide, a point 4 from the centre becomes 0.4 and is
    /// covered, while one 6 away becomes 0.6 and is not. The point first takes the shape's height,
    /// so a route slightly above the asphalt still counts.
    /// </summary>
    private static bool Covers(BakedShape shape, Vector3 p)
    {
        Matrix4x4.Invert(shape.Matrix, out var inverse);
        var local = Vector3.Transform(p with { Y = shape.Matrix.Translation.Y }, inverse);
        return shape.Kind == ShapeKind.Cylinder
            ? new Vector2(local.X, local.Z).Length() <= 0.5f
            : MathF.Abs(local.X) <= 0.5f && MathF.Abs(local.Z) <= 0.5f;
    }
}
