using MissionDrive.Engine.Audio;

namespace MissionDrive.Game.Framework;

/// <summary>Switches a scene sound source on or off with the "sound" switch each time it is enabled.</summary>
public class Nuv_SoundEnable : MonoBase
{
    private AudioSource? _audio;

    protected override void OnEnable()
    {
        base.OnEnable();
        _audio ??= GetComponentInChildren<AudioSource>(includeInactive: true);
        if (_audio == null)
        {
            return;
        }

        _audio.enabled = SoundManager.IsSoundOn;
    }
}
