namespace MissionDrive.Game.Ads;

/// <summary>What an app-open component reports about its ad.</summary>
public enum OpenAdsStatus
{
    Show = 0,
    Close = 1,
    Failed = 2,
    Loaded = 3,
}
