using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.UI.Popups;

/// <summary>How a popup ends the attempt: "GameScene" loads again at the saved level.</summary>
public static class LevelReload
{
    /// <summary>After a decline: the loading-ads popup comes first, so a paced interstitial may follow.</summary>
    public static void AfterLoadingAds()
    {
        PopupLoadAds.ShowBeforeReload();
        SceneManager.LoadScene(Constants.GameScene);
    }

    /// <summary>After a rewarded claim: no interstitial on top of the ad just watched.</summary>
    public static void Now() => SceneManager.LoadScene(Constants.GameScene);
}
