using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Audio;

/// <summary>
/// Plays clips through the world's <see cref="IAudioBackend"/>. Timing is kept here, on real time (sound
/// does not slow with the time scale): <see cref="IsPlaying"/> turns false when a clip that does not loop
/// ends, and <see cref="time"/> is the position in the main clip. Switching the source or its object off
/// stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private const float Epsilon = 1e-5f;

    private readonly List<OneShotVoice> _oneShots = new();
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    private bool _playing;
    private bool _paused;
    private float _delay;
    private long _startFrame = -1;

    /// <summary>The main clip; changing it while the source plays stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
            {
                return;
            }

            if (_playing)
            {
                Stop();
            }

            _clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_playing)
            {
                Backend.SetVolume(this, _volume);
            }
        }
    }

    /// <summary>Playback rate; 1 is normal, 2 an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Max(0f, value);
            if (_playing)
            {
                Backend.SetPitch(this, _pitch);
            }
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_playing)
            {
                Backend.SetLoop(this, value);
            }
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            Backend.SetMute(this, value);
        }
    }

    /// <summary>True while the main clip (or a delayed start) or a one-shot plays and the source is not paused.</summary>
    public bool IsPlaying => !_paused && (_playing || _oneShots.Count > 0);

    /// <summary>Seconds into the main clip.</summary>
    public float time { get; private set; }

    private IAudioBackend Backend => AudioSystem.For(gameObject.World);

    /// <summary>Plays the main clip from its start, replacing what it played.</summary>
    public void Play() => Begin(0f);

    /// <summary>Plays the main clip from its start after <paramref name="delay"/> seconds.</summary>
    public void PlayDelayed(float delay) => Begin(Math.Max(0f, delay));

    public void Pause()
    {
        if (_paused || (!_playing && _oneShots.Count == 0))
        {
            return;
        }

        _paused = true;
        Backend.Pause(this);
    }

    public void UnPause()
    {
        if (!_paused)
        {
            return;
        }

        _paused = false;
        Backend.Resume(this);
    }

    /// <summary>Ends the main clip and every one-shot.</summary>
    public void Stop()
    {
        var sounding = _playing || _oneShots.Count > 0;
        _playing = false;
        _paused = false;
        _delay = 0f;
        time = 0f;
        _oneShots.Clear();
        if (sounding)
        {
            Backend.Stop(this);
        }
    }

    /// <summary>Plays <paramref name="oneShot"/> once over whatever the source plays, at the source volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !CanPlay(oneShot))
        {
            return;
        }

        _oneShots.Add(new OneShotVoice { Remaining = oneShot.Length, StartFrame = gameObject.World.Time.FrameCount });
        Backend.PlayOneShot(this, oneShot, Math.Clamp(_volume * volumeScale, 0f, 1f), _pitch);
    }

    protected internal override void Update()
    {
        if (_paused)
        {
            return;
        }

        var clock = gameObject.World.Time;
        var step = clock.UnscaledDeltaTime;
        if (_playing && _startFrame != clock.FrameCount)
        {
            AdvanceMain(step);
        }

        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i];
            if (voice.StartFrame == clock.FrameCount)
            {
                continue;
            }

            voice.Remaining -= step * _pitch;
            if (voice.Remaining <= Epsilon)
            {
                _oneShots.RemoveAt(i);
            }
            else
            {
                _oneShots[i] = voice;
            }
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(float delay)
    {
        if (_clip == null || !CanPlay(_clip))
        {
            return;
        }

        _playing = true;
        _paused = false;
        time = 0f;
        _delay = delay;
        _startFrame = gameObject.World.Time.FrameCount;
        if (delay <= 0f)
        {
            Backend.Play(this, _clip, _volume, _pitch, _loop, 0f);
        }
    }

    private void AdvanceMain(float step)
    {
        if (_delay > 0f)
        {
            _delay -= step;
            if (_delay > Epsilon)
            {
                return;
            }

            step = -_delay;
            _delay = 0f;
            Backend.Play(this, _clip!, _volume, _pitch, _loop, 0f);
        }

        var length = _clip!.Length;
        time += step * _pitch;
        if (time < length - Epsilon)
        {
            return;
        }

        if (_loop && length > 0f)
        {
            time %= length;
            return;
        }

        _playing = false;
        time = 0f;
    }

    private bool CanPlay(AudioClip sound)
    {
        if (isActiveAndEnabled)
        {
            return true;
        }

        Log.Warning("audio source on '" + gameObject.name + "' is switched off; '" + sound.name + "' not played");
        return false;
    }
}
