using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Splines;

/// <summary>
/// Moves its object along a spline at <see cref="FollowSpeed"/> units per second while <see cref="Follow"/>
/// is on, facing along the spline. It stops at the end and raises <see cref="OnEndReached"/> once.
/// With following off the object is left where it is.
/// </summary>
public sealed class SplineFollower : Component
{
    private SplineComputer? _spline;
    private bool _endRaised;

    // What the last pose was made from; while all of it holds, the object already stands there.
    private SplineComputer? _posedOn;
    private int _posedSplineVersion;
    private double _posedPercent;
    private Vector2 _posedOffset;
    private int _posedTransformVersion = -1;

    /// <summary>The spline to follow; assigning one places the object at <see cref="Percent"/> on it.</summary>
    public SplineComputer? Spline
    {
        get => _spline;
        set
        {
            _spline = value;
            ApplyPose();
        }
    }

    public bool Follow { get; set; } = true;

    /// <summary>Units per second along the spline; negative runs back towards the start.</summary>
    public float FollowSpeed { get; set; } = 1f;

    /// <summary>Offset from the spline: X to the right of travel, Y up.</summary>
    public Vector2 MotionOffset { get; set; }

    /// <summary>Position along the spline, 0 at its start and 1 at its end.</summary>
    public double Percent { get; private set; }

    public event Action? OnEndReached;

    /// <summary>Moves in the motion stage, after whatever sets its speed this frame.</summary>
    public override int UpdateOrder => UpdateStage.Motion;

    /// <summary>Puts the object at <paramref name="percent"/> (held to 0..1) at once.</summary>
    public void SetPercent(double percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        if (Percent < 1)
        {
            _endRaised = false;
        }

        ApplyPose();
    }

    protected internal override void Update()
    {
        if (_spline == null || !Follow)
        {
            return;
        }

        if (FollowSpeed != 0f)
        {
            Percent = _spline.Travel(Percent, FollowSpeed * gameObject.World.Time.DeltaTime);
        }

        ApplyPose();
        if (Percent < 1)
        {
            _endRaised = false;
        }
        else if (!_endRaised)
        {
            _endRaised = true;
            OnEndReached?.Invoke();
        }
    }

    private void ApplyPose()
    {
        if (_spline == null || !IsAlive)
        {
            return;
        }

        var t = transform;
        if (ReferenceEquals(_posedOn, _spline) && _posedSplineVersion == _spline.Version && _posedPercent == Percent
            && _posedOffset == MotionOffset && _posedTransformVersion == t.Version)
        {
            return;
        }

        var sample = _spline.Evaluate(Percent);
        var rotation = sample.Rotation;
        var offset = MotionOffset;
        var position = sample.Position;
        if (offset != Vector2.Zero)
        {
            position += Vector3.Transform(new Vector3(offset.X, offset.Y, 0f), rotation);
        }

        t.SetPositionAndRotation(position, rotation);
        _posedOn = _spline;
        _posedSplineVersion = _spline.Version;
        _posedPercent = Percent;
        _posedOffset = offset;
        _posedTransformVersion = t.Version;
    }
}
