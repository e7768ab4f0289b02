using MissionDrive.Engine.Audio;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// The vehicle's engine sound; silent for the vehicle's whole life when sound was off as it started. Its
/// volume is the template's scaled by the player's sound volume, followed when that changes.
/// </summary>
public class SoundVehicle : MonoBase
{
    public AudioSource? Audio;

    public bool IsLoop = true;

    private float _baseVolume = -1f;
    private SoundManager? _manager;
    private Action? _onVolume;

    protected override void Start()
    {
        if (Audio == null)
        {
            return;
        }

        _baseVolume = Audio.Volume;
        ApplyVolume();
        _manager = SoundManager.Instance;
        if (_manager != null)
        {
            _onVolume ??= ApplyVolume;
            _manager.SoundVolumeChanged += _onVolume;
        }

        if (!SoundManager.IsSoundOn)
        {
            return;
        }

        Audio.Loop = IsLoop;
        Audio.Play();
    }

    protected override void OnDestroy()
    {
        if (_manager != null && _onVolume != null)
        {
            _manager.SoundVolumeChanged -= _onVolume;
        }

        base.OnDestroy();
    }

    public void Stop() => Audio?.Stop();

    private void ApplyVolume()
    {
        if (Audio != null && _baseVolume >= 0f)
        {
            Audio.Volume = _baseVolume * SoundManager.SoundVolume;
        }
    }
}
