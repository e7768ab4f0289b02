namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>Where a mediation banner or MREC is placed.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
