namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Where a banner view of the second network sits.</summary>
public enum NetworkAdPosition
{
    Top,
    Bottom,
}
