namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>The banner view of the second network: one view that loads requests into itself and can be shown, hidden, destroyed.</summary>
public interface INetworkBannerView
{
    event Action? OnBannerAdLoaded;

    event Action<NetworkAdError>? OnBannerAdLoadFailed;

    event Action<NetworkAdValue>? OnAdPaid;

    event Action? OnAdImpressionRecorded;

    event Action? OnAdClicked;

    event Action? OnAdFullScreenContentOpened;

    event Action? OnAdFullScreenContentClosed;

    void LoadAd(NetworkAdRequest request);

    void Show();

    void Hide();

    void Destroy();

    string GetResponseInfo();
}
