using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The app-open ad of the splash screen: one per run, loaded when the second network starts while the
/// splash is still up and shown there if this run may show it. It counts the runs and tells the splash
/// how long its loading bar may wait for the ad.
/// </summary>
public sealed class AdsOpenAdsSplashScreen : SingletonGame<AdsOpenAdsSplashScreen>
{
    public const string SessionKey = "open_session_splash";

    private ISecondNetworkSdk _network = null!;
    private INetworkFullScreenAd? _ad;
    private DateTime _expireTime;
    private bool _listening;

    public bool IsOff;

    public string AdUnitId = string.Empty;

    /// <summary>The splash ad may show from this run on.</summary>
    public int Session = 1;

    public float TimeSessionFirst = 7f;

    public float TimeSessionContinue = 5f;

    public float TimeNoAoa = 3f;

    /// <summary>The splash ad has opened; set for the rest of the run once it has.</summary>
    public bool isShowingAd;

    /// <summary>Raised with <see cref="OpenAdsStatus.Close"/> or <see cref="OpenAdsStatus.Failed"/>; the splash screen listens.</summary>
    public event Action<OpenAdsStatus>? OpenAdsShowCallback;

    public static int StoredSessions => Preferences.GetInt(SessionKey);

    public bool IsCanOpen => StoredSessions >= Session;

    public bool IsSessionFirst => StoredSessions == 1;

    public bool IsSplashScreen => SceneManager.ActiveSceneName == AdsContext.SplashScene;

    public bool IsAdAvailable => _ad != null && _ad.CanShowAd() && GameClock.Now < _expireTime;

    protected override void Awake()
    {
        base.Awake();
        _network = AdPlatform.Current.Network;
    }

    protected override void Start()
    {
        NextSession();
        if (IsOff)
        {
            return;
        }

        UMP_Admob.Instance.AoAInitCallback += RequestAndShowStartGame;
        _network.AppStateNotifier.AppStateChanged += OnAppStateChanged;
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening)
        {
            _network.AppStateNotifier.AppStateChanged -= OnAppStateChanged;
        }
    }

    /// <summary>Seconds the splash's loading bar runs: longer on runs that may show the ad, longest on the first.</summary>
    public float GetTimeAoa()
    {
        if (!IsCanOpen)
        {
            return TimeNoAoa;
        }

        return IsSessionFirst ? TimeSessionFirst : TimeSessionContinue;
    }

    public void NextSession() => Preferences.SetInt(SessionKey, StoredSessions + 1);

    public void RequestAndShowStartGame()
    {
        Log.Debug("NUV - Init - (AdsOpenAdsSplashScreen)");
        _network.LoadAppOpenAd(AdUnitId, new NetworkAdRequest(), (ad, error) =>
        {
            if (!IsAlive)
            {
                return;
            }

            if (ad == null || error != null)
            {
                Log.Debug("NUV (AdsOpenAdsSplashScreen) - (RequestAndShowStartGame) - Failed: " + (error?.ToString() ?? "no ad"));
                return;
            }

            Log.Debug("NUV (AdsOpenAdsSplashScreen) - (RequestAndShowStartGame) - Success: " + ad.GetResponseInfo());
            _expireTime = AdsAppOpenAds.ExpiryOf(GameClock.Now);
            _ad = ad;
            RegisterEventHandlers(ad);
            if (IsCanOpen && IsSplashScreen && AdsContext.IsSplashScene)
            {
                Log.Debug("NUV (AdsOpenAdsSplashScreen) - (RequestAndShowStartGame) - Show On Splash Screen");
                ShowAdIfAvailable();
            }
        });
    }

    public void ShowAdIfAvailable()
    {
        var removeAds = KivSave.KivConfig.IsRemoveAds;
        var region = AdsRegion.IsRussia();
        Log.Debug(AppOpenDiagnostics.Line(IsAdAvailable, isShowingAd, _ad, false, removeAds, region));
        if (IsOff || !IsAdAvailable || isShowingAd || _ad == null || removeAds || region)
        {
            Log.Debug("App open ad is not ready yet.");
            return;
        }

        Log.Debug("Showing app open ad.");
        _ad.Show();
    }

    /// <summary>May be called from a worker thread: the show runs on the next frame.</summary>
    public void OnAppStateChanged(AppState state)
    {
        _network.Executor.ExecuteInUpdate(() =>
        {
            if (IsAlive && state == AppState.Foreground)
            {
                ShowAdIfAvailable();
            }
        });
    }

    private void RegisterEventHandlers(INetworkFullScreenAd ad)
    {
        ad.OnAdPaid += value => Log.Debug("App open ad paid " + value.InCurrency() + ".");
        ad.OnAdImpressionRecorded += () => Log.Debug("App open ad recorded an impression.");
        ad.OnAdClicked += () => Log.Debug("App open ad was clicked.");
        ad.OnAdFullScreenContentOpened += () =>
        {
            Log.Debug("App open ad full screen content opened.");
            isShowingAd = true;
            AdsEvents.Reporter.OpenAds();
            AdsBannerAdmob.Instance.HideAd();
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            Log.Debug("App open ad full screen content closed.");
            _ad?.Destroy();
            _ad = null;
            OpenAdsShowCallback?.Invoke(OpenAdsStatus.Close);
            AdsBannerAdmob.Instance.ShowAd();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            Log.Debug("App open ad failed to open full screen content with error : " + error);
            isShowingAd = false;
            _ad?.Destroy();
            _ad = null;
            OpenAdsShowCallback?.Invoke(OpenAdsStatus.Failed);
        };
    }
}
