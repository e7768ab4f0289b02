using System.Numerics;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The ground around a crossing that scenery must leave open so a player sees the cross traffic coming: the
/// corners of the crossing, and along each road half the cars come in on, the side towards the approaching
/// vehicle, between the camera and the cars. Behind the cars nothing can hide them, so that side keeps its street.
/// </summary>
internal static class CrossingSight
{
    /// <summary>Around the middle of the crossing: its four corners.</summary>
    public const float CornerRadius = 14f;

    /// <summary>The spots along the incoming road, each this wide.</summary>
    public const float SightRadius = 9f;

    /// <summary>How far out along the incoming road the ground stays open.</summary>
    public const float SightReach = 36f;

    private const float SightStep = 12f;

    /// <summary>Adds the open ground of every crossing of <paramref name="level"/> to <paramref name="zones"/>.</summary>
    public static void AddZones(LevelFile level, Spline route, List<ClearZone> zones)
    {
        for (var i = 0; i < level.Traffic.Count; i++)
        {
            var crossing = level.Traffic[i];
            var frame = RouteFrame.On(route, crossing.At);
            zones.Add(new ClearZone(frame.Position, CornerRadius));
            var across = frame.Across(crossing.Angle);
            var fromNear = false;
            var fromFar = false;
            for (var c = 0; c < crossing.Cars.Count; c++)
            {
                fromFar |= crossing.Cars[c].Reverse;
                fromNear |= !crossing.Cars[c].Reverse;
            }

            // A car drives its lane along the road's direction, a reversed one against it: each comes in from the end it starts at.
            if (fromNear)
            {
                AddIncoming(frame, -across, zones);
            }

            if (fromFar)
            {
                AddIncoming(frame, across, zones);
            }
        }
    }

    private static void AddIncoming(RouteFrame frame, Vector3 towardCars, List<ClearZone> zones)
    {
        // Off the road, on the side the vehicle comes from.
        var side = Vector3.Cross(Vector3.UnitY, towardCars);
        if (Vector3.Dot(side, frame.Forward) > 0)
        {
            side = -side;
        }

        var offset = SceneryArt.RoadHalfWidth + (SightRadius * 0.5f);
        for (var d = SightStep; d <= SightReach + 0.01f; d += SightStep)
        {
            zones.Add(new ClearZone(frame.Position + (towardCars * d) + (side * offset), SightRadius));
        }
    }
}
