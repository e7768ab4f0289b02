using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The trail this win has unlocked: collect it with a rewarded ad, or leave it in the garage; the gold claim follows.</summary>
public sealed class PopupTrailsUnlock : SingletonGame<PopupTrailsUnlock>, IPopup
{
    public PopupBase? PopupBase;

    /// <summary>Collects the trail by rewarded ad.</summary>
    public GameObject? ButtonClaim;

    public GameObject? ButtonNoThanks;

    /// <summary>Kept switched off.</summary>
    public GameObject? ButtonContinue;

    /// <summary>The trail's name, when the popup shows one.</summary>
    public Text? TxtName;

    /// <summary>The trails' names; item i is trail id i + 1.</summary>
    public List<string> TrailNames = new();

    private TrailsConfig? _c;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    /// <summary>The trail on offer.</summary>
    public TrailsConfig? Trail => _c;

    public void Show(TrailsConfig c)
    {
        PopupBase?.Show();
        _c = c;
        var index = c.Id - 1;
        if (index >= 0 && index < TrailNames.Count)
        {
            PopupText.Set(TxtName, TrailNames[index]);
        }

        ButtonClaim?.SetActive(true);
        ButtonContinue?.SetActive(false);
        ButtonNoThanks?.SetActive(false);
        this.DelayCall(RewardAds.NoThanksDelay, () => ButtonNoThanks?.SetActive(true));
        RewardAds.LoadCollapsibleBanner();
    }

    public void Hide() => PopupBase?.Exit();

    public void OnClickCollect() => RewardAds.ShowRewardVideo(AdsRewardID.CollectTrails, OnReward);

    public void OnClickNoThanks() => ToGoldClaim();

    public void OnClickContinue() => ToGoldClaim();

    private void OnReward(int id)
    {
        if (id != AdsRewardID.CollectTrails || !IsShow || _c == null)
        {
            return;
        }

        TrailsModels.Buy(_c.Id);
        ButtonClaim?.SetActive(false);
        ButtonNoThanks?.SetActive(false);
        ToGoldClaim();
    }

    private void ToGoldClaim()
    {
        PopupBase?.Exit();
        WinChain.Instance.TrailOfferLeft();
    }
}
