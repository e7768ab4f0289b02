using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>
/// The way on from a level that cannot be played: the player goes on with the next mission of the
/// table (after the last one, the first), as a win would, but without any reward.
/// </summary>
public static class LevelSkip
{
    /// <summary>The level a skip leads to from the saved one.</summary>
    public static int NextLevel
    {
        get
        {
            var next = MissionModels.GetData.CurrentLevel + 1;
            return next > MissionModels.DataList.Count - 1 ? 0 : next;
        }
    }

    public static void SkipToNext()
    {
        Log.Info("level " + MissionModels.GetData.CurrentLevel + " cannot be played; the player goes on with level " + NextLevel);
        MissionModels.PassLevel();
        SceneManager.LoadScene(Constants.GameScene);
    }
}
