namespace MissionDrive.Platform.Ads;

/// <summary>The ad formats the two networks serve; each has its own stand-in behaviour in the settings.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
    Mrec,
    Native,
}
