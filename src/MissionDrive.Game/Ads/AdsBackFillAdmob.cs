/*
 * Runs a load, show, close and reload cycle around one held interstitial. Start subscribes the
 * first load to UMP_Admob's backfill callback and sets the pacing gate; a successful load reply
 * stores the ad and attaches handlers, and the closed handler starts the next load. Showing needs
 * both a showable ad and an open gate, and closes the gate for the next period. Ad and gate change
 * independently, so either can be ready before the other.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The backfill interstitial of the second network, shown in place of a missing mediation interstitial,
/// with a pacing gate of its own. It holds at most one ad and loads the next when the shown one closes.
/// </summary>
public sealed class AdsBackFillAdmob : SingletonGame<AdsBackFillAdmob>
{
    private ISecondNetworkSdk _network = null!;
    private INetworkFullScreenAd? _interstitialAd;
    /// <summary>
    /// The pacing gate. It is false until Start opens it or a pacing period ends.
    /// </summary>
    private bool _isCanShowInter;
    /// <summary>
    /// The running period, kept so that Capping can stop it before starting another.
    /// </summary>
    private Coroutine? _capping;

    public bool IsOff;

    public bool IsCappingStart;

    public string AdUnitId = string.Empty;

    /// <summary>Seconds of one backfill pacing period.</summary>
    public int TimeCapping = 30;

    /// <summary>True when the backfill opens, false when it closes; no screen listens.</summary>
    public event Action<bool>? AdsShowCallback;

    public bool IsCanShowInter => _isCanShowInter;

    /// <summary>
    /// Says only that an ad is held; ShowAd also asks the ad itself and the pacing gate, so true
    /// here does not promise a show.
    /// </summary>
    public bool HasAd => _interstitialAd != null;

    protected override void Awake()
    {
        base.Awake();
        _network = AdPlatform.Current.Network;
    }

    protected override void Start()
    {
        if (IsOff)
        {
            return;
        }

        UMP_Admob.Instance.BackfillInitCallback += LoadAd;
        if (IsCappingStart)
        {
            Capping();
        }
        else
        {
            _isCanShowInter = true;
        }
    }

    /// <summary>
    /// Closes the gate and restarts the full period. With TimeCapping at 30, a second call 10 s
    /// into a period opens the gate 40 s after the first call; without stopping the old routine it
    /// would open at 30 s.
    /// </summary>
    public void Capping()
    {
        _isCanShowInter = false;
        StopCoroutine(_capping);
        _capping = StartCoroutine(OpenAfter(TimeCapping));
    }

    public void LoadAd()
    {
        if (KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        Log.Debug("NUV - Init - (AdsBackFillAdmob)");
        // ShowAd leaves the shown ad in the field, so the reload after closing is what destroys it
        // here. HasAd is then false until a reply brings the next ad.
        if (_interstitialAd != null)
        {
            DestroyAd();
        }

        Log.Debug("Loading interstitial ad.");
        _network.LoadInterstitialAd(AdUnitId, new NetworkAdRequest(), (ad, error) =>
        {
            // The reply can arrive after this component is gone, so its state is left untouched
            // then.
            if (!IsAlive)
            {
                return;
            }

            if (error != null)
            {
                Log.Debug("Interstitial ad failed to load an ad with error : " + error);
                return;
            }

            if (ad == null)
            {
                Log.Error("Unexpected error: Interstitial load event fired with null ad and null error.");
                return;
            }

            Log.Debug("Interstitial ad loaded with response : " + ad.GetResponseInfo());
            _interstitialAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void ShowAd()
    {
        if (IsOff || KivSave.KivConfig.IsRemoveAds)
        {
            return;
        }

        if (_interstitialAd != null && _interstitialAd.CanShowAd() && _isCanShowInter)
        {
            Log.Debug("Showing interstitial ad.");
            _interstitialAd.Show();
            // The period starts with the show request, not with the opened event, so an ad that
            // then fails to open still uses up a period.
            Capping();
            return;
        }

        Log.Debug("Interstitial ad is not ready yet.");
    }

    public void ShowAdByCapping() => ShowAd();

    public void DestroyAd()
    {
        if (_interstitialAd == null)
        {
            return;
        }

        Log.Debug("Destroying interstitial ad.");
        _interstitialAd.Destroy();
        _interstitialAd = null;
    }

    public void LogResponseInfo()
    {
        if (_interstitialAd != null)
        {
            Log.Debug("Interstitial ad response info: " + _interstitialAd.GetResponseInfo());
        }
    }

    private IEnumerator<object?> OpenAfter(int seconds)
    {
        yield return new WaitForSeconds(seconds);
        _isCanShowInter = true;
    }

    private void RegisterEventHandlers(INetworkFullScreenAd ad)
    {
        ad.OnAdPaid += value => Log.Debug("Interstitial ad paid " + value.InCurrency() + ".");
        ad.OnAdImpressionRecorded += () => Log.Debug("Interstitial ad recorded an impression.");
        ad.OnAdClicked += () => Log.Debug("Interstitial ad was clicked.");
        ad.OnAdFullScreenContentOpened += () =>
        {
            Log.Debug("Interstitial ad full screen content opened.");
            AdsShowCallback?.Invoke(true);
            AdsEvents.Reporter.BackFill();
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            Log.Debug("Interstitial ad full screen content closed.");
            // The reload comes before the callback, so listeners hear false after the next load
            // has been asked for.
            LoadAd();
            AdsShowCallback?.Invoke(false);
        };
        ad.OnAdFullScreenContentFailed += error => Log.Debug("Interstitial ad failed to open full screen content with error : " + error);
    }
}
