using MissionDrive.Engine.Audio;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// The vehicle's engine sound: it idles low and quiet when parked and rises in pitch and level with the
/// vehicle's speed, scaled by the player's sound volume. Silent for the vehicle's whole life when sound was
/// off as it started; an engine that hummed and was silenced by the sound switch hums again when the switch
/// comes back on.
/// </summary>
public class SoundVehicle : MonoBase
{
    public AudioSource? Audio;

    public bool IsLoop = true;

    /// <summary>The vehicle whose speed the engine follows; without one it idles.</summary>
    public VehicleBase? Vehicle;

    public float IdlePitch = 0.8f;

    public float FullPitch = 1.25f;

    public float IdleVolume = 0.25f;

    public float FullVolume = 0.42f;

    // Smaller changes than this are not passed on, so a steady speed sends the mixer nothing.
    private const float Step = 0.002f;

    private bool _humming;

    /// <summary>How far the engine is between idling (0) and full speed (1).</summary>
    public float Throttle
    {
        get
        {
            if (Vehicle == null || Vehicle.MaxSpeed <= 0f)
            {
                return 0f;
            }

            return Math.Clamp(Vehicle.CurrentSpeed / Vehicle.MaxSpeed, 0f, 1f);
        }
    }

    // The player's sound volume, kept here so the per-frame level does not read the store.
    private float _soundVolume = 1f;
    private SoundManager? _manager;
    private Action? _onVolume;

    protected override void Start()
    {
        if (Audio == null)
        {
            return;
        }

        _soundVolume = SoundManager.SoundVolume;
        _manager = SoundManager.Instance;
        if (_manager != null)
        {
            _onVolume ??= () => _soundVolume = SoundManager.SoundVolume;
            _manager.SoundVolumeChanged += _onVolume;
        }

        if (!SoundManager.IsSoundOn)
        {
            return;
        }

        Audio.Loop = IsLoop;
        FollowSpeed();
        Audio.Play();
        _humming = true;
    }

    protected override void Update()
    {
        if (!_humming || Audio == null || !Audio.isActiveAndEnabled)
        {
            return;
        }

        FollowSpeed();
        if (IsLoop && !Audio.IsPlaying)
        {
            Audio.Play();
        }
    }

    public void Stop()
    {
        _humming = false;
        Audio?.Stop();
    }

    private void FollowSpeed()
    {
        var throttle = Throttle;
        var pitch = IdlePitch + ((FullPitch - IdlePitch) * throttle);
        var volume = (IdleVolume + ((FullVolume - IdleVolume) * throttle)) * _soundVolume;
        if (MathF.Abs(Audio!.Pitch - pitch) >= Step)
        {
            Audio.Pitch = pitch;
        }

        if (MathF.Abs(Audio.Volume - volume) >= Step)
        {
            Audio.Volume = volume;
        }
    }
}
