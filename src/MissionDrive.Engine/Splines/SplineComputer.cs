using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Splines;

/// <summary>Holds a spline on an object. Its points are in world space; moving the object does not move them.</summary>
public sealed class SplineComputer : Component
{
    private Spline _spline = new(Array.Empty<Vector3>());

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

    public Spline Spline => _spline;

    /// <summary>Changes whenever the points are set, so drawers can cache what they built from them.</summary>
    public int Version { get; private set; }

    public double Length => _spline.Length;

    public SplineSample Evaluate(double percent) => _spline.Evaluate(percent);

    public Vector3 EvaluatePosition(double percent) => _spline.EvaluatePosition(percent);

    public double Project(Vector3 point) => _spline.Project(point);

    public double Travel(double fromPercent, double distance) => _spline.Travel(fromPercent, distance);
}
