/*
 * Turns the engine's play, pause and stop requests into raylib voices, filed by the source that
 * asked. A source has at most one main voice, which a new Play replaces, and any number of
 * overlapping one-shots. Voices normally alias the clip's shared sound, which is uploaded on first
 * use and kept until Dispose; a start part-way in gets a sound of its own. Raylib reports no
 * endings here, so Update has to be called regularly to restart loops and free finished one-shots.
 * The collections are changed without locks, so calls must not overlap on different threads.
 */
using MissionDrive.Engine.Audio;
using Raylib_cs;

namespace MissionDrive.Desktop.Audio;

/// <summary>
/// Plays the engine's clips through raylib: each clip is uploaded once as a sound, and every voice is an
/// alias of it, so one clip can sound from many sources at once. Looping main voices are restarted by
/// <see cref="Update"/>, called once a frame.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Keyed by identity: two clip objects with equal samples are uploaded separately. Entries stay
    /// until Dispose, because live aliases play from their data.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// A main voice that ends without looping keeps its entry, still loaded, until the source plays
    /// again, is stopped, or the backend is disposed.
    /// </summary>
    private readonly Dictionary<AudioSource, SoundVoice> _main = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, List<SoundVoice>> _oneShots = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Emptied lists handed back by Stop, reused by the next source that needs one to save an
    /// allocation.
    /// </summary>
    private readonly Stack<List<SoundVoice>> _spareLists = new();

    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float fromTime)
    {
        // The old voice must be unloaded first: the assignment at the end overwrites its entry,
        // and nothing else would then hold it to free it.
        StopMain(source);
        // An alias can only start at the beginning, so a real offset needs a trimmed copy. An
        // offset of 0.01 or less, or one at or past the clip's length, plays the whole clip from
        // its start.
        var voice = fromTime > 0.01f && fromTime < clip.Length ? OwnSound(clip, fromTime) : Alias(clip);
        voice.Loop = loop;
        voice.Volume = volume;
        voice.Muted = source.Mute;
        // Volume and pitch are set before PlaySound so that the first samples already sound right.
        voice.ApplyVolume();
        Raylib.SetSoundPitch(voice.Sound, pitch);
        Raylib.PlaySound(voice.Sound);
        _main[source] = voice;
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        var voice = Alias(clip);
        voice.Volume = volume;
        voice.Muted = source.Mute;
        voice.ApplyVolume();
        Raylib.SetSoundPitch(voice.Sound, pitch);
        Raylib.PlaySound(voice.Sound);
        if (!_oneShots.TryGetValue(source, out var list))
        {
            list = _spareLists.Count > 0 ? _spareLists.Pop() : new List<SoundVoice>();
            _oneShots.Add(source, list);
        }

        list.Add(voice);
    }

    public void Pause(AudioSource source) => SetPaused(source, true);

    public void Resume(AudioSource source) => SetPaused(source, false);

    private void SetPaused(AudioSource source, bool paused)
    {
        // Both kinds of voice follow the source; one with no voices is left alone without an
        // error.
        if (_main.TryGetValue(source, out var main))
        {
            Pause(main, paused);
        }

        if (_oneShots.TryGetValue(source, out var list))
        {
            foreach (var voice in list)
            {
                Pause(voice, paused);
            }
        }
    }

    private static void Pause(SoundVoice voice, bool paused)
    {
        // The flag is kept beside raylib's own state because Update must tell a paused voice from
        // a finished one.
        voice.Paused = paused;
        if (paused)
        {
            Raylib.PauseSound(voice.Sound);
        }
        else
        {
            Raylib.ResumeSound(voice.Sound);
        }
    }

    public void Stop(AudioSource source)
    {
        StopMain(source);
        if (_oneShots.Remove(source, out var list))
        {
            foreach (var voice in list)
            {
                voice.Unload();
            }

            list.Clear();
            _spareLists.Push(list);
        }
    }

    /// <summary>
    /// Reaches the main voice only; one-shots keep the volume and pitch they started with, whereas
    /// mute and pause apply to them too.
    /// </summary>
    public void SetVolume(AudioSource source, float volume)
    {
        if (_main.TryGetValue(source, out var main))
        {
            main.Volume = volume;
            main.ApplyVolume();
        }
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        if (_main.TryGetValue(source, out var main))
        {
            Raylib.SetSoundPitch(main.Sound, pitch);
        }
    }

    public void SetLoop(AudioSource source, bool loop)
    {
        if (_main.TryGetValue(source, out var main))
        {
            main.Loop = loop;
        }
    }

    public void SetMute(AudioSource source, bool mute)
    {
        if (_main.TryGetValue(source, out var main))
        {
            main.Muted = mute;
            main.ApplyVolume();
        }

        if (_oneShots.TryGetValue(source, out var list))
        {
            foreach (var voice in list)
            {
                voice.Muted = mute;
                voice.ApplyVolume();
            }
        }
    }

    /// <summary>Restarts looping voices that reached their end and frees finished one-shots.</summary>
    public void Update()
    {
        foreach (var pair in _main)
        {
            var voice = pair.Value;
            // Raylib also reports a paused sound as not playing, so without the Paused test a
            // paused loop would start over.
            if (voice.Loop && !voice.Paused && !Raylib.IsSoundPlaying(voice.Sound))
            {
                Raylib.PlaySound(voice.Sound);
            }
        }

        foreach (var pair in _oneShots)
        {
            var list = pair.Value;
            // Backwards, so that RemoveAt shifts only entries already visited. An emptied list
            // stays filed under its source for the next one-shot.
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var voice = list[i];
                if (!voice.Paused && !Raylib.IsSoundPlaying(voice.Sound))
                {
                    voice.Unload();
                    list.RemoveAt(i);
                }
            }
        }
    }

    private void StopMain(AudioSource source)
    {
        if (_main.Remove(source, out var voice))
        {
            voice.Unload();
        }
    }

    private SoundVoice Alias(AudioClip clip) => new(clip, Raylib.LoadSoundAlias(SoundOf(clip)), ownsData: false);

    private static SoundVoice OwnSound(AudioClip clip, float fromTime)
    {
        // The offset in seconds becomes a sample index, rounded down: 0.5 s at 44100 samples a
        // second skips the first 22050.
        var first = (int)(fromTime * clip.SampleRate);
        return new SoundVoice(clip, Load(clip.Samples.AsSpan(first), clip.SampleRate), ownsData: true);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (!_sounds.TryGetValue(clip, out var sound))
        {
            sound = Load(clip.Samples, clip.SampleRate);
            _sounds.Add(clip, sound);
        }

        return sound;
    }

    private static Sound Load(ReadOnlySpan<float> samples, int sampleRate)
    {
        var pcm = Pcm16.From(samples);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };

            // The sound keeps its own copy of the samples.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        // Voices go before the shared sounds, since aliases read the sample data that UnloadSound
        // frees.
        foreach (var voice in _main.Values)
        {
            voice.Unload();
        }

        foreach (var list in _oneShots.Values)
        {
            foreach (var voice in list)
            {
                voice.Unload();
            }
        }

        foreach (var sound in _sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _main.Clear();
        _oneShots.Clear();
        _sounds.Clear();
    }
}
