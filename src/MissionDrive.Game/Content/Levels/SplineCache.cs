using System.Collections.Concurrent;
using System.Numerics;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The route and lane curves of the levels, made once per list of control points: measuring a curve's
/// length table is the dearest part of placing a level's routes. A spline never changes once made, so
/// every world and thread shares it.
/// </summary>
internal static class SplineCache
{
    private static readonly ConcurrentDictionary<ControlPoints, Spline> Splines = new();

    public static Spline Through(Vector3[] points) => Splines.GetOrAdd(new ControlPoints(points), static key => new Spline(key.Points));

    private readonly struct ControlPoints : IEquatable<ControlPoints>
    {
        public ControlPoints(Vector3[] points)
        {
            Points = points;
        }

        public Vector3[] Points { get; }

        public bool Equals(ControlPoints other) => Points.AsSpan().SequenceEqual(other.Points);

        public override bool Equals(object? obj) => obj is ControlPoints other && Equals(other);

        public override int GetHashCode()
        {
            var hash = default(HashCode);
            foreach (var point in Points)
            {
                hash.Add(point);
            }

            return hash.ToHashCode();
        }
    }
}
