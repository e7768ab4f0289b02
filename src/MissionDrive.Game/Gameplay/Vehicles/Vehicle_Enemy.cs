using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// A traffic car on its own lane. It sets off <see cref="DelayTime"/> after the level starts, drives
/// the lane to its end, waits <see cref="Pause"/> and drives it again, until its group is stopped.
/// </summary>
public sealed class Vehicle_Enemy : MonoBase
{
    public float DelayTime;

    /// <summary>Seconds it waits at the end of its lane before the next run.</summary>
    public float Pause = 1f;

    public SplineFollower? Follow;

    private Traffic? _traffic;
    private double _startAt = double.PositiveInfinity;
    private bool _driving;

    public bool IsDriving => _driving;

    public bool IsHalted { get; private set; }

    /// <summary>Seconds until the next run starts while it waits; infinity when it never will.</summary>
    public float WaitLeft => _driving || IsHalted ? 0f : (float)Math.Max(0.0, _startAt - Time.time);

    /// <summary>Sets its follower off and stops it before the follower moves in the same frame.</summary>
    public override int UpdateOrder => UpdateStage.Control;

    public void SetTraffic(Traffic traffic) => _traffic = traffic;

    public Traffic? GetTraffic() => _traffic;

    protected override void Start()
    {
        if (!(DelayTime > 0))
        {
            Log.Error("traffic car '" + gameObject.name + "' never starts: DelayTime must be greater than 0, was " + DelayTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        _startAt = Time.time + DelayTime;
    }

    protected override void Update()
    {
        if (IsHalted || Follow == null)
        {
            return;
        }

        if (_driving)
        {
            if (Follow.Percent >= 1.0)
            {
                _driving = false;
                Follow.Follow = false;
                _startAt = Time.time + Pause;
            }

            return;
        }

        if (Time.time + 1e-5f >= _startAt)
        {
            _driving = true;
            Follow.SetPercent(0);
            Follow.Follow = true;
        }
    }

    /// <summary>Stops for good where it is.</summary>
    public void Halt()
    {
        IsHalted = true;
        _driving = false;
        if (Follow != null)
        {
            Follow.Follow = false;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.gameObject.CompareTag(Tags.Vehicle))
        {
            return;
        }

        Halt();
        _traffic?.Stop();
    }
}
