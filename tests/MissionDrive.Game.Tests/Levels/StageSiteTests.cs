/*
 * Measures where fire and police stages put their sites in the built levels. For each stage in the
 * finish list it gathers ground points of the building, or of the robbers and their cars, and
 * requires them to keep clear of the route and of each crossing's road. It then requires the
 * stage's own position, where the vehicle parks, to keep a larger distance from the crossings.
 * Distances are taken in plan.
 */
using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Levels;

public class StageSiteTests
{
    // Kept between a site and the edge of any road, and between a parked vehicle and any crossing's lanes.
    private const float Kerb = 0.5f;
    private const float ParkedClear = 12f;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(19)]
    public void Burning_buildings_and_robber_gangs_stand_off_every_road_and_no_vehicle_parks_in_a_crossing(int level)
    {
        using var scope = new GameSceneScope(level);
        var route = scope.Level.Spline!;
        var crossings = scope.Level.TrafficList.Select(CrossingLine).ToList();
        var sites = 0;
        foreach (var stage in scope.Level.StageFinishList)
        {
            var footprint = new List<(string What, Vector3 Point)>();
            switch (stage)
            {
                case Stage_FireTruck fire:
                    footprint.AddRange(Corners("the building", fire.FireTruck!.transform.Find("HitBox")!.gameObject.GetComponent<BoxCollider>()!));
                    break;
                case Stage_Police police:
                    foreach (var gang in police.RobberList)
                    {
                        footprint.AddRange(gang.RobberList.Select(r => ("a robber", r.transform.Position)));
                        foreach (var car in gang.VehicleList)
                        {
                            footprint.AddRange(Corners("a getaway car", car.gameObject.GetComponent<BoxCollider>()!));
                        }
                    }

                    break;
            }

            // A finish stage of another kind, or one without a site, leaves the footprint empty
            // and fails here instead of passing unchecked.
            Assert.NotEmpty(footprint);
            sites++;
            foreach (var (what, point) in footprint)
            {
                // Project gives the route position nearest to the point and EvaluatePosition turns
                // it back into a place, so the length is the distance to the route's centre line.
                // Half the road's width plus the kerb is then the least allowed.
                Assert.True(Flat(point - route.EvaluatePosition(route.Project(point))) >= SceneryArt.RoadHalfWidth + Kerb, $"{what} of {stage.name} stands on the route at {point}");
                foreach (var (from, to) in crossings)
                {
                    Assert.True(ToSegment(point, from, to) >= SceneryArt.RoadHalfWidth + Kerb, $"{what} of {stage.name} stands on a crossing road at {point}");
                }
            }

            var parked = stage.transform.Position;
            Assert.All(crossings, c => Assert.True(ToSegment(parked, c.From, c.To) >= ParkedClear, $"{stage.name} parks the vehicle in a crossing"));
        }

        Assert.Equal(scope.Level.StageFinishList.Count, sites);
    }

    /// <summary>The crossing's road as laid: its lane through the crossing point, carried on past both ends.</summary>
    private static (Vector3 From, Vector3 To) CrossingLine(Traffic traffic)
    {
        // Takes the first car's lane to stand for the crossing, so the traffic needs at least one
        // vehicle with a spline. The ends must differ, or there is no direction to normalise. A
        // lane from x = -40 to 40 becomes a line from -70 to 70.
        var lane = traffic.VehicleList[0].Follow!.Spline!;
        var a = lane.EvaluatePosition(0);
        var b = lane.EvaluatePosition(1);
        var along = Vector3.Normalize(b - a) * 30f;
        return (a - along, b + along);
    }

    /// <summary>
    /// Yields the four bottom corners in world space, with the box's rotation and scale applied.
    /// For size (4, 3, 8) and centre (0, 1.5, 0) the local corners are (±2, 0, ±4).
    /// </summary>
    private static IEnumerable<(string, Vector3)> Corners(string what, BoxCollider box)
    {
        var half = box.Size / 2;
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
            {
                yield return (what, box.transform.TransformPoint(box.Center + new Vector3(half.X * x, -half.Y, half.Z * z)));
            }
        }
    }

    /// <summary>
    /// Distance in plan from p to the nearest point of the segment. The clamp stops at the ends:
    /// with a = (0, 0), b = (10, 0) and p = (13, 4), t is 1.3, cut to 1, and the distance is 5, not
    /// the 4 to the endless line. a and b must differ in plan, since their squared distance
    /// divides.
    /// </summary>
    private static float ToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var ap = new Vector2(p.X - a.X, p.Z - a.Z);
        var t = Math.Clamp(Vector2.Dot(ap, ab) / ab.LengthSquared(), 0f, 1f);
        return (ap - (ab * t)).Length();
    }

    private static float Flat(Vector3 v) => MathF.Sqrt((v.X * v.X) + (v.Z * v.Z));
}
