/*
 * Keeps one bottom banner view and refills it with new requests. Start subscribes to UMP_Admob's
 * banner callback, which loads and then shows the first banner; AdsAppOpenAds later hides and
 * shows the same view around its own ad. Both load paths create the view on demand, while showing,
 * hiding and destroying do nothing until one exists. The ads-removed flag and IsOff are read again
 * at each of these calls, so a change counts from the next call on.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The game's bottom banner from the second network: loaded and shown once the network has started
/// (outside the region), hidden under app-open ads, and reloaded as a collapsible banner by the result
/// popups. One view for the whole run.
/// </summary>
public sealed class AdsBannerAdmob : SingletonGame<AdsBannerAdmob>
{
    private ISecondNetworkSdk _network = null!;
    /// <summary>
    /// Null until the first load and again after DestroyAd; both load methods test it to decide
    /// whether a view must be created.
    /// </summary>
    private INetworkBannerView? _bannerView;

    public bool IsOff;

    public bool IsCollapsible = true;

    public string BannerUnitId = string.Empty;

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

        UMP_Admob.Instance.AdmobBannerCallback += LoadAndShowBanner;
    }

    /// <summary>The start-up banner; not in the region, where the mediation banner takes its place.</summary>
    public void LoadAndShowBanner()
    {
        if (AdsRegion.IsRussia() || KivSave.KivConfig.IsRemoveAds || IsOff)
        {
            return;
        }

        Log.Debug("NUV - Init - (AdsBannerAdmob)");
        // The load must come first: it creates the view, and ShowAd returns without effect while
        // there is none.
        LoadAd();
        ShowAd();
    }

    public void LoadAd()
    {
        if (KivSave.KivConfig.IsRemoveAds || IsOff)
        {
            return;
        }

        if (_bannerView == null)
        {
            CreateBannerView();
        }

        _bannerView!.LoadAd(new NetworkAdRequest());
        Log.Debug("NUV - AdsBannerAdmob - Load banner ad.");
    }

    /// <summary>
    /// Handlers are attached before the caller makes its first request, so the outcome of that
    /// request is logged too.
    /// </summary>
    public void CreateBannerView()
    {
        if (_bannerView != null)
        {
            DestroyAd();
        }

        _bannerView = _network.CreateBannerView(BannerUnitId, NetworkAdPosition.Bottom);
        RegisterEventHandlers(_bannerView);
        Log.Debug("NUV - AdsBannerAdmob - Create Banner View");
    }

    /// <summary>Asked for by each result popup as it opens; it does not look at the region.</summary>
    public void LoadCollapsibleBanner()
    {
        if (KivSave.KivConfig.IsRemoveAds || IsOff)
        {
            return;
        }

        // A popup can ask before the start-up banner exists, or in the region, where the start-up
        // path creates no view.
        if (_bannerView == null)
        {
            CreateBannerView();
        }

        var request = new NetworkAdRequest();
        // The extra belongs to this one request; a later LoadAd builds a plain one. With
        // IsCollapsible false the view is still reloaded, without the extra.
        if (IsCollapsible)
        {
            request.AddExtra(NetworkAdRequest.CollapsibleExtra, "bottom");
        }

        _bannerView!.LoadAd(request);
        Log.Debug("NUV - AdsBannerAdmob - Load collapsible banner ad.");
        // Counts requests: it is sent as soon as the load is asked for, without waiting for the
        // result.
        AdsEvents.Reporter.Collap();
    }

    public void ShowAd()
    {
        if (KivSave.KivConfig.IsRemoveAds || IsOff || _bannerView == null)
        {
            return;
        }

        Log.Debug("Showing banner view.");
        _bannerView.Show();
    }

    /// <summary>
    /// Keeps the view and its handlers, so ShowAd can bring it back without another load.
    /// </summary>
    public void HideAd()
    {
        if (KivSave.KivConfig.IsRemoveAds || IsOff || _bannerView == null)
        {
            return;
        }

        Log.Debug("Hiding banner view.");
        _bannerView.Hide();
    }

    public void DestroyAd()
    {
        if (KivSave.KivConfig.IsRemoveAds || IsOff || _bannerView == null)
        {
            return;
        }

        Log.Debug("Destroying banner view.");
        _bannerView.Destroy();
        // Clearing the field makes the next load create a new view and keeps ShowAd and HideAd off
        // the destroyed one.
        _bannerView = null;
    }

    /// <summary>
    /// The handlers only log and change no state. They use the view passed in, not the field, so a
    /// late event still reports on the view that raised it after the field has moved on.
    /// </summary>
    private static void RegisterEventHandlers(INetworkBannerView view)
    {
        view.OnBannerAdLoaded += () => Log.Debug("Banner view loaded an ad with response : " + view.GetResponseInfo());
        view.OnBannerAdLoadFailed += error => Log.Debug("Banner view failed to load an ad with error : " + error);
        view.OnAdPaid += value => Log.Debug("Banner view paid " + value.InCurrency() + ".");
        view.OnAdImpressionRecorded += () => Log.Debug("Banner view recorded an impression.");
        view.OnAdClicked += () => Log.Debug("Banner view was clicked.");
        view.OnAdFullScreenContentOpened += () => Log.Debug("Banner view full screen content opened.");
        view.OnAdFullScreenContentClosed += () => Log.Debug("NUV - AdsBannerAdmob - Closed");
    }
}
