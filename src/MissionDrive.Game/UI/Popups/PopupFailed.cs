using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// After a crash: a revive paid by a rewarded ad puts the vehicle back where it stopped; declining starts
/// the same level again. The draining circle, and the number in it counting down with it, only look like a
/// time limit: the offer stays until answered.
/// </summary>
public sealed class PopupFailed : SingletonGame<PopupFailed>, IPopup
{
    public PopupBase? PopupBase;

    /// <summary>The draining circle (a radial fill).</summary>
    public Image? CircleTime;

    public Text? TxtTime;

    /// <summary>Seconds the circle takes to drain, and the number it starts from.</summary>
    public int MaxTime = 5;

    /// <summary>A revive without an ad; kept switched off.</summary>
    public GameObject? ButtonRebornNoAds;

    /// <summary>The revive by rewarded ad.</summary>
    public GameObject? ButtonContinue;

    public GameObject? ButtonNoThanks;

    private int _totalTime;
    private int _shownTime = -1;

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
        ShowTime(_totalTime);
        if (CircleTime != null)
        {
            // A crash soon after the last one finds that one's drain still running: it stops, and this one starts full.
            Tween.KillAll(CircleTime);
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

    public void OnClickNoThanks() => WinChain.Instance.ReloadAfterLoadingAds(sameLevel: true);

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

    protected override void Update()
    {
        if (IsShow && CircleTime != null)
        {
            // The number follows the ring: the whole seconds left of what it shows.
            ShowTime((int)MathF.Ceiling(CircleTime.FillAmount * _totalTime));
        }
    }

    private void ShowTime(int seconds)
    {
        if (seconds != _shownTime)
        {
            _shownTime = seconds;
            PopupText.Set(TxtTime, seconds.ToString(CultureInfo.InvariantCulture));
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
