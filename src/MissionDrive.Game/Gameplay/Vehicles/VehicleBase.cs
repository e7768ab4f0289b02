using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// The player's vehicle on its route. The finger sets <see cref="CurrentSpeed"/> (up to the follower's
/// configured speed in 1 s, down to 0 in 1 s, eased out); a stage parks it; traffic wrecks it. It runs
/// in the control stage: each update it advances its speed and hands it to its follower, which moves
/// it in the same frame, so a press moves the vehicle on the next frame.
/// </summary>
public class VehicleBase : MonoBase
{
    public const float SpeedTweenSeconds = 1f;
    public const float ParkingSeconds = 0.3f;
    public const float CrashImpulse = 3000f;
    public const float FailDelay = 2f;

    public int Id;

    public Transform? FollowPoint;

    public Transform? InsidePoint;

    public SplineFollower? Follow;

    public Rigidbody? Body;

    public bool IsDeath;

    public Traffic? TrafficCollide;

    protected float _currentSpeed;
    protected float _maxSpeed;
    protected bool _isParking;

    private SpeedRamp _ramp;
    private Func<float> _getFollowSpeed = null!;
    private Action<float> _setFollowSpeed = null!;

    public override int UpdateOrder => UpdateStage.Control;

    public float CurrentSpeed => _currentSpeed;

    public float MaxSpeed => _maxSpeed;

    public bool IsParking => _isParking;

    /// <summary>How many times a stage has let the vehicle go; each release leaves it standing until the next press.</summary>
    public int ReleaseCount { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _getFollowSpeed = () => Follow != null ? Follow.FollowSpeed : 0f;
        _setFollowSpeed = v =>
        {
            if (Follow != null)
            {
                Follow.FollowSpeed = v;
            }
        };
    }

    /// <summary>Puts the vehicle on <paramref name="route"/>; it stands at the follower's start until the first press.</summary>
    public void Init(SplineComputer route)
    {
        Follow ??= GetComponent<SplineFollower>();
        if (Follow == null)
        {
            return;
        }

        _maxSpeed = Follow.FollowSpeed;
        Follow.Spline = route;
        Follow.Follow = true;
    }

    protected override void Update()
    {
        if (_ramp.IsRunning)
        {
            _currentSpeed = _ramp.Advance(gameObject.World.Time.DeltaTime);
        }

        if (!_isParking && Follow != null)
        {
            Follow.FollowSpeed = _currentSpeed;
        }
    }

    public void OnMove()
    {
        if (_isParking)
        {
            return;
        }

        TrailsManager.Instance.ShowTrail(true);
        TweenSpeed(_maxSpeed);
    }

    public void OnStop()
    {
        if (_isParking)
        {
            return;
        }

        TrailsManager.Instance.ShowTrail(false);
        TweenSpeed(0f);
    }

    /// <summary>True: a stage holds the vehicle (it glides to a stop and ignores the finger). False: released.</summary>
    public void Parking(bool status)
    {
        _isParking = status;
        _currentSpeed = 0;

        // A press still ramping would lift the speed again after the release.
        _ramp = default;
        Tween.To(_getFollowSpeed, _setFollowSpeed, 0f, ParkingSeconds).SetTarget(this);
        if (!status)
        {
            ReleaseCount++;
            SoundContext.Collect();
            PoolUtils.Spawn(PoolConstants.StarExplosion, transform.Position + Vector3.UnitY, Quaternion.Identity, 3f);
        }
    }

    private void TweenSpeed(float target) => _ramp = new SpeedRamp(_currentSpeed, target, SpeedTweenSeconds);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.gameObject.CompareTag(Tags.Enemy))
        {
            return;
        }

        var enemy = collision.Collider.gameObject.GetComponentInParent<Vehicle_Enemy>();
        TrafficCollide = enemy?.GetTraffic();
        var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : collision.transform.Position;
        PoolUtils.Spawn(PoolConstants.CollideExplosion, point, Quaternion.Identity, 2f);
        Death();
    }

    /// <summary>The crash of a road vehicle: off the route and thrown up; flying vehicles override it.</summary>
    public virtual void Death()
    {
        if (IsDeath)
        {
            return;
        }

        IsDeath = true;
        CrashCommon();
    }

    public virtual void Reborn() => RebornCommon();

    /// <summary>Starts the vehicle's own work at a stage (weapons); nothing for most vehicles.</summary>
    public virtual void Action(Transform? target)
    {
    }

    /// <summary>The crash: off the route, thrown up, and 2 s later at rest with the fail popup open.</summary>
    protected void CrashCommon()
    {
        if (Follow != null)
        {
            Follow.Follow = false;
        }

        if (Body != null)
        {
            Body.IsKinematic = false;
            Body.AddForce(Vector3.UnitY * CrashImpulse, ForceMode.Impulse);
        }

        this.DelayCall(FailDelay, AfterCrash);
    }

    /// <summary>The revive: the group that caused the crash is hidden and the vehicle goes back on its route.</summary>
    protected void RebornCommon()
    {
        IsDeath = false;
        if (TrafficCollide == null)
        {
            return;
        }

        TrafficCollide.Hide();
        if (Body != null)
        {
            Body.Velocity = Vector3.Zero;
            Body.AngularVelocity = Vector3.Zero;
            Body.IsKinematic = true;
        }

        if (Follow != null)
        {
            Follow.Follow = true;
        }
    }

    private void AfterCrash()
    {
        if (Body != null)
        {
            Body.AngularVelocity = Vector3.Zero;
            Body.Velocity = Vector3.Zero;
        }

        LevelEvents.Current.RaiseCrashed();
    }
}
