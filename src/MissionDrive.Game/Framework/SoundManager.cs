using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Game.Framework;

/// <summary>
/// Plays every sound effect and piece of music by clip name and owns the player's "music", "sound"
/// and "vibration" switches (1 = on, anything else or missing = off), read from the preference store
/// on every call. Effects play on pooled one-shot players; each music clip gets one looping source,
/// made the first time it plays and reused after. Switching sound off silences the scene's sound
/// sources at once (through their <see cref="Nuv_SoundEnable"/>), and switching it on lets them sound again.
/// The player's music and sound volumes (0 to 1, full when never set) scale what every source is given: music
/// at once, effects from their next play, and sources of their own (the engines) through <see cref="SoundVolumeChanged"/>.
/// </summary>
public class SoundManager : MonoBase
{
    public const string MusicKey = "music";
    public const string SoundKey = "sound";
    public const string VibrationKey = "vibration";
    public const string MusicVolumeKey = "music_volume";
    public const string SoundVolumeKey = "sound_volume";
    public const string SoundPlayerName = "sound_pool";

    /// <summary>How long a one-shot player stays out after its clip ends.</summary>
    public const float PlayerGrace = 0.15f;

    /// <summary>The playback rates an effect may be asked for.</summary>
    public const float MinPitch = 0.25f, MaxPitch = 4f;

    public float volume = 1f;

    public float volumeMusic = 1f;

    public bool debugLevel;

    public List<AudioClip> musics = new();

    public List<AudioClip> sounds = new();

    public readonly List<AudioSource> musicList = new();

    // The volume each music source was asked for, before the player's music volume; by index into musicList.
    private readonly List<float> _musicVolumes = new();

    /// <summary>Raised by <see cref="PlayVibration"/> when vibration is on; the host makes the device buzz.</summary>
    public event Action? VibrationRequested;

    /// <summary>Raised after the player's sound volume changed, for sources that play on their own.</summary>
    public event Action? SoundVolumeChanged;

    /// <summary>The scene's manager, or none: it is never created on demand.</summary>
    public static SoundManager? Instance
    {
        get
        {
            var world = World.Current;
            var slot = world.State<InstanceSlot<SoundManager>>();
            if (slot.Instance != null && slot.Instance.IsAlive)
            {
                return slot.Instance;
            }

            slot.Instance = world.FindObjectOfType<SoundManager>();
            return slot.Instance;
        }
    }

    public static bool IsMusicOn => Preferences.GetInt(MusicKey) == 1;

    public static bool IsSoundOn => Preferences.GetInt(SoundKey) == 1;

    public static bool IsVibrationOn => Preferences.GetInt(VibrationKey) == 1;

    /// <summary>The player's music volume, 0 to 1; full until it is set.</summary>
    public static float MusicVolume => Level(MusicVolumeKey);

    /// <summary>The player's sound-effect volume, 0 to 1; full until it is set.</summary>
    public static float SoundVolume => Level(SoundVolumeKey);

    public void MusicOn() => Preferences.SetInt(MusicKey, 1);

    public void MusicOff()
    {
        StopAllMusic();
        Preferences.SetInt(MusicKey, 0);
    }

    public void SoundOn() => SetSound(true);

    public void SoundOff() => SetSound(false);

    public void VibrationOn() => Preferences.SetInt(VibrationKey, 1);

    public void VibrationOff() => Preferences.SetInt(VibrationKey, 0);

    /// <summary>Stores the music volume and applies it to every music source at once.</summary>
    public void SetMusicVolume(float level)
    {
        Preferences.SetFloat(MusicVolumeKey, Math.Clamp(level, 0f, 1f));
        var applied = MusicVolume;
        for (var i = 0; i < musicList.Count; i++)
        {
            if (musicList[i].IsAlive)
            {
                musicList[i].Volume = _musicVolumes[i] * applied;
            }
        }
    }

    /// <summary>Stores the sound volume: effects take it from their next play, engines at once.</summary>
    public void SetSoundVolume(float level)
    {
        Preferences.SetFloat(SoundVolumeKey, Math.Clamp(level, 0f, 1f));
        SoundVolumeChanged?.Invoke();
    }

    public void PlayMusic(string name) => PlayMusic(name, volumeMusic, false);

    public void PlayMusic(string name, float volume) => PlayMusic(name, volume, false);

    /// <summary>
    /// Starts the music <paramref name="name"/> looping. Unless <paramref name="isReload"/> is set,
    /// every other music stops first, so one plays at a time. Music that already plays is left alone.
    /// </summary>
    public void PlayMusic(string name, float volume, bool isReload)
    {
        if (!IsMusicOn)
        {
            if (debugLevel)
            {
                Log.Debug("[SoundManager.class] - Is Music Off : " + name);
            }

            return;
        }

        if (IsMusicPlay(name))
        {
            return;
        }

        var clip = FindClip(musics, name);
        if (musicList.Count > 0 && !isReload)
        {
            StopAllMusic();
        }

        if (clip == null)
        {
            return;
        }

        var index = FindMusicIndex(clip.name);
        if (index >= 0)
        {
            var known = musicList[index];
            if (known.IsPlaying)
            {
                return;
            }

            known.Play();
            _musicVolumes[index] = volume;
            known.Volume = volume * MusicVolume;
            known.Loop = true;
            return;
        }

        var holder = new GameObject(clip.name, transform);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume * MusicVolume;
        source.Play();
        musicList.Add(source);
        _musicVolumes.Add(volume);
    }

    public bool IsMusicPlay(string name)
    {
        var source = FindMusicSource(name);
        return source != null && source.IsPlaying;
    }

    /// <summary>Plays the music source <paramref name="name"/> again if music is on and it is not playing.</summary>
    public void ReplayMusic(string name)
    {
        if (!IsMusicOn)
        {
            return;
        }

        var source = FindMusicSource(name);
        if (source != null && !source.IsPlaying)
        {
            source.Play();
        }
    }

    public void PlayContinue(string name) => ReplayMusic(name);

    public void StopMusic(string name) => FindMusicSource(name)?.Stop();

    public void StopAllMusic()
    {
        for (var i = 0; i < musicList.Count; i++)
        {
            musicList[i].Stop();
        }
    }

    public void PlaySound(string name) => PlaySound(name, volume);

    /// <summary>Plays the effect <paramref name="name"/> once on a pooled player at <paramref name="vol"/>.</summary>
    public void PlaySound(string name, float vol) => PlaySound(name, vol, 1f);

    /// <summary>Plays the effect once at <paramref name="vol"/> and playback rate <paramref name="pitch"/> (1 = as made).</summary>
    public void PlaySound(string name, float vol, float pitch)
    {
        if (!IsSoundOn)
        {
            LogSoundOff(name);
            return;
        }

        Play(name, Vector3.Zero, vol, 0f, setVolume: true, Math.Clamp(pitch, MinPitch, MaxPitch));
    }

    /// <summary>Plays the effect after <paramref name="delay"/> seconds; the player keeps the volume of its last use.</summary>
    public void PlaySoundDelay(string name, float delay)
    {
        if (!IsSoundOn)
        {
            LogSoundOff(name);
            return;
        }

        Play(name, Vector3.Zero, 0f, delay, setVolume: false, 1f);
    }

    public void PlaySoundAtPosition(string name, Vector3 position, float volume)
    {
        if (IsSoundOn)
        {
            Play(name, position, volume, 0f, setVolume: true, 1f);
        }
    }

    public void PlaySoundOneShot(AudioSource source, AudioClip clip)
    {
        if (IsSoundOn)
        {
            source.PlayOneShot(clip, SoundVolume);
        }
    }

    public void PlayVibration()
    {
        if (IsVibrationOn)
        {
            VibrationRequested?.Invoke();
        }
    }

    public AudioClip? GetAudioClipByName(string name) => FindClip(sounds, name);

    private void SetSound(bool on)
    {
        Preferences.SetInt(SoundKey, on ? 1 : 0);
        SoundSwitchFollowers.Of(gameObject.World).Apply(on);
    }

    private void Play(string name, Vector3 position, float vol, float delay, bool setVolume, float pitch)
    {
        var clip = GetAudioClipByName(name);
        if (clip == null)
        {
            return;
        }

        var player = PoolUtils.SpawnSound<AudioSource>(SoundPlayerName, position, Quaternion.Identity);
        if (player == null)
        {
            return;
        }

        if (setVolume)
        {
            player.Volume = vol * SoundVolume;
        }

        player.Clip = clip;
        player.Pitch = pitch;
        if (delay > 0)
        {
            player.PlayDelayed(delay);
        }
        else
        {
            player.Play();
        }

        PoolUtils.DespawnSound(player.transform, (clip.Length / pitch) + delay + PlayerGrace);
    }

    private void LogSoundOff(string name)
    {
        if (debugLevel)
        {
            Log.Debug("[SoundManager.class] - Is Sound Off : " + name);
        }
    }

    private AudioSource? FindMusicSource(string name)
    {
        var index = FindMusicIndex(name);
        return index >= 0 ? musicList[index] : null;
    }

    private int FindMusicIndex(string name)
    {
        for (var i = 0; i < musicList.Count; i++)
        {
            var source = musicList[i];
            if (source.IsAlive && source.gameObject.name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private static float Level(string key)
    {
        var level = Preferences.GetFloat(key, 1f);
        return float.IsNaN(level) ? 1f : Math.Clamp(level, 0f, 1f);
    }

    private static AudioClip? FindClip(List<AudioClip> clips, string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i] != null && clips[i].name == name)
            {
                return clips[i];
            }
        }

        return null;
    }
}
