using System.Numerics;
using MissionDrive.Engine.Ballistics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// A weapon that fires pooled projectiles from <see cref="GunTip"/> on ballistic arcs towards its target,
/// at most <see cref="FireRate"/> shots a second while it is switched to shooting. The fire truck's water
/// cannon and the police car's gun differ only in what they fire.
/// </summary>
public abstract class WeaponBase : MonoBase
{
    public Transform? GunTip;

    /// <summary>Launch speed of every projectile, in units per second.</summary>
    public float LaunchSpeed = 16f;

    /// <summary>Shots per second.</summary>
    public float FireRate = 4f;

    /// <summary>The sound of a shot, heard on the first shot and every <see cref="ShotSoundEvery"/>th after it; none when empty.</summary>
    public string? ShotSound;

    public int ShotSoundEvery = 1;

    /// <summary>Share of the sound manager's volume the shot sound plays at.</summary>
    public float ShotVolume = 1f;

    /// <summary>How far, either way, each shot's sound strays in pitch (0.05 = up to 5 %), so a burst is not one sample repeated.</summary>
    public float ShotPitchSpread;

    // A small generator of the weapon's own, so the pitches repeat run after run and no other random choice moves.
    private uint _pitchScatter = 0x9E3779B9u;

    protected double _nextTimeToFire;
    protected Transform? _target;
    protected bool _isShoot;

    public bool IsShooting => _isShoot;

    public Transform? Target => _target;

    /// <summary>Projectiles launched so far.</summary>
    public int ShotCount { get; private set; }

    /// <summary>Game time of the last launch; negative before the first.</summary>
    public double LastShotTime { get; private set; } = -1;

    /// <summary>The projectile template this weapon fires.</summary>
    protected abstract Prefab? ShellTemplate { get; }

    public void OnShoot(bool status) => _isShoot = status;

    public void SetTargetShoot(Transform? target) => _target = target;

    protected override void Update()
    {
        if (!_isShoot || Time.time < _nextTimeToFire)
        {
            return;
        }

        _nextTimeToFire = Time.time + (1f / FireRate);
        Shoot();
    }

    private void Shoot()
    {
        var template = ShellTemplate;
        if (_target == null || template == null)
        {
            return;
        }

        var from = (GunTip ?? transform).Position;
        var solution = Ballistic.LaunchVelocities(from, _target.Position, LaunchSpeed, gameObject.World.Physics.Gravity.Y);
        var velocity = solution.Reachable ? solution.Flatter : Vector3.Zero;
        if (velocity.LengthSquared() < 1e-10f)
        {
            return;
        }

        var shell = PoolUtils.Spawn<ShellBase>(template, from, Quaternion.Identity);
        if (shell == null)
        {
            return;
        }

        // The launch only re-arms the shell for a new flight; the body then gets the arc's velocity.
        shell.Launch(Vector3.One);
        var body = shell.Rigid ?? shell.Body;
        body.Velocity = Vector3.Zero;
        body.AngularDrag = 0;
        body.AngularVelocity = Vector3.Zero;
        body.AddForce(velocity, ForceMode.VelocityChange);
        if (ShotSound != null && ShotCount % Math.Max(1, ShotSoundEvery) == 0)
        {
            var sounds = SoundManager.Instance;
            sounds?.PlaySound(ShotSound, sounds.volume * ShotVolume, NextShotPitch());
        }

        ShotCount++;
        LastShotTime = Time.time;
    }

    private float NextShotPitch()
    {
        if (ShotPitchSpread <= 0f)
        {
            return 1f;
        }

        _pitchScatter ^= _pitchScatter << 13;
        _pitchScatter ^= _pitchScatter >> 17;
        _pitchScatter ^= _pitchScatter << 5;
        var unit = ((_pitchScatter & 0xFFFF) / 32767.5f) - 1f;
        return 1f + (unit * ShotPitchSpread);
    }
}
