/*
 * Starts, pauses and resumes the assigned source only while the stored music switch is on, reading
 * the switch afresh at each call; with no source assigned, the calls do nothing.
 */
using MissionDrive.Engine.Audio;

namespace MissionDrive.Game.Framework;

/// <summary>The scene's game-play sound source, which follows the "music" switch.</summary>
public class Nuv_SoundGamePlay : SingletonGame<Nuv_SoundGamePlay>
{
    public AudioSource? Source;

    protected override void Start()
    {
        if (SoundManager.IsMusicOn)
        {
            Source?.Play();
        }
    }

    public void Pause()
    {
        if (SoundManager.IsMusicOn)
        {
            Source?.Pause();
        }
    }

    public void PlayContinue()
    {
        if (SoundManager.IsMusicOn)
        {
            Source?.Play();
        }
    }
}
