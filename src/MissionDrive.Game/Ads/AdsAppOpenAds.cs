using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The app-open ad of the second network shown when the player comes back to the game: 1.5 s after the
/// return, unless a capping period runs or a mediation ad is on screen or closed under 1.7 s ago. It
/// always holds the next ad loaded, and an ad older than 4 hours is never shown.
/// </summary>
public sealed class AdsAppOpenAds : SingletonGame<AdsAppOpenAds>
{
    public const float MediationHoldSeconds = 1.7f;
    public const float ForegroundDelaySeconds = 1.5f;
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(4);

    private ISecondNetworkSdk _network = null!;
    private INetworkFullScreenAd? _ad;
    private bool _isMediationShow;
    private bool _isCapping;
    private DateTime _expireTime;
    private bool _isDestroy;
    private bool _listening;
    private Coroutine? _mediationHold;
    private Coroutine? _foregroundWait;

    public bool IsOff;

    /// <summary>Seconds after an app-open ad opened during which a return shows no other.</summary>
    public int CappingTime = 30;

    public string AdUnitId = string.Empty;

    /// <summary>An ad of this component is on screen; cleared by every new load.</summary>
    public bool isShowingAd;

    /// <summary>Status reports; no screen of the game listens.</summary>
    public event Action<OpenAdsStatus>? OpenAdsShowCallback;

    public bool IsAdAvailable => _ad != null && _ad.CanShowAd() && GameClock.Now < _expireTime;

    /// <summary>When an ad loaded at <paramref name="loaded"/> may no longer be shown; the calendar's last moment at the latest.</summary>
    public static DateTime ExpiryOf(DateTime loaded) => loaded > DateTime.MaxValue - Lifetime ? DateTime.MaxValue : loaded + Lifetime;

    protected override void Awake()
    {
        base.Awake();
        _network = AdPlatform.Current.Network;
    }

    protected override void Start() => LoadAoA();

    protected override void OnDestroy()
    {
        if (!_listening)
        {
            return;
        }

        _network.AppStateNotifier.AppStateChanged -= OnAppStateChanged;
        if (AdsManager.HasInstance)
        {
            AdsManager.Instance.AdsShowCallback -= OnMediationShow;
        }
    }

    public void LoadAoA()
    {
        if (IsOff)
        {
            return;
        }

        UMP_Admob.Instance.AdmobInitCallback += LoadOpenAds;
        AdsManager.Instance.AdsShowCallback += OnMediationShow;
        _network.AppStateNotifier.AppStateChanged += OnAppStateChanged;
        _listening = true;
    }

    public void LoadOpenAds()
    {
        Log.Debug("NUV - Init - (AdsAppOpenAds)");
        isShowingAd = false;
        _network.LoadAppOpenAd(AdUnitId, new NetworkAdRequest(), (ad, error) =>
        {
            if (!IsAlive)
            {
                return;
            }

            if (ad == null || error != null)
            {
                Log.Debug("NUV (AdsAppOpenAds) - (LoadOpenAds) - Failed: " + (error?.ToString() ?? "no ad"));
                return;
            }

            Log.Debug("NUV (AdsAppOpenAds) - (LoadOpenAds) - Success: " + ad.GetResponseInfo());
            _expireTime = ExpiryOf(GameClock.Now);
            _ad = ad;
            RegisterEventHandlers(ad);
            OpenAdsShowCallback?.Invoke(OpenAdsStatus.Loaded);
        });
    }

    public void ShowAdIfAvailable()
    {
        var removeAds = KivSave.KivConfig.IsRemoveAds;
        var region = AdsRegion.IsRussia();
        Log.Debug(AppOpenDiagnostics.Line(IsAdAvailable, isShowingAd, _ad, _isMediationShow, removeAds, region));
        if (IsOff || !IsAdAvailable || isShowingAd || _ad == null || _isMediationShow || removeAds || region)
        {
            Log.Debug("App open ad is not ready yet.");
            return;
        }

        Log.Debug("Showing app open ad.");
        _ad.Show();
    }

    public void DestroyAoa()
    {
        _ad?.Destroy();
        _ad = null;
    }

    /// <summary>The first time in a run that it finds an ad: drops it and loads a fresh one 0.5 s later.</summary>
    public void DestroyAoaMenu()
    {
        if (_isDestroy || _ad == null)
        {
            return;
        }

        _isDestroy = true;
        _ad.Destroy();
        _ad = null;
        this.DelayCall(0.5f, LoadOpenAds);
    }

    /// <summary>May be called from a worker thread: everything but the log line runs on the next frame.</summary>
    public void OnAppStateChanged(AppState state)
    {
        Log.Debug("App State is " + state);
        _network.Executor.ExecuteInUpdate(() =>
        {
            if (!IsAlive || state != AppState.Foreground || _isCapping)
            {
                return;
            }

            StopCoroutine(_foregroundWait);
            _foregroundWait = this.DelayCall(ForegroundDelaySeconds, ShowAdIfAvailable);
        });
    }

    private void OnMediationShow(bool showing)
    {
        if (showing)
        {
            _isMediationShow = true;
            return;
        }

        StopCoroutine(_mediationHold);
        _mediationHold = this.DelayCall(MediationHoldSeconds, () => _isMediationShow = false);
    }

    private void RegisterEventHandlers(INetworkFullScreenAd ad)
    {
        ad.OnAdPaid += value => Log.Debug("App open ad paid " + value.InCurrency() + ".");
        ad.OnAdImpressionRecorded += () => Log.Debug("App open ad recorded an impression.");
        ad.OnAdClicked += () =>
        {
            Log.Debug("App open ad was clicked.");
            LoadOpenAds();
        };
        ad.OnAdFullScreenContentOpened += OnOpened;
        ad.OnAdFullScreenContentClosed += OnClosed;
        ad.OnAdFullScreenContentFailed += OnFailed;
    }

    private void OnOpened()
    {
        Log.Debug("App open ad full screen content opened.");
        isShowingAd = true;
        OpenAdsShowCallback?.Invoke(OpenAdsStatus.Show);
        if (!_isCapping && CappingTime > 0)
        {
            _isCapping = true;
            this.DelayCall(CappingTime, () => _isCapping = false);
        }

        AdsEvents.Reporter.OpenAds();

        // The next ad loads while this one is on screen.
        LoadOpenAds();
        AdsBannerAdmob.Instance.HideAd();
    }

    private void OnClosed()
    {
        Log.Debug("App open ad full screen content closed.");

        // The held ad may already be the next one, loaded since this one opened.
        DestroyAoa();
        LoadOpenAds();
        OpenAdsShowCallback?.Invoke(OpenAdsStatus.Close);
        AdsBannerAdmob.Instance.ShowAd();
    }

    private void OnFailed(NetworkAdError error)
    {
        Log.Debug("App open ad failed to open full screen content with error : " + error);
        isShowingAd = false;
        DestroyAoa();
        LoadOpenAds();
        OpenAdsShowCallback?.Invoke(OpenAdsStatus.Failed);
    }
}
