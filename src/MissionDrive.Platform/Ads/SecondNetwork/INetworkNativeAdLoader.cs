namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Loads native ads for one unit. Its events may come from a worker thread.</summary>
public interface INetworkNativeAdLoader
{
    event Action<INetworkNativeAd>? OnNativeAdLoaded;

    event Action<NetworkAdError>? OnAdFailedToLoad;

    void LoadAd(NetworkAdRequest request);
}
