using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// After a crash: a revive paid by a rewarded ad puts the vehicle back where it stopped; declining starts
/// the same level again. The draining circle only looks like a time limit: the offer stays until answered.
/// </summary>
public sealed class PopupFailed : SingletonGame<PopupFailed>, IPopup
{
    public PopupBase? PopupBase;

    /// <summary>The draining circle (a radial fill).</summary>
    public Image? CircleTime;

    public Text? TxtTime;

    /// <summary>Seconds the circle takes to drain, and the number shown in it.</summary>
    public int MaxTime = 5;

    /// <summary>A revive without an ad; kept switched off.</summary>
    public GameObject? ButtonRebornNoAds;

    /// <summary>The revive by rewarded ad.</summary>
    public GameObject? ButtonContinue;

    public GameObject? ButtonNoThanks;

    private int _totalTime;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    /// <summary>The seconds the circle was started with at the last crash.</summary>
    public int TotalTime => _totalTime;

    public void Show()
    {
        PopupBase?.Show();
        SoundContext.Failed();
        _totalTime = MaxTime;
        ButtonRebornNoAds?.SetActive(false);
        ButtonNoThanks?.SetActive(true);
        ButtonContinue?.SetActive(true);
        PopupText.Set(TxtTime, _totalTime.ToString(CultureInfo.InvariantCulture));
        if (CircleTime != null)
        {
            CircleTime.FillAmount = 1f;
            CircleTime.FillTo(0f, MaxTime);
        }

        RewardAds.LoadCollapsibleBanner();
        GameAnalytic.Lose();
    }

    public void Hide() => PopupBase?.Exit();

    public void OnClickClaim() => RewardAds.ShowRewardVideo(AdsRewardID.Reborn, OnReward);

    public void OnClickRebornNoAds()
    {
        StopAllCoroutines();
        Reborn();
    }

    public void OnClickNoThanks() => WinChain.Instance.ReloadAfterLoadingAds();

    /// <summary>Closes the popup and puts the vehicle back on its route; the level carries on.</summary>
    public void Reborn()
    {
        PopupBase?.Exit();
        var vehicle = GameManager.Instance.CurrentVehicle;
        if (vehicle != null)
        {
            vehicle.Reborn();
        }
    }

    private void OnReward(int id)
    {
        // A revive that arrives after the popup has been answered another way does nothing.
        if (id != AdsRewardID.Reborn || !IsShow)
        {
            return;
        }

        StopAllCoroutines();
        Reborn();
    }
}
