/*
 * Gives each LoadAd call its own clock delay and its own fill decision, so overlapping calls are
 * answered separately, each through either the loaded or the failed event.
 */
namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Loads native ads after the format's latency and answers from a worker thread, as the real loader may.</summary>
internal sealed class NetworkNativeAdLoaderStandIn : INetworkNativeAdLoader
{
    private readonly AdFormatBehaviour _behaviour;
    private readonly AdClock _clock;
    private readonly AdFill _fill;

    public NetworkNativeAdLoaderStandIn(AdFormatBehaviour behaviour, AdClock clock, AdFill fill)
    {
        _behaviour = behaviour;
        _clock = clock;
        _fill = fill;
    }

    public event Action<INetworkNativeAd>? OnNativeAdLoaded;

    public event Action<NetworkAdError>? OnAdFailedToLoad;

    public void LoadAd(NetworkAdRequest request)
    {
        _clock.After(_behaviour.LatencySeconds, () =>
        {
            if (_behaviour.FailToLoad || !_fill.Fills(_behaviour.FillRate))
            {
                // The handlers are read here, before the hand-over, so subscribing or
                // unsubscribing while the delivery is under way does not change who gets this
                // answer. The loaded branch does the same.
                var failed = OnAdFailedToLoad;
                OffMainThread.Deliver(() => SdkEvent.Raise(failed, new NetworkAdError(3, "no fill"), "native failed to load"));
                return;
            }

            var loaded = OnNativeAdLoaded;
            OffMainThread.Deliver(() => SdkEvent.Raise(loaded, (INetworkNativeAd)new NetworkNativeAdStandIn(), "native ad loaded"));
        });
    }
}
