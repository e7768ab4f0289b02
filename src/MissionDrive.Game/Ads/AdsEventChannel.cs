namespace MissionDrive.Game.Ads;

/// <summary>Which outside service a reported ad event went to.</summary>
public enum AdsEventChannel
{
    Analytics,
    Attribution,
    AttributionRevenue,
}
