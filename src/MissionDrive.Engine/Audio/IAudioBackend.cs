namespace MissionDrive.Engine.Audio;

/// <summary>
/// Sound output. Each <see cref="AudioSource"/> has one main voice (started by <see cref="Play"/>, which
/// replaces the one before) and any number of one-shot voices. Voices end by themselves when their clip
/// ends unless they loop; the source keeps its own timing, so the backend is never asked whether a voice plays.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the main voice at <paramref name="fromTime"/> seconds into the clip.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float fromTime);

    void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch);

    /// <summary>Holds every voice of the source where it is.</summary>
    void Pause(AudioSource source);

    void Resume(AudioSource source);

    /// <summary>Ends every voice of the source.</summary>
    void Stop(AudioSource source);

    /// <summary>Volume of the main voice, 0..1.</summary>
    void SetVolume(AudioSource source, float volume);

    void SetPitch(AudioSource source, float pitch);

    void SetLoop(AudioSource source, bool loop);

    /// <summary>Silences (or un-silences) every voice of the source.</summary>
    void SetMute(AudioSource source, bool mute);
}
