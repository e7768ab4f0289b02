namespace MissionDrive.Game.Ads;

/// <summary>Progress of the consent flow.</summary>
public enum UMPStatus
{
    ShowPopup = 0,
    CanRequestAds = 1,
    Failed = 2,
}
