namespace MissionDrive.Engine.Audio;

/// <summary>
/// The sound output that really sounds: it mixes every voice into one mono stream that the caller renders,
/// buffer by buffer, from whatever thread feeds the device (or in step with a headless clock, see
/// <see cref="MixTap"/>). Loops wrap inside the clip, sample by sample, so they never wait for a frame;
/// starts, stops, pauses, mutes and level changes ramp over <see cref="FadeSeconds"/>, so nothing ticks;
/// the master bus ends in a <see cref="SoftLimiter"/> below full scale. Rendering allocates nothing.
/// </summary>
public sealed class AudioMixer : IAudioBackend
{
    public const int DefaultSampleRate = 44100;

    /// <summary>Voices that can sound at once; past this the oldest one-shot gives way.</summary>
    public const int MaxVoices = 48;

    /// <summary>How long a stop, pause or start part-way into a clip takes to ramp.</summary>
    public const float FadeSeconds = 0.005f;

    /// <summary>The master bus's ceiling: -1.5 dBFS.</summary>
    public const float Ceiling = 0.8414f;

    /// <summary>A first sample quieter than this starts at full level; a louder one ramps in.</summary>
    internal const float QuietStart = 0.01f;

    private readonly object _gate = new();
    private readonly MixVoice[] _voices = new MixVoice[MaxVoices];
    private readonly SoftLimiter _limiter;
    private readonly float _rampStep;
    private long _serial;

    public AudioMixer(int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        SampleRate = sampleRate;
        _rampStep = 1f / (FadeSeconds * sampleRate);
        _limiter = new SoftLimiter(sampleRate, Ceiling);
        for (var i = 0; i < _voices.Length; i++)
        {
            _voices[i] = new MixVoice();
        }
    }

    public int SampleRate { get; }

    /// <summary>How far, in decibels, the limiter has had to turn the loudest moment so far down (0 = never).</summary>
    public double DeepestLimiting
    {
        get
        {
            lock (_gate)
            {
                return Math.Max(0, -20 * Math.Log10(_limiter.LowestGain));
            }
        }
    }

    /// <summary>Voices sounding or fading out now.</summary>
    public int ActiveVoices
    {
        get
        {
            lock (_gate)
            {
                var count = 0;
                foreach (var voice in _voices)
                {
                    if (!voice.IsFree)
                    {
                        count++;
                    }
                }

                return count;
            }
        }
    }

    /// <summary>Mixes the next <paramref name="output"/>.Length samples of sound into <paramref name="output"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (!voice.IsFree)
                {
                    voice.MixInto(output, _rampStep);
                }
            }

            _limiter.Process(output);
        }
    }

    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float fromTime)
    {
        lock (_gate)
        {
            var main = Main(source);
            main?.End();
            Take().Start(source, clip, oneShot: false, volume, RateOf(clip, pitch), loop, fromTime, ++_serial);
        }
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        lock (_gate)
        {
            Take().Start(source, clip, oneShot: true, volume, RateOf(clip, pitch), loop: false, 0f, ++_serial);
        }
    }

    public void Pause(AudioSource source) => SetPaused(source, true);

    public void Resume(AudioSource source) => SetPaused(source, false);

    public void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsLive && voice.Source == source)
                {
                    voice.End();
                }
            }
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        lock (_gate)
        {
            var main = Main(source);
            if (main != null)
            {
                main.Volume = volume;
            }
        }
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        lock (_gate)
        {
            var main = Main(source);
            if (main != null)
            {
                main.RateTarget = RateOf(main.Clip!, pitch);
            }
        }
    }

    public void SetLoop(AudioSource source, bool loop)
    {
        lock (_gate)
        {
            var main = Main(source);
            if (main != null)
            {
                main.Loop = loop;
            }
        }
    }

    public void SetMute(AudioSource source, bool mute)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsLive && voice.Source == source)
                {
                    voice.Muted = mute;
                }
            }
        }
    }

    private void SetPaused(AudioSource source, bool paused)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsLive && voice.Source == source)
                {
                    voice.Paused = paused;
                }
            }
        }
    }

    private float RateOf(AudioClip clip, float pitch) => pitch * clip.SampleRate / SampleRate;

    private MixVoice? Main(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsLive && !voice.OneShot && voice.Source == source)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>A free voice; when none is, the one fading out or else the oldest one-shot (or oldest voice) gives way.</summary>
    private MixVoice Take()
    {
        MixVoice? fading = null;
        MixVoice? oldestOneShot = null;
        var oldest = _voices[0];
        foreach (var voice in _voices)
        {
            if (voice.IsFree)
            {
                return voice;
            }

            if (voice.Ending && (fading == null || voice.Gain < fading.Gain))
            {
                fading = voice;
            }

            if (voice.OneShot && (oldestOneShot == null || voice.Serial < oldestOneShot.Serial))
            {
                oldestOneShot = voice;
            }

            if (voice.Serial < oldest.Serial)
            {
                oldest = voice;
            }
        }

        var taken = fading ?? oldestOneShot ?? oldest;
        taken.Free();
        return taken;
    }
}
