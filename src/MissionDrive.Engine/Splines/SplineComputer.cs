using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Splines;

/// <summary>Holds a spline on an object. Its points are in world space; moving the object does not move them.</summary>
public sealed class SplineComputer : Component
{
    private static readonly Spline NoPoints = new(Array.Empty<Vector3>());

    private Spline _spline = NoPoints;

    /// <summary>The control points, in world space; setting them rebuilds the spline.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get => _spline.ControlPoints;
        set
        {
            _spline = new Spline(value);
            Version++;
        }
    }

    /// <summary>The curve itself. Splines never change once made, so one can be shared by every computer on the same points.</summary>
    public Spline Spline
    {
        get => _spline;
        set
        {
            _spline = value;
            Version++;
        }
    }

    /// <summary>Changes whenever the points are set, so drawers can cache what they built from them.</summary>
    public int Version { get; private set; }

    public double Length => _spline.Length;

    public SplineSample Evaluate(double percent) => _spline.Evaluate(percent);

    public Vector3 EvaluatePosition(double percent) => _spline.EvaluatePosition(percent);

    public double Project(Vector3 point) => _spline.Project(point);

    public double Travel(double fromPercent, double distance) => _spline.Travel(fromPercent, distance);
}
