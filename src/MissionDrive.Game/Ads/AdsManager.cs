using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Mediation;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The one way the game shows full-screen ads of the mediation SDK: rewarded videos that pay a reward
/// and paced interstitials between levels. It starts the SDK, keeps one ad of each loaded with fixed
/// retry timers, stands an interstitial in for a missing rewarded ad and the backfill interstitial in
/// for a missing interstitial, reports the ad funnel, and (in the region) runs the mediation banner,
/// MREC and app-open ad. Every paid impression of the mediation SDK is reported as revenue.
/// </summary>
public sealed class AdsManager : SingletonGame<AdsManager>
{
    public const float RewardRetrySeconds = 6f;
    public const float InterRetrySeconds = 5f;
    public const float InterRoutineSeconds = 8f;

    /// <summary>The attribution SDK's name for this mediation SDK in revenue reports.</summary>
    public const string MediationNetworkType = "mediation";

    private IMediationSdk _sdk = null!;
    private int _id;
    private bool _isInterReward;
    private int _callbackId;
    private int _askedInScene;
    private int _sceneLoads;
    private Coroutine? _rewardCheck;
    private Coroutine? _interCheck;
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

    /// <summary>The reward sink of the latest request: one slot that each request with a callback replaces.</summary>
    public Action<int>? RewardCallback;

    public event Action<int>? RewardFailedCallback;

    /// <summary>True when a rewarded or interstitial ad starts showing, false when it closes.</summary>
    public event Action<bool>? AdsShowCallback;

    public event Action<bool>? AdsInterShowCallback;

    /// <summary>Raised once the SDK has started and the formats are set up (the region switch hooks in here).</summary>
    public event Action? MaxInitCallback;

    /// <summary>The reward id of the request in progress; 0 for a plain interstitial.</summary>
    public int CurrentRewardId => _id;

    public bool IsInterReward => _isInterReward;

    private static IAdsEventReporter Reporter => AdsEvents.Reporter;

    protected override void Awake()
    {
        base.Awake();
        _sdk = AdPlatform.Current.Mediation;
        gameObject.World.SceneLoaded += OnSceneLoaded;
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
        gameObject.World.SceneLoaded -= OnSceneLoaded;
        _sdk.SdkInitialized -= OnSdkInitialized;
        if (_initialized)
        {
            Unhook();
        }
    }

    private void OnSceneLoaded(string scene) => _sceneLoads++;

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
        MaxInitCallback?.Invoke();
    }

    // ---- Rewarded ----

    public void InitVideoAds()
    {
        var rewarded = _sdk.Rewarded;
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.Displayed += OnRewardedDisplayed;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.Hidden += OnRewardedHidden;
        rewarded.ReceivedReward += OnRewardReceived;

        // Clicks need no answer; revenue is reported by InitAdRevenue for every format.
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => _sdk.Rewarded.Load(AdRewardId);

    public void CheckLoadReward()
    {
        if (IsVideoAvailable())
        {
            return;
        }

        StopCoroutine(_rewardCheck);
        _rewardCheck = StartCoroutine(Every(RewardRetrySeconds, CheckLoadReward));
        LoadRewardedAd();
    }

    public bool IsVideoAvailable() => _sdk.Rewarded.IsReady(AdRewardId);

    public void ShowRewardVideo(int id, Action<int>? success)
    {
        if (!IsVideoAvailable())
        {
            ShowInterReward(id, success);
            return;
        }

        Ask(id, success);
        if (IsVideoAvailable())
        {
            _sdk.Rewarded.Show(AdRewardId);
            AfRewardAdEligible();
        }
    }

    private void OnRewardedLoaded(string unit, MediationAdInfo info) => AfRewardApiCalled();

    private void OnRewardedLoadFailed(string unit, MediationError error) => CheckLoadReward();

    private void OnRewardedDisplayed(string unit, MediationAdInfo info)
    {
        Reporter.RewardAds();
        AfRewardAdDisplayed();
        AdsShowCallback?.Invoke(true);
    }

    private void OnRewardedDisplayFailed(string unit, MediationError error, MediationAdInfo info)
    {
        RewardFailedCallback?.Invoke(_id);
        LoadRewardedAd();
    }

    private void OnRewardReceived(string unit, MediationReward reward, MediationAdInfo info)
    {
        Reporter.WatchAds(_id);
        PayReward();
    }

    private void OnRewardedHidden(string unit, MediationAdInfo info)
    {
        LoadRewardedAd();
        AdsShowCallback?.Invoke(false);
    }

    // ---- Interstitial ----

    public void InitInter()
    {
        var inter = _sdk.Interstitial;
        inter.Loaded += OnInterLoaded;
        inter.LoadFailed += OnInterLoadFailed;
        inter.Displayed += OnInterDisplayed;
        inter.DisplayFailed += OnInterDisplayFailed;
        inter.Hidden += OnInterHidden;
        CheckLoadInters();
        StartCoroutine(CheckInterForever());
    }

    public void CheckLoadInters()
    {
        if (IsInterAvailable())
        {
            return;
        }

        StopCoroutine(_interCheck);
        _interCheck = StartCoroutine(Every(InterRetrySeconds, CheckLoadInters));
        _sdk.Interstitial.Load(AdInterId);
    }

    public bool IsInterAvailable() => _sdk.Interstitial.IsReady(AdInterId);

    /// <summary>The same reward request served by an interstitial: no pacing, no level check, and it pays when it closes.</summary>
    public void ShowInterReward(int id, Action<int>? success)
    {
        Ask(id, success);
        _isInterReward = true;
        if (IsInterAvailable())
        {
            _sdk.Interstitial.Show(AdInterId);
            AfInterEligible();
        }
    }

    /// <summary>A paced interstitial, if the pacing gate, the remove-ads flag and the level allow one.</summary>
    public void ShowInter()
    {
        _id = 0;
        _isInterReward = false;
        if (!AdsCapping.IsCanShowInter || KivSave.KivConfig.IsRemoveAds || !IsLevelAds())
        {
            return;
        }

        if (IsInterAvailable())
        {
            _sdk.Interstitial.Show(AdInterId);
            AdsCapping.Instance.Capping();
            AfInterEligible();
            return;
        }

        AdsBackFillAdmob.Instance.ShowAd();
        CheckLoadInters();
    }

    public void ShowInterNoCapping()
    {
        _id = 0;
        _isInterReward = false;
        if (KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        if (IsInterAvailable())
        {
            _sdk.Interstitial.Show(AdInterId);
            AfInterEligible();
            return;
        }

        CheckLoadInters();
    }

    /// <summary>The current mission exists and is past the first one.</summary>
    public bool IsLevelAds()
    {
        var mission = GameManager.HasInstance ? GameManager.Instance.CurrentMission : null;
        return mission != null && mission.Level > 0;
    }

    private void OnInterLoaded(string unit, MediationAdInfo info) => AfInterApiCalled();

    private void OnInterLoadFailed(string unit, MediationError error) => CheckLoadInters();

    private void OnInterDisplayed(string unit, MediationAdInfo info)
    {
        Reporter.InterAds();
        CheckLoadInters();
        AfInterDisplayed();
        AdsShowCallback?.Invoke(true);
        AdsInterShowCallback?.Invoke(true);
    }

    private void OnInterDisplayFailed(string unit, MediationError error, MediationAdInfo info)
    {
        CheckLoadInters();
        Reporter.InterShowError();
    }

    private void OnInterHidden(string unit, MediationAdInfo info)
    {
        if (_isInterReward)
        {
            PayReward();
            Reporter.InterRewardAds();
        }

        Reporter.InterAds();
        CheckLoadInters();
        AdsShowCallback?.Invoke(false);
        AdsInterShowCallback?.Invoke(false);
    }

    private IEnumerator<object?> CheckInterForever()
    {
        var wait = new WaitForSeconds(InterRoutineSeconds);
        while (true)
        {
            yield return wait;
            CheckLoadInters();
        }
    }

    // ---- Reward bookkeeping ----

    private void Ask(int id, Action<int>? success)
    {
        _id = id;
        _askedInScene = _sceneLoads;
        if (success != null)
        {
            RewardCallback = success;
            _callbackId = id;
        }
    }

    // The slot may still hold the callback of an earlier request, or of a screen that is gone: each acts
    // only for its own reward, and only while the scene that asked is still the one running.
    private void PayReward()
    {
        var callback = RewardCallback;
        if (callback == null || _callbackId != _id)
        {
            return;
        }

        if (_askedInScene != _sceneLoads)
        {
            Log.Info("NUV - reward " + _id.ToString(CultureInfo.InvariantCulture) + " arrived after the screen that asked for it was gone; nothing paid");
            return;
        }

        callback(_id);
    }

    // ---- Mediation banner, MREC, app-open (the region) ----

    public void InitAdsFromRussia()
    {
        InitBanner();
        ShowBanner();
        InitializeMRecAds();
    }

    public void InitBanner()
    {
        if (IsOff || KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        var banner = _sdk.Banner;
        banner.Loaded += OnBannerLoaded;
        banner.Clicked += OnBannerClicked;
        banner.Create(AdBannerId, BannerPosition.BottomCenter);
        banner.SetBackgroundColor(AdBannerId, Color.Clear);
    }

    public void ShowBanner()
    {
        if (IsOff || KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        _sdk.Banner.Show(AdBannerId);
    }

    /// <summary>Hides the mediation banner; it stays created.</summary>
    public void DestroyBanner()
    {
        if (IsOff)
        {
            return;
        }

        _sdk.Banner.Hide(AdBannerId);
    }

    /// <summary>Creates the MREC at the bottom; no screen shows it, and its events need no answer.</summary>
    public void InitializeMRecAds()
    {
        if (IsOff || KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        _sdk.Mrec.Create(AdMRecId, BannerPosition.BottomCenter);
    }

    public void ShowMRect()
    {
        if (IsOff || KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        DestroyBanner();
        _sdk.Mrec.Show(AdMRecId);
    }

    public void HideMRect()
    {
        if (IsOff || KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        ShowBanner();
        _sdk.Mrec.Hide(AdMRecId);
    }

    public void AppOpenAds()
    {
        if (IsOff)
        {
            return;
        }

        _sdk.AppOpen.Hidden -= OnAppOpenDismissedEvent;
        _sdk.AppOpen.Hidden += OnAppOpenDismissedEvent;
        ShowAdOpenIfReady();
    }

    /// <summary>Shows a ready mediation app-open ad, or loads one for the next time.</summary>
    public void ShowAdOpenIfReady()
    {
        if (IsOff)
        {
            return;
        }

        if (_sdk.AppOpen.IsReady(AdOpenId))
        {
            _sdk.AppOpen.Show(AdOpenId);
            return;
        }

        _sdk.AppOpen.Load(AdOpenId);
    }

    private void OnAppOpenDismissedEvent(string unit, MediationAdInfo info) => _sdk.AppOpen.Load(AdOpenId);

    private void OnBannerLoaded(string unit, MediationAdInfo info) => Log.Info("Banner ad loaded");

    private void OnBannerClicked(string unit, MediationAdInfo info) => Log.Info("Banner ad clicked");

    // ---- Revenue ----

    public void InitAdRevenue()
    {
        _sdk.Interstitial.RevenuePaid += OnAdRevenuePaidEvent;
        _sdk.Rewarded.RevenuePaid += OnAdRevenuePaidEvent;
        _sdk.Banner.RevenuePaid += OnAdRevenuePaidEvent;
        _sdk.Mrec.RevenuePaid += OnAdRevenuePaidEvent;
        _sdk.AppOpen.RevenuePaid += OnAdRevenuePaidEvent;
    }

    /// <summary>Reports one paid impression: two analytics events and one attribution revenue call.</summary>
    public void OnAdRevenuePaidEvent(string adUnitId, MediationAdInfo impression)
    {
        var parameters = new[]
        {
            new KeyValuePair<string, object>("ad_platform", WithFirstLetter(Brand, upper: true)),
            new KeyValuePair<string, object>("ad_source", impression.NetworkName),
            new KeyValuePair<string, object>("ad_unit_name", impression.AdUnitIdentifier),
            new KeyValuePair<string, object>("ad_format", impression.AdFormat),
            new KeyValuePair<string, object>("value", impression.Revenue),
            new KeyValuePair<string, object>("currency", AdsEventNames.Currency),
        };
        Reporter.LogEvent(AdsEventNames.AdImpressionAbi, parameters);
        Reporter.LogEvent(AdsEventNames.AdImpression, parameters);

        // Invariant text: a decimal comma would corrupt the figure on machines that write numbers that way.
        var additional = new Dictionary<string, string>
        {
            ["ad_platform"] = WithFirstLetter(Brand, upper: false),
            ["ad_source"] = impression.NetworkName,
            ["ad_unit_name"] = impression.AdUnitIdentifier,
            ["ad_format"] = impression.AdFormat,
            ["placement"] = impression.Placement,
            ["value"] = impression.Revenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = AdsEventNames.Currency,
        };
        Reporter.LogAdRevenue(impression.NetworkName, MediationNetworkType, impression.Revenue, AdsEventNames.Currency, additional);
    }

    private static string WithFirstLetter(string text, bool upper)
    {
        if (text.Length == 0)
        {
            return text;
        }

        var first = upper ? char.ToUpperInvariant(text[0]) : char.ToLowerInvariant(text[0]);
        return first + text.Substring(1);
    }

    // ---- Attribution funnel ----

    public void AfInterEligible() => SendAttribution(AdsEventNames.InterAdEligible);

    public void AfInterApiCalled() => SendAttribution(AdsEventNames.InterApiCalled);

    public void AfInterDisplayed() => SendAttribution(AdsEventNames.InterDisplayed);

    public void AfRewardAdEligible() => SendAttribution(AdsEventNames.RewardedAdEligible);

    public void AfRewardApiCalled() => SendAttribution(AdsEventNames.RewardedApiCalled);

    public void AfRewardAdDisplayed() => SendAttribution(AdsEventNames.RewardedAdDisplayed);

    private static void SendAttribution(string name)
    {
        try
        {
            Reporter.SendAttributionEvent(name, new Dictionary<string, string> { [AdsEventNames.CurrencyKey] = AdsEventNames.Currency });
        }
        catch (Exception e)
        {
            Log.Error("AppflyersError: " + e);
        }
    }

    private static IEnumerator<object?> Every(float seconds, Action action)
    {
        var wait = new WaitForSeconds(seconds);
        while (true)
        {
            yield return wait;
            action();
        }
    }

    private void Unhook()
    {
        var rewarded = _sdk.Rewarded;
        rewarded.Loaded -= OnRewardedLoaded;
        rewarded.LoadFailed -= OnRewardedLoadFailed;
        rewarded.Displayed -= OnRewardedDisplayed;
        rewarded.DisplayFailed -= OnRewardedDisplayFailed;
        rewarded.Hidden -= OnRewardedHidden;
        rewarded.ReceivedReward -= OnRewardReceived;
        var inter = _sdk.Interstitial;
        inter.Loaded -= OnInterLoaded;
        inter.LoadFailed -= OnInterLoadFailed;
        inter.Displayed -= OnInterDisplayed;
        inter.DisplayFailed -= OnInterDisplayFailed;
        inter.Hidden -= OnInterHidden;
        inter.RevenuePaid -= OnAdRevenuePaidEvent;
        rewarded.RevenuePaid -= OnAdRevenuePaidEvent;
        _sdk.Banner.RevenuePaid -= OnAdRevenuePaidEvent;
        _sdk.Banner.Loaded -= OnBannerLoaded;
        _sdk.Banner.Clicked -= OnBannerClicked;
        _sdk.Mrec.RevenuePaid -= OnAdRevenuePaidEvent;
        _sdk.AppOpen.RevenuePaid -= OnAdRevenuePaidEvent;
        _sdk.AppOpen.Hidden -= OnAppOpenDismissedEvent;
    }
}
