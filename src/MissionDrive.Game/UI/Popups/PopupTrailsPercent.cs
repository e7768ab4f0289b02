using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The trail progress of a win: the share of the way to the next trail counting up, with the level's gold,
/// taken single or five times by rewarded ad. The step that decides whether it shows is the chain's.
/// </summary>
public sealed class PopupTrailsPercent : SingletonGame<PopupTrailsPercent>, IPopup
{
    public const string PercentPrefix = "New Exhaust ";
    public const float CountSeconds = 1f;

    public PopupBase? PopupBase;

    /// <summary>"New Exhaust " followed by the percentage and "%".</summary>
    public Text? TxtPercent;

    /// <summary>The progress bar under the percentage (a horizontal fill), when the popup has one.</summary>
    public Image? BarPercent;

    public Text? TxtGold;

    public Text? TxtGoldX5;

    /// <summary>Kept switched off.</summary>
    public GameObject? ButtonContinue;

    /// <summary>The ×5 button (rewarded ad).</summary>
    public GameObject? ButtonClaimX5;

    /// <summary>Takes the single reward.</summary>
    public GameObject? ButtonNoThanks;

    private MissionConfig? _missionConfig;
    private float _percentValue;
    private int _shownPercent = -1;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNoThanks;

    public float PercentValue => _percentValue;

    /// <summary>The trail-progress step; the same as <see cref="Init"/>.</summary>
    public void Show() => Init();

    /// <summary>The trail-progress step of the win, which the chain runs (<see cref="WinChain.TrailStep"/>).</summary>
    public void Init() => WinChain.Instance.TrailStep();

    /// <summary>Ready for this win, shown or not: the ×5 on, the decline 3 s later, the mission's gold remembered.</summary>
    internal void Prepare()
    {
        ButtonContinue?.SetActive(false);
        ButtonClaimX5?.SetActive(true);
        ButtonNoThanks?.SetActive(false);
        this.DelayCall(RewardAds.NoThanksDelay, () => ButtonNoThanks?.SetActive(true));
        _missionConfig = GameManager.Instance.CurrentMission;
    }

    /// <summary>Opens with the share of the way to <paramref name="next"/> counting up, and the level's gold.</summary>
    internal void ShowProgress(TrailsConfig next)
    {
        PopupBase?.Show();
        var level = _missionConfig?.Level ?? 0;
        // A record already past the trail's level (started at a later one) would read more than the whole way.
        var target = MathF.Min((level + 1f) / (next.LevelUnlock + 1f) * 100f, 100f);
        Tween.To(() => _percentValue, value => _percentValue = value, target, CountSeconds).SetTarget(this);
        var gold = GoldReward;
        PopupText.Set(TxtGold, "+" + gold.ToString(CultureInfo.InvariantCulture));
        PopupText.Set(TxtGoldX5, "+" + (PopupGoldClaim.Multiplier * gold).ToString(CultureInfo.InvariantCulture));
    }

    public void Hide() => PopupBase?.Hide();

    public void OnClickClaimX5() => RewardAds.ShowRewardVideo(AdsRewardID.X5Money, OnReward);

    public void OnClickNoThanks() => WinChain.Instance.Claim(GoldReward);

    public void OnClickContinue() => WinChain.Instance.ReloadAfterLoadingAds();

    protected override void Update()
    {
        if (_percentValue <= 0f)
        {
            return;
        }

        // Half-way values go to the even neighbour; the label changes only when the whole number does.
        var shown = (int)MathF.Round(_percentValue, MidpointRounding.ToEven);
        if (shown != _shownPercent)
        {
            _shownPercent = shown;
            PopupText.Set(TxtPercent, PercentPrefix + shown.ToString(CultureInfo.InvariantCulture) + "%");
        }

        if (BarPercent != null)
        {
            BarPercent.FillAmount = _percentValue / 100f;
        }
    }

    private int GoldReward => _missionConfig?.GoldReward ?? 0;

    private void OnReward(int id)
    {
        if (id != AdsRewardID.X5Money || !IsShow)
        {
            return;
        }

        ButtonClaimX5?.SetActive(false);
        ButtonNoThanks?.SetActive(false);
        WinChain.Instance.ClaimByAd(PopupGoldClaim.Multiplier * GoldReward);
    }
}
