using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Gameplay;

/// <summary>
/// The real "GameScene" on a headless host with a preference store of the test's own, at a chosen
/// saved level. Create it inside the test method: the host's world is the thread's current world.
/// </summary>
public sealed class GameSceneScope : IDisposable
{
    private readonly AmbientScope<IPreferenceStore> _preferences;

    public GameSceneScope(int level = 0, string? levelDirectory = null, bool load = true)
    {
        _preferences = Preferences.Use(new MemoryPreferenceStore());
        Host = new GameHost();
        KivSave.Init();
        MissionModels.GetData.CurrentLevel = level;
        KivSave.SaveKivConfig();
        if (levelDirectory != null)
        {
            LevelCatalog.Directory = levelDirectory;
        }

        GameSceneBuilder.Register();
        if (load)
        {
            Host.LoadScene(Constants.GameScene);
        }
    }

    public GameHost Host { get; }

    public GameManager Manager => GameManager.Instance;

    public VehicleBase Vehicle => GameManager.Instance.CurrentVehicle!;

    public LevelManager Level => LevelManager.Instance;

    public void Dispose()
    {
        Host.Dispose();
        _preferences.Dispose();
    }
}
