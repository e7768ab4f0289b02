using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Services;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Gameplay;

/// <summary>
/// Where a crash hands over after its 2 s: the attempt ends the way a declined revive ends, with the
/// same level started again by reloading "GameScene", after the loading-ads popup.
/// </summary>
public static class FailFlow
{
    public static void Show()
    {
        GameAnalytic.Lose();
        Log.Debug("fail step: level restarts");
        PopupLoadAds.ShowBeforeReload();
        SceneManager.LoadScene(Constants.GameScene);
    }
}
