/*
 * Creates the ads, banner views and native loaders of the network and passes them the shared
 * clock, screen and fill source. Full-screen loads are decided here in LoadFullScreen, whereas
 * banners and native loaders run their own loads once created. The behaviour properties start from
 * the settings and are read when a load is requested or a view or loader is created, so assigning
 * one affects later calls only.
 */
using MissionDrive.Engine.Timing;
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>The local stand-in of the second ad network: starts after its latency and serves its formats from the settings.</summary>
public sealed class SecondNetworkStandIn : ISecondNetworkSdk
{
    public const string SdkName = "Second network";

    public const string FillingNetwork = "Test network";

    private readonly AdsSettings _settings;
    private readonly AdClock _clock;
    private readonly AdScreen _screen;
    private readonly AdFill _fill;
    private readonly AppStateNotifierStandIn _appState = new();
    private readonly NextFrameExecutor _executor = new();
    private readonly List<NetworkBannerViewStandIn> _banners = new();
    /// <summary>
    /// Stays true after the start has completed, so initialization is scheduled once and only the
    /// first caller's callback is used.
    /// </summary>
    private bool _starting;

    public SecondNetworkStandIn(AdsSettings settings, AdClock clock, AdScreen screen)
    {
        _settings = settings;
        _clock = clock;
        _screen = screen;
        // One fill source serves the four formats, so their loads draw from it in the order they
        // are answered. Its seed is one above the configured one: FillSeed 7 gives 8.
        _fill = new AdFill(settings.FillSeed + 1);
        AppOpen = settings.Behaviour(AdFormat.AppOpen);
        Interstitial = settings.Behaviour(AdFormat.Interstitial);
        Banner = settings.Behaviour(AdFormat.Banner);
        Native = settings.Behaviour(AdFormat.Native);
    }

    public bool IsInitialized { get; private set; }

    public INetworkAppStateNotifier AppStateNotifier => _appState;

    public INetworkEventExecutor Executor => _executor;

    /// <summary>How each format loads and shows; tests change them between requests.</summary>
    public AdFormatBehaviour AppOpen { get; set; }

    public AdFormatBehaviour Interstitial { get; set; }

    public AdFormatBehaviour Banner { get; set; }

    public AdFormatBehaviour Native { get; set; }

    /// <summary>Loads asked for, by unit id, in order.</summary>
    public List<string> LoadRequests { get; } = new();

    /// <summary>Banner views made and not destroyed.</summary>
    public IReadOnlyList<INetworkBannerView> BannerViews => _banners.FindAll(b => !b.IsDestroyed);

    /// <summary>
    /// Until a queue is attached, the executor posts through MainThread instead; attaching another
    /// replaces the earlier queue.
    /// </summary>
    internal void Attach(MainThreadQueue queue) => _executor.Attach(queue);

    public void Initialize(Action<NetworkInitStatus> completed)
    {
        if (_starting)
        {
            return;
        }

        _starting = true;
        _clock.After(_settings.InitLatencySeconds, () =>
        {
            // Set before the callback is raised, so code in the callback already sees the network
            // as initialized.
            IsInitialized = true;
            SdkEvent.Raise(completed, new NetworkInitStatus(new Dictionary<string, string> { [FillingNetwork] = "Ready" }), "initialization completed");
        });
    }

    public void LoadAppOpenAd(string adUnitId, NetworkAdRequest request, Action<INetworkFullScreenAd?, NetworkAdError?> completed) =>
        LoadFullScreen(AdFormat.AppOpen, AppOpen, adUnitId, completed);

    public void LoadInterstitialAd(string adUnitId, NetworkAdRequest request, Action<INetworkFullScreenAd?, NetworkAdError?> completed) =>
        LoadFullScreen(AdFormat.Interstitial, Interstitial, adUnitId, completed);

    public INetworkBannerView CreateBannerView(string adUnitId, NetworkAdPosition position)
    {
        // The view keeps the Banner behaviour set at this moment; replacing the property later
        // does not reach it, not even for its refreshes.
        var view = new NetworkBannerViewStandIn(adUnitId, Banner, _settings.BannerRefreshSeconds, _clock, _screen, _fill);
        _banners.Add(view);
        return view;
    }

    public INetworkNativeAdLoader CreateNativeAdLoader(string adUnitId) => new NetworkNativeAdLoaderStandIn(Native, _clock, _fill);

    private void LoadFullScreen(AdFormat format, AdFormatBehaviour behaviour, string adUnitId, Action<INetworkFullScreenAd?, NetworkAdError?> completed)
    {
        // Recorded at the call, before the latency, so loads that later fail are listed too.
        LoadRequests.Add(adUnitId);
        _clock.After(behaviour.LatencySeconds, () =>
        {
            // Tested before the fill source is asked, so a forced failure takes no draw from it.
            // It reports code 0, while an unfilled request reports 3.
            if (behaviour.FailToLoad)
            {
                SdkEvent.Raise(completed, null, new NetworkAdError(0, "the ad failed to load"), "load completed");
            }
            else if (!_fill.Fills(behaviour.FillRate))
            {
                SdkEvent.Raise(completed, null, new NetworkAdError(3, "no fill"), "load completed");
            }
            else
            {
                // The callback gets either an ad or an error, with the other argument null. The ad
                // carries the behaviour its load was requested with, which then also governs how
                // it shows.
                SdkEvent.Raise(completed, new NetworkFullScreenAdStandIn(format, adUnitId, behaviour, _clock, _screen), null, "load completed");
            }
        });
    }
}
