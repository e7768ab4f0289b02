using System.Numerics;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A point of the route with its flat driving frame: forward along the route, right of it, up.</summary>
internal readonly struct RouteFrame
{
    public RouteFrame(Vector3 position, Vector3 forward)
    {
        Position = position;
        var flat = new Vector3(forward.X, 0, forward.Z);
        Forward = flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        Right = Vector3.Cross(Vector3.UnitY, Forward);
    }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Forward.X, Forward.Z));

    public static RouteFrame On(SplineComputer route, double at) => On(route.Spline, at);

    public static RouteFrame On(Spline route, double at)
    {
        var sample = route.Evaluate(at);
        return new RouteFrame(sample.Position, sample.Tangent);
    }

    /// <summary>Square across the route, turned <paramref name="angleDegrees"/> about the vertical: the way a crossing road runs.</summary>
    public Vector3 Across(float angleDegrees) => Vector3.Transform(Right, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angleDegrees * MathF.PI / 180f));

    /// <summary>A point given in this frame (x right, y up, z forward).</summary>
    public Vector3 ToWorld(float x, float y, float z) => Position + Right * x + Vector3.UnitY * y + Forward * z;

    public Vector3 ToWorld(float[] offset) => ToWorld(offset[0], offset[1], offset[2]);

    /// <summary>Square to the route with its front towards it, for something standing on the side of <paramref name="side"/> (its x offset).</summary>
    public Quaternion FacingRouteFrom(float side) => Facing(side >= 0 ? -Right : Right);

    /// <summary>The frame's rotation turned to face <paramref name="direction"/> on the ground.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
}
