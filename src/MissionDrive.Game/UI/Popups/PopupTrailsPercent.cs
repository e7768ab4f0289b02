using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The trail-progress step that follows every win: it counts the play and advances the saved level, then
/// shows the trail this win unlocks, the progress towards the next trail with the level's gold, or (with
/// no trail left to unlock) the gold claim.
/// </summary>
public sealed class PopupTrailsPercent : SingletonGame<PopupTrailsPercent>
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
    private TrailsConfig? _config;
    private float _percentValue;
    private int _shownPercent = -1;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    public float PercentValue => _percentValue;

    /// <summary>The trail-progress step; the same as <see cref="Init"/>.</summary>
    public void Show() => Init();

    public void Init()
    {
        GameModels.SetNumberPlay();
        SoundManager.Instance?.StopAllMusic();
        SoundContext.Win();
        ButtonContinue?.SetActive(false);
        ButtonClaimX5?.SetActive(true);
        ButtonNoThanks?.SetActive(false);
        this.DelayCall(RewardAds.NoThanksDelay, () => ButtonNoThanks?.SetActive(true));

        _missionConfig = GameManager.Instance.CurrentMission;
        _config = TrailsModels.GetNextTrails();
        if (_config == null)
        {
            MissionModels.PassLevel();
            PopupGoldClaim.Instance.Show();
            return;
        }

        var showcase = Models_CarTrailsWin.Instance;
        showcase.ShowTrails(_config.Id - 1);
        var level = _missionConfig?.Level ?? 0;
        if (_config.LevelUnlock == level)
        {
            showcase.ShowEffect();
            TrailsModels.Unlock(_config.Id);
            PopupTrailsUnlock.Instance.Show(_config);
        }
        else
        {
            PopupBase?.Show();
            var target = (level + 1f) / (_config.LevelUnlock + 1f) * 100f;
            Tween.To(() => _percentValue, value => _percentValue = value, target, CountSeconds).SetTarget(this);
            var gold = _missionConfig?.GoldReward ?? 0;
            PopupText.Set(TxtGold, "+" + gold.ToString(CultureInfo.InvariantCulture));
            PopupText.Set(TxtGoldX5, "+" + (PopupGoldClaim.Multiplier * gold).ToString(CultureInfo.InvariantCulture));
        }

        MissionModels.PassLevel();
        RewardAds.LoadCollapsibleBanner();
    }

    public void Hide() => PopupBase?.Hide();

    public void OnClickClaimX5() => RewardAds.ShowRewardVideo(AdsRewardID.X5Money, OnReward);

    public void OnClickNoThanks()
    {
        GameModels.SetMoney(GoldReward);
        LevelReload.AfterLoadingAds();
    }

    public void OnClickContinue() => LevelReload.AfterLoadingAds();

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

        GameModels.SetMoney(PopupGoldClaim.Multiplier * GoldReward);
        ButtonClaimX5?.SetActive(false);
        ButtonNoThanks?.SetActive(false);
        LevelReload.Now();
    }
}
