using MissionDrive.Engine.Timing;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Content.Autopilot;

/// <summary>What every way of starting the game does before the first scene: seed, save record, scenes.</summary>
public static class GameStart
{
    /// <summary>Loads (or creates) the save record of the thread's store and registers the scenes; <paramref name="level"/> sets the saved level first.</summary>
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
    }

    /// <summary>Where a run starts: the splash screen, or the level itself when one was asked for.</summary>
    public static string FirstScene(int? level) => level.HasValue ? Constants.GameScene : Constants.SplashScene;
}
