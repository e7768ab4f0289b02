using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Gameplay;

/// <summary>
/// Where the win hands over to the reward chain. Each step logs which reward it stands for, then does
/// what the end of the chain does without a rewarded claim: passes the level, brings up the loading-ads
/// popup (a paced interstitial follows when one may) and reloads "GameScene".
/// </summary>
public static class WinFlow
{
    public static void ShowRate() => PassAndReload("rate prompt");

    public static void ShowChest() => PassAndReload("chest");

    public static void ShowTrailsPercent() => PassAndReload("trail progress");

    private static void PassAndReload(string popup)
    {
        Log.Debug("win hand-over: " + popup);
        MissionModels.PassLevel();
        PopupLoadAds.ShowBeforeReload();
        SceneManager.LoadScene(Constants.GameScene);
    }
}
