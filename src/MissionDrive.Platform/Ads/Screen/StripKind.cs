namespace MissionDrive.Platform.Ads.Screen;

/// <summary>The shapes of ad that sit in a strip at the bottom of the screen.</summary>
public enum StripKind
{
    Banner,
    CollapsibleBanner,
    Mrec,
}
