using MissionDrive.Engine.Audio;

namespace MissionDrive.Game.Framework;

/// <summary>
/// Switches a scene sound source on or off with the "sound" switch: each time it is enabled, and at once
/// whenever the switch changes while it is (a source switched off stops, fading out).
/// </summary>
public class Nuv_SoundEnable : MonoBase
{
    private AudioSource? _audio;
    private bool _following;

    protected override void OnEnable()
    {
        base.OnEnable();
        _audio ??= GetComponentInChildren<AudioSource>(includeInactive: true);
        if (_audio == null)
        {
            return;
        }

        _audio.enabled = SoundManager.IsSoundOn;
        SoundSwitchFollowers.Of(gameObject.World).Add(this);
        _following = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_following)
        {
            _following = false;
            SoundSwitchFollowers.Of(gameObject.World).Remove(this);
        }
    }

    internal void Follow(bool soundOn)
    {
        if (_audio != null && _audio.IsAlive)
        {
            _audio.enabled = soundOn;
        }
    }
}
