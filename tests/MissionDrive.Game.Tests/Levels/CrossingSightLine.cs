using System.Numerics;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Levels;

/// <summary>
/// How early the play camera shows the cars of one crossing to a vehicle coming up to it at top speed: the time
/// from a car coming into view to it reaching the stretch of its lane where it would touch the vehicle, with the
/// vehicle standing where it must decide to stop (a reaction time plus its glide, before it would be in the
/// crossing). The camera is taken as settled behind the vehicle, facing along the route.
/// </summary>
public readonly record struct CrossingSightLine(int Crossing, float WarningSeconds)
{
    private const float Clearance = 1.2f;
    private const float Margin = 1f;
    private const float LaneStep = 0.25f;

    public static CrossingSightLine Of(LevelManager level, VehicleBase vehicle, VirtualCamera camera, int crossing)
    {
        var route = level.Spline!;
        var length = (float)route.Length;
        var traffic = level.TrafficList[crossing];
        var car = traffic.VehicleList[0];
        var lane = car.Follow!.Spline!;
        var laneLength = (float)lane.Length;

        // Lanes run straight through their crossing, whose middle is the middle of the lane.
        var middle = lane.EvaluatePosition(0.5);
        var at = (float)(route.Project(middle) * length);
        var along = Flat(route.Evaluate(at / length).Tangent);
        var laneAlong = Flat(lane.Evaluate(0.5).Tangent);
        var cos = MathF.Abs(Vector3.Dot(along, new Vector3(-laneAlong.Z, 0, laneAlong.X)));
        var own = vehicle.GetComponent<BoxCollider>()!.Size / 2;
        var other = car.GetComponent<BoxCollider>()!.Size / 2;
        var zoneFrom = at - ((other.X + own.Z + Clearance) / cos) - Margin;
        var blockFrom = (laneLength / 2) - ((own.X + other.Z + Clearance) / cos) - Margin;

        var top = vehicle.MaxSpeed;
        var decide = zoneFrom - (top * VehicleBase.SpeedTweenSeconds / 3f) - (TrafficSight.ReactionSeconds * top) - Margin;
        var view = SettledView(route, decide / length, vehicle, camera);
        var comesIn = blockFrom;
        for (var d = 0f; d < blockFrom; d += LaneStep)
        {
            if (view.Contains(lane.EvaluatePosition(d / laneLength) + (Vector3.UnitY * 0.75f)))
            {
                comesIn = d;
                break;
            }
        }

        return new CrossingSightLine(crossing, (blockFrom - comesIn) / traffic.Speed);
    }

    private static CameraView SettledView(SplineComputer route, double percent, VehicleBase vehicle, VirtualCamera camera)
    {
        var sample = route.Evaluate(Math.Clamp(percent, 0, 1));
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(sample.Tangent.X, sample.Tangent.Z));
        var follow = sample.Position + (Vector3.UnitY * (vehicle.FollowPoint?.LocalPosition.Y ?? 1f));
        var position = follow + Vector3.Transform(camera.FollowOffset, heading);
        var look = follow + Vector3.Transform(camera.LookAhead, heading);
        return new CameraView(position, look, camera.FieldOfView, Canvas.ReferenceWidth / Canvas.ReferenceHeight);
    }

    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0, v.Z));
}
