using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The "ad coming up" screen shown between attempts, before a paced interstitial. It lives on the
/// persistent ad holder: its callers reload the game scene right after showing it, and its two steps
/// (the interstitial after 0.5 s, closing 0.5 s later) must outlive that reload.
/// </summary>
public sealed class PopupLoadAds : SingletonGame<PopupLoadAds>, IPopup
{
    public const float InterDelaySeconds = 0.5f;
    public const float ExitDelaySeconds = 0.5f;

    public const string NextLevelMessage = "Thanks for playing! A short ad, then on with the next ride.";
    public const string SameLevelMessage = "Good try! A short ad, then you get another go at this level.";

    /// <summary>The popup's panel: switched on to show it, off to hide it.</summary>
    public GameObject? PanelMain;

    /// <summary>Says what comes after the ad: the next level, or this one again.</summary>
    public Text? TxtMessage;

    public bool IsShow { get; private set; }

    // Nothing to decline: it closes by itself once the interstitial has been asked for.
    GameObject? IPopup.Decline => null;

    /// <summary>
    /// Shows the popup and asks for a paced interstitial, when one may show after this level at all;
    /// <paramref name="sameLevel"/> when the level starts again after the ad rather than the next one.
    /// </summary>
    public void Show(bool sameLevel = false)
    {
        if (!AdsCapping.IsCanShowInter || !AdsManager.Instance.IsLevelAds())
        {
            return;
        }

        if (TxtMessage != null)
        {
            TxtMessage.Value = sameLevel ? SameLevelMessage : NextLevelMessage;
        }

        PanelMain?.SetActive(true);
        IsShow = true;
        this.DelayCall(InterDelaySeconds, () =>
        {
            AdsManager.Instance.ShowInter();
            this.DelayCall(ExitDelaySeconds, Hide);
        });
    }

    /// <summary>What a decline or replay does right before it reloads the game scene: the popup's <see cref="Show"/>, where the ad holder exists.</summary>
    public static void ShowBeforeReload(bool sameLevel)
    {
        if (HasInstance)
        {
            Instance.Show(sameLevel);
        }
    }

    public void Hide()
    {
        IsShow = false;
        PanelMain?.SetActive(false);
    }
}
