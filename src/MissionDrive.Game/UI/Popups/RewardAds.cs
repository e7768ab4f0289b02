using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Ads;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The ad requests of the reward popups. Where no ad holder runs (a level started directly, a test scene)
/// there is no ad to show, and a request does nothing, as with an ad that is not ready.
/// </summary>
public static class RewardAds
{
    /// <summary>How long the "no thanks" of a reward offer waits before it shows.</summary>
    public const float NoThanksDelay = 3f;

    public static void ShowRewardVideo(int id, Action<int> success)
    {
        if (!AdsManager.HasInstance)
        {
            Log.Info("reward " + id.ToString(CultureInfo.InvariantCulture) + " asked for with no ad manager running: no ad");
            return;
        }

        AdsManager.Instance.ShowRewardVideo(id, success);
    }

    /// <summary>Each result popup asks for the collapsible banner as it opens; the guard keeps it to that popup.</summary>
    public static void LoadCollapsibleBanner()
    {
        if (AdsBannerAdmob.HasInstance)
        {
            AdsBannerAdmob.Instance.LoadCollapsibleBanner();
            if (CollapsibleBannerGuard.HasInstance)
            {
                CollapsibleBannerGuard.Instance.Asked();
            }
        }
    }
}
