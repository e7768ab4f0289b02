using System.Numerics;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// Where the stop line before each crossing is painted: a player who lets go as the vehicle's nose reaches it
/// glides to a stop with the nose still short of the crossing road, however slanted the road meets the route.
/// </summary>
internal static class StopLines
{
    /// <summary>Half the width of the widest vehicle of the catalogue, with a little to spare.</summary>
    public const float VehicleHalfWidth = 1.35f;

    /// <summary>Kept between the stopped nose and the crossing road's edge.</summary>
    public const float Spare = 0.4f;

    /// <summary>How far a vehicle of <paramref name="type"/> rolls from top speed after the finger comes off.</summary>
    public static float GlideDistance(VehicleType type) =>

        // The release eases the speed out to 0 over the tween time (out-quad), which covers a third of top speed times that time.
        VehicleTemplates.TopSpeed(type) * VehicleBase.SpeedTweenSeconds / 3f;

    /// <summary>Route distance from a crossing's middle back to where the stopped nose may come at most.</summary>
    public static float NoseStop(float angleDegrees)
    {
        var radians = MathF.Abs(angleDegrees) * MathF.PI / 180f;
        return ((SceneryArt.RoadHalfWidth + (VehicleHalfWidth * MathF.Sin(radians))) / MathF.Cos(radians)) + Spare;
    }

    /// <summary>The stop line of every crossing of <paramref name="level"/>, for a vehicle that glides <paramref name="glide"/> metres.</summary>
    public static IReadOnlyList<RoadMark> Of(LevelFile level, Spline route, float glide)
    {
        var marks = new List<RoadMark>(level.Traffic.Count);
        var length = (float)route.Length;
        if (length <= 0)
        {
            return marks;
        }

        for (var i = 0; i < level.Traffic.Count; i++)
        {
            var crossing = level.Traffic[i];
            var at = (crossing.At * length) - NoseStop(crossing.Angle) - glide;
            if (at <= 0)
            {
                continue;
            }

            var frame = RouteFrame.On(route, at / length);
            marks.Add(new RoadMark(frame.Position, frame.Forward));
        }

        return marks;
    }
}
