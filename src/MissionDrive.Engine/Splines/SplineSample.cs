using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Splines;

/// <summary>A point on a spline: where it is, which way the spline runs there and how far along it is.</summary>
public readonly struct SplineSample
{
    public SplineSample(Vector3 position, Vector3 tangent, double percent)
    {
        Position = position;
        Tangent = tangent;
        Percent = percent;
    }

    public Vector3 Position { get; }

    /// <summary>Unit direction of travel.</summary>
    public Vector3 Tangent { get; }

    /// <summary>Fraction of the spline's length from its start, 0..1.</summary>
    public double Percent { get; }

    /// <summary>A rotation facing along the tangent with world up kept up.</summary>
    public Quaternion Rotation => Transform.LookRotation(Tangent, Vector3.UnitY);
}
