namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>
/// The second ad network as the game uses it: a start, app-open, interstitial, banner and native ads,
/// the app-state notifier and the next-frame executor. Load and show events come on the main thread;
/// the app-state and native-ad events may not.
/// </summary>
public interface ISecondNetworkSdk
{
    bool IsInitialized { get; }

    INetworkAppStateNotifier AppStateNotifier { get; }

    INetworkEventExecutor Executor { get; }

    void Initialize(Action<NetworkInitStatus> completed);

    void LoadAppOpenAd(string adUnitId, NetworkAdRequest request, Action<INetworkFullScreenAd?, NetworkAdError?> completed);

    void LoadInterstitialAd(string adUnitId, NetworkAdRequest request, Action<INetworkFullScreenAd?, NetworkAdError?> completed);

    /// <summary>A standard-size banner view for the unit at the position; it shows itself once an ad has loaded.</summary>
    INetworkBannerView CreateBannerView(string adUnitId, NetworkAdPosition position);

    INetworkNativeAdLoader CreateNativeAdLoader(string adUnitId);
}
