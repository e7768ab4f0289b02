using MissionDrive.Engine.Audio;
using Raylib_cs;

namespace MissionDrive.Desktop.Audio;

/// <summary>One playing instance of a clip: a raylib sound alias, or a sound of its own when started part-way in.</summary>
internal sealed class SoundVoice
{
    public SoundVoice(AudioClip clip, Sound sound, bool ownsData)
    {
        Clip = clip;
        Sound = sound;
        OwnsData = ownsData;
    }

    public AudioClip Clip { get; }

    public Sound Sound { get; }

    /// <summary>True for a sound loaded for this voice alone; false for an alias of the clip's shared sound.</summary>
    public bool OwnsData { get; }

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Muted { get; set; }

    public void ApplyVolume() => Raylib.SetSoundVolume(Sound, Muted ? 0f : Volume);

    public void Unload()
    {
        Raylib.StopSound(Sound);
        if (OwnsData)
        {
            Raylib.UnloadSound(Sound);
        }
        else
        {
            Raylib.UnloadSoundAlias(Sound);
        }
    }
}
