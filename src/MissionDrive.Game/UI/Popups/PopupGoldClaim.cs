using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The last screen of a win: the mission's gold, or five times that after a rewarded ad, claimed through the chain, which pays it and starts the next level.</summary>
public sealed class PopupGoldClaim : SingletonGame<PopupGoldClaim>, IPopup
{
    public const int Multiplier = 5;

    public PopupBase? PopupBase;

    public Text? TxtGold;

    public Text? TxtGoldX5;

    /// <summary>The ×5 button (rewarded ad).</summary>
    public GameObject? ButtonClaim;

    /// <summary>Takes the single reward.</summary>
    public GameObject? ButtonNoThanks;

    /// <summary>Kept switched off.</summary>
    public GameObject? ButtonContinue;

    private int _totalGold;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    public void Show()
    {
        PopupBase?.Show();
        ButtonClaim?.SetActive(true);
        ButtonContinue?.SetActive(false);
        ButtonNoThanks?.SetActive(true);
        _totalGold = GameManager.Instance.CurrentMission?.GoldReward ?? 0;
        PopupText.Set(TxtGold, "+" + _totalGold.ToString(CultureInfo.InvariantCulture));
        PopupText.Set(TxtGoldX5, "+" + (Multiplier * _totalGold).ToString(CultureInfo.InvariantCulture));
        RewardAds.LoadCollapsibleBanner();
    }

    public void Hide() => PopupBase?.Hide();

    public void OnClickClaim() => RewardAds.ShowRewardVideo(AdsRewardID.X5MoneyB, OnReward);

    public void OnClickNoThanks() => WinChain.Instance.Claim(_totalGold);

    public void OnClickContinue() => WinChain.Instance.ReloadAfterLoadingAds();

    private void OnReward(int id)
    {
        // A reward for a popup that has closed since it asked pays nothing.
        if (id != AdsRewardID.X5MoneyB || !IsShow)
        {
            return;
        }

        ButtonNoThanks?.SetActive(false);
        ButtonClaim?.SetActive(false);
        WinChain.Instance.ClaimByAd(Multiplier * _totalGold);
    }
}
