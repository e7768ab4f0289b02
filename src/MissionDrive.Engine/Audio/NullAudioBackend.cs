using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Audio;

/// <summary>
/// Plays nothing and logs every voice with its times on the world's real-time clock, so tests can
/// assert what played, when and for how long. Past <see cref="MaxEntries"/> the oldest finished voices
/// are dropped, so a long headless run does not grow without end; and every <see cref="SweepEvery"/> voices
/// the finished voices of destroyed sources go, so the log never keeps a scene that was unloaded alive.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public const int MaxEntries = 4096;

    public const int SweepEvery = 64;

    private readonly TimeState _clock;
    private readonly List<PlayedClip> _played = new();
    private int _addedSinceSweep;

    public NullAudioBackend(TimeState clock)
    {
        _clock = clock;
    }

    /// <summary>Every voice started, in order.</summary>
    public IReadOnlyList<PlayedClip> Played => _played;

    private double Now => _clock.UnscaledTime;

    /// <summary>Whether a voice of the clip named <paramref name="clipName"/> sounds now (muted voices count).</summary>
    public bool IsPlaying(string clipName)
    {
        var now = Now;
        for (var i = 0; i < _played.Count; i++)
        {
            if (string.Equals(_played[i].ClipName, clipName, StringComparison.Ordinal) && _played[i].IsSoundingAt(now))
            {
                return true;
            }
        }

        return false;
    }

    public void Clear() => _played.Clear();

    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float fromTime)
    {
        var now = Now;
        var main = Main(source);
        main?.Stop(now);
        Add(new PlayedClip(source, clip, oneShot: false, volume, pitch, loop, fromTime, now) { Muted = source.Mute });
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch) =>
        Add(new PlayedClip(source, clip, oneShot: true, volume, pitch, loop: false, 0f, Now) { Muted = source.Mute });

    public void Pause(AudioSource source)
    {
        for (var i = 0; i < _played.Count; i++)
        {
            if (_played[i].Source == source)
            {
                _played[i].Pause(Now);
            }
        }
    }

    public void Resume(AudioSource source)
    {
        for (var i = 0; i < _played.Count; i++)
        {
            if (_played[i].Source == source)
            {
                _played[i].Resume(Now);
            }
        }
    }

    public void Stop(AudioSource source)
    {
        for (var i = 0; i < _played.Count; i++)
        {
            if (_played[i].Source == source)
            {
                _played[i].Stop(Now);
            }
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        var main = Main(source);
        if (main != null)
        {
            main.Volume = volume;
        }
    }

    public void SetPitch(AudioSource source, float pitch) => Main(source)?.SetPitch(pitch, Now);

    public void SetLoop(AudioSource source, bool loop) => Main(source)?.SetLoop(loop, Now);

    public void SetMute(AudioSource source, bool mute)
    {
        for (var i = 0; i < _played.Count; i++)
        {
            if (_played[i].Source == source)
            {
                _played[i].Muted = mute;
            }
        }
    }

    private void Add(PlayedClip entry)
    {
        if (++_addedSinceSweep >= SweepEvery)
        {
            _addedSinceSweep = 0;
            DropEndedOfDestroyedSources();
        }

        _played.Add(entry);
        if (_played.Count <= MaxEntries)
        {
            return;
        }

        var at = Now;
        var write = 0;
        var drop = _played.Count - (MaxEntries / 2);
        for (var read = 0; read < _played.Count; read++)
        {
            var e = _played[read];
            if (drop > 0 && !e.IsSoundingAt(at) && !e.IsPaused)
            {
                drop--;
                continue;
            }

            _played[write++] = e;
        }

        _played.RemoveRange(write, _played.Count - write);
    }

    private void DropEndedOfDestroyedSources()
    {
        var now = Now;
        var write = 0;
        for (var read = 0; read < _played.Count; read++)
        {
            var e = _played[read];
            if (e.Source.IsAlive || e.IsSoundingAt(now))
            {
                _played[write++] = e;
            }
        }

        _played.RemoveRange(write, _played.Count - write);
    }

    /// <summary>The source's latest main voice.</summary>
    private PlayedClip? Main(AudioSource source)
    {
        for (var i = _played.Count - 1; i >= 0; i--)
        {
            if (_played[i].Source == source && !_played[i].OneShot)
            {
                return _played[i];
            }
        }

        return null;
    }
}
