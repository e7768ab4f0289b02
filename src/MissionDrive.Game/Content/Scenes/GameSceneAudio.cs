using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The sound of "GameScene": the sound manager with every clip, the pooled one-shot player and the vehicles' engines.</summary>
public static class GameSceneAudio
{
    /// <summary>Pooled one-shot players kept ready, so the first sounds of a level build nothing.</summary>
    public const int SoundPlayersPreloaded = 8;

    /// <summary>The music's level: under the engine and the action sounds, which carry the game.</summary>
    public const float MusicVolume = 0.4f;

    /// <summary>A pooled player follows the sound switch, so switching sound off silences an effect that is still sounding.</summary>
    public static readonly Prefab SoundPlayer = new(SoundManager.SoundPlayerName, root =>
    {
        root.AddComponent<AudioSource>();
        root.AddComponent<Nuv_SoundEnable>();
    });

    public static SoundManager AddSoundManager(Transform parent)
    {
        var manager = new GameObject("SoundManager", parent).AddComponent<SoundManager>();
        manager.volume = 1f;
        manager.volumeMusic = MusicVolume;
        manager.musics = new List<AudioClip>(SoundLibrary.Musics);
        manager.sounds = new List<AudioClip>(SoundLibrary.Sounds);
        return manager;
    }

    /// <summary>
    /// Gives a vehicle template its engine sound: a looping source with the engine of its kind that follows
    /// the vehicle's speed (when the template has its vehicle already) and the sound switch.
    /// </summary>
    public static SoundVehicle AddEngineSound(GameObject vehicle, VehicleType type)
    {
        var source = vehicle.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(EngineClip(type));
        var engine = vehicle.AddComponent<SoundVehicle>();
        engine.Audio = source;
        engine.IsLoop = true;
        engine.Vehicle = vehicle.GetComponent<VehicleBase>();
        source.Volume = engine.IdleVolume;
        vehicle.AddComponent<Nuv_SoundEnable>();
        return engine;
    }

    public static string EngineClip(VehicleType type) => type switch
    {
        VehicleType.Airplane => SoundNames.EnginePropeller,
        VehicleType.Helicopter => SoundNames.EngineRotor,
        VehicleType.FireTruck or VehicleType.Truck => SoundNames.EngineHeavy,
        _ => SoundNames.EngineCar,
    };
}
