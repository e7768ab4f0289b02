using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay;

/// <summary>
/// Where a crash hands over to the fail popup. Until the popup exists the fail step takes the
/// popup's decline path: the same level starts again by reloading "GameScene".
/// </summary>
public static class FailFlow
{
    public static void Show()
    {
        Log.Info("fail step: level restarts");
        SceneManager.LoadScene(Constants.GameScene);
    }
}
