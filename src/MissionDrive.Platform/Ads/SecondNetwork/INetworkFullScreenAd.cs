namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>A loaded app-open or interstitial ad of the second network: shown once, then destroyed.</summary>
public interface INetworkFullScreenAd
{
    event Action<NetworkAdValue>? OnAdPaid;

    event Action? OnAdImpressionRecorded;

    event Action? OnAdClicked;

    event Action? OnAdFullScreenContentOpened;

    event Action? OnAdFullScreenContentClosed;

    event Action<NetworkAdError>? OnAdFullScreenContentFailed;

    bool CanShowAd();

    void Show();

    void Destroy();

    string GetResponseInfo();
}
