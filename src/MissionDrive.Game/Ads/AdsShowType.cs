namespace MissionDrive.Game.Ads;

/// <summary>Which occasions request a paced interstitial.</summary>
public enum AdsShowType
{
    Direct = 0,
    Event = 1,
    Interspersed = 2,
}
