using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Hosting;

/// <summary>What every way of starting the game does before the first scene: seed, save record, scenes, service objects.</summary>
public static class GameStart
{
    /// <summary>
    /// In the current world: seeds its random, loads (or creates) the save record of its store,
    /// registers the scenes, and builds the service objects when there is no splash to hold them; <paramref name="level"/> sets the saved level first.
    /// </summary>
    public static void Prepare(int? level, int? seed)
    {
        if (seed.HasValue)
        {
            GameRandom.Seed(seed.Value);
        }

        KivSave.Init();
        if (level.HasValue)
        {
            MissionModels.GetData.CurrentLevel = level.Value;
            KivSave.SaveKivConfig();
        }

        GameSceneBuilder.Register();
        SplashSceneBuilder.Register();
        if (FirstScene(level) == Constants.GameScene)
        {
            ServicesHolder.Build(World.Current);
        }
    }

    /// <summary>Where a run starts: the splash screen, or the level itself when one was asked for.</summary>
    public static string FirstScene(int? level) => level.HasValue ? Constants.GameScene : Constants.SplashScene;

    /// <summary>
    /// Starts making the street of the level the game will open on (<paramref name="level"/>, else the saved
    /// one) on a worker thread, so a host can open its window meanwhile; the level's load then finds it made.
    /// </summary>
    public static void PrefetchFirstStreet(int? level)
    {
        // Peeked at, not loaded: the record is loaded (and any damage reported) once, in the world that plays it.
        var mission = level ?? KivSave.PeekSavedLevel() ?? 0;
        var config = MissionModels.GetConfig(mission);
        if (config != null)
        {
            LevelCatalog.PrefetchStreet(config.Level);
        }
    }
}
