using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Mediation;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The one way the game shows full-screen ads of the mediation SDK: rewarded videos that pay a reward
/// and paced interstitials between levels. It starts the SDK, keeps one ad of each loaded with fixed
/// retry timers, stands an interstitial in for a missing rewarded ad and the backfill interstitial in
/// for a missing interstitial, reports the ad funnel, and (in the region) runs the mediation banner,
/// MREC and app-open ad. Every paid impression of the mediation SDK is reported as revenue. Each of
/// these jobs is a part of its own; the manager starts them and answers for them.
/// </summary>
public sealed class AdsManager : SingletonGame<AdsManager>
{
    public const float RewardRetrySeconds = 6f;
    public const float InterRetrySeconds = 5f;
    public const float InterRoutineSeconds = 8f;

    /// <summary>The attribution SDK's name for this mediation SDK in revenue reports.</summary>
    public const string MediationNetworkType = "mediation";

    private readonly RewardRequest _reward = new();
    private IMediationSdk _sdk = null!;
    private MediationRewarded _rewarded = null!;
    private MediationInterstitial _interstitial = null!;
    private MediationRegionFormats _region = null!;
    private MediationRevenue _revenue = null!;
    private bool _initialized;

    public bool IsOff;

    /// <summary>Handed to the SDK before it starts; never logged.</summary>
    public string SdkKey = string.Empty;

    /// <summary>The mediation platform's brand as revenue reports name it.</summary>
    public string Brand = "mediation";

    public string AdRewardId = string.Empty;

    public string AdInterId = string.Empty;

    public string AdBannerId = string.Empty;

    public string AdMRecId = string.Empty;

    public string AdOpenId = string.Empty;

    public event Action<int>? RewardFailedCallback;

    /// <summary>True when a rewarded or interstitial ad starts showing, false when it closes.</summary>
    public event Action<bool>? AdsShowCallback;

    public event Action<bool>? AdsInterShowCallback;

    /// <summary>Raised once the SDK has started and the formats are set up (the region switch hooks in here).</summary>
    public event Action MaxInitCallback
    {
        add => MediationStart.MaxInitCallback += value;
        remove => MediationStart.MaxInitCallback -= value;
    }

    /// <summary>The reward sink of the latest request: one slot that each request with a callback replaces.</summary>
    public Action<int>? RewardCallback
    {
        get => _reward.Callback;
        set => _reward.Callback = value;
    }

    /// <summary>The reward id of the request in progress; 0 for a plain interstitial.</summary>
    public int CurrentRewardId => _reward.Id;

    public bool IsInterReward => _reward.IsInterReward;

    protected override void Awake()
    {
        base.Awake();
        _sdk = AdPlatform.Current.Mediation;
        _rewarded = new MediationRewarded(this, _sdk, _reward);
        _interstitial = new MediationInterstitial(this, _sdk, _reward);
        _region = new MediationRegionFormats(this, _sdk);
        _revenue = new MediationRevenue(this, _sdk);
        _reward.Hook(gameObject.World);
    }

    protected override void OnEnable()
    {
        if (IsOff)
        {
            return;
        }

        _sdk.SdkInitialized -= OnSdkInitialized;
        _sdk.SdkInitialized += OnSdkInitialized;
        _sdk.SetSdkKey(SdkKey);
        _sdk.InitializeSdk();
    }

    protected override void OnDestroy()
    {
        _reward.Unhook(gameObject.World);
        _sdk.SdkInitialized -= OnSdkInitialized;
        if (_initialized)
        {
            _rewarded.Unhook();
            _interstitial.Unhook();
            _revenue.Unhook();
            _region.Unhook();
        }
    }

    private void OnSdkInitialized()
    {
        if (_initialized || !IsAlive)
        {
            return;
        }

        _initialized = true;
        InitVideoAds();
        InitInter();
        InitializeMRecAds();
        InitAdRevenue();
        MediationStart.Raise();
    }

    // ---- Rewarded (MediationRewarded) ----

    public void InitVideoAds()
    {
        _rewarded.Hook();
        _rewarded.Load();
    }

    public void LoadRewardedAd() => _rewarded.Load();

    public void CheckLoadReward() => _rewarded.CheckLoad();

    public bool IsVideoAvailable() => _rewarded.IsAvailable();

    public void ShowRewardVideo(int id, Action<int>? success) => _rewarded.Show(id, success);

    // ---- Interstitial (MediationInterstitial) ----

    public void InitInter()
    {
        _interstitial.Hook();
        _interstitial.Start();
    }

    public void CheckLoadInters() => _interstitial.CheckLoad();

    public bool IsInterAvailable() => _interstitial.IsAvailable();

    /// <summary>The same reward request served by an interstitial: no pacing, no level check, and it pays when it closes.</summary>
    public void ShowInterReward(int id, Action<int>? success) => _interstitial.ShowForReward(id, success);

    /// <summary>A paced interstitial, if the pacing gate, the remove-ads flag and the level allow one.</summary>
    public void ShowInter() => _interstitial.ShowPaced();

    public void ShowInterNoCapping() => _interstitial.ShowUnpaced();

    /// <summary>The current mission exists and is past the first one.</summary>
    public bool IsLevelAds() => MediationInterstitial.IsLevelAds();

    // ---- Mediation banner, MREC, app-open: the region (MediationRegionFormats) ----

    public void InitAdsFromRussia()
    {
        InitBanner();
        ShowBanner();
        InitializeMRecAds();
    }

    public void InitBanner() => _region.InitBanner();

    public void ShowBanner() => _region.ShowBanner();

    /// <summary>Hides the mediation banner; it stays created.</summary>
    public void DestroyBanner() => _region.HideBanner();

    /// <summary>Creates the MREC at the bottom; no screen shows it, and its events need no answer.</summary>
    public void InitializeMRecAds() => _region.CreateMrec();

    public void ShowMRect() => _region.ShowMrec();

    public void HideMRect() => _region.HideMrec();

    public void AppOpenAds() => _region.StartAppOpen();

    /// <summary>Shows a ready mediation app-open ad, or loads one for the next time.</summary>
    public void ShowAdOpenIfReady() => _region.ShowAppOpenIfReady();

    // ---- Revenue (MediationRevenue) ----

    public void InitAdRevenue() => _revenue.Hook();

    /// <summary>Reports one paid impression: two analytics events and one attribution revenue call.</summary>
    public void OnAdRevenuePaidEvent(string adUnitId, MediationAdInfo impression) => _revenue.Report(impression);

    // ---- Attribution funnel (AttributionFunnel) ----

    public void AfInterEligible() => AttributionFunnel.InterEligible();

    public void AfInterApiCalled() => AttributionFunnel.InterApiCalled();

    public void AfInterDisplayed() => AttributionFunnel.InterDisplayed();

    public void AfRewardAdEligible() => AttributionFunnel.RewardAdEligible();

    public void AfRewardApiCalled() => AttributionFunnel.RewardApiCalled();

    public void AfRewardAdDisplayed() => AttributionFunnel.RewardAdDisplayed();

    internal void RaiseAdsShow(bool showing) => AdsShowCallback?.Invoke(showing);

    internal void RaiseInterShow(bool showing) => AdsInterShowCallback?.Invoke(showing);

    internal void RaiseRewardFailed(int id) => RewardFailedCallback?.Invoke(id);
}
