namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>The ad-mediation SDK as the game uses it: a key, a start, and its five formats.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once the SDK has started.</summary>
    event Action? SdkInitialized;

    bool IsInitialized { get; }

    IMediationRewardedFormat Rewarded { get; }

    IMediationFullScreenFormat Interstitial { get; }

    IMediationFullScreenFormat AppOpen { get; }

    IMediationBannerFormat Banner { get; }

    IMediationBannerFormat Mrec { get; }

    void SetSdkKey(string key);

    void InitializeSdk();
}
