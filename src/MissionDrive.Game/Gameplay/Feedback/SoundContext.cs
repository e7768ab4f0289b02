using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Gameplay.Feedback;

/// <summary>The game's named sound cues and the music of each mission type.</summary>
public static class SoundContext
{
    /// <summary>The music of a mission type; aeroplane and helicopter missions fly in silence.</summary>
    public static string? MusicName(VehicleType type) => type switch
    {
        VehicleType.Car => SoundNames.MusicTaxi,
        VehicleType.FireTruck or VehicleType.Police => SoundNames.MusicDanger,
        VehicleType.Ambulance => SoundNames.MusicAmbulance,
        VehicleType.Truck => SoundNames.MusicTruck,
        _ => null,
    };

    /// <summary>Starts the current mission's music at the manager's music volume.</summary>
    public static void Music()
    {
        var name = CurrentMusicName();
        if (name != null)
        {
            SoundManager.Instance?.PlayMusic(name);
        }
    }

    /// <summary>
    /// Plays the current mission's music again once music is switched back on: through the manager's
    /// continue, or started afresh when music was off as the scene began, so no source was made for it.
    /// </summary>
    public static void ContinueMusic()
    {
        var name = CurrentMusicName();
        var manager = SoundManager.Instance;
        if (name == null || manager == null)
        {
            return;
        }

        manager.PlayContinue(name);
        if (!manager.IsMusicPlay(name))
        {
            manager.PlayMusic(name);
        }
    }

    public static void Chest() => Play(SoundNames.Chest);

    public static void Collect() => Play(SoundNames.Collect);

    public static void Failed() => Play(SoundNames.Failed);

    public static void Win() => Play(SoundNames.Win);

    public static void Horn() => Play(SoundNames.Horn);

    public static void Coin() => Play(SoundNames.Coin);

    public static void KeyCollect() => Play(SoundNames.Key);

    private static void Play(string name) => SoundManager.Instance?.PlaySound(name);

    private static string? CurrentMusicName()
    {
        // Asked only for a manager that exists: making one here would load a level.
        var mission = GameManager.HasInstance ? GameManager.Instance.CurrentMission : null;
        return mission == null ? null : MusicName(mission.Type);
    }
}
