using MissionDrive.Engine.Audio;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>The vehicle's engine sound; silent for the vehicle's whole life when sound was off as it started.</summary>
public class SoundVehicle : MonoBase
{
    public AudioSource? Audio;

    public bool IsLoop = true;

    protected override void Start()
    {
        if (Audio == null || !SoundManager.IsSoundOn)
        {
            return;
        }

        Audio.Loop = IsLoop;
        Audio.Play();
    }

    public void Stop() => Audio?.Stop();
}
