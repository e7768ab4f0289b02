using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.Gameplay;

/// <summary>
/// Where a crash hands over after its 2 s: the attempt ends the way a declined revive ends, with the
/// same level started again by reloading "GameScene".
/// </summary>
public static class FailFlow
{
    public static void Show()
    {
        GameAnalytic.Lose();
        Log.Debug("fail step: level restarts");
        SceneManager.LoadScene(Constants.GameScene);
    }
}
