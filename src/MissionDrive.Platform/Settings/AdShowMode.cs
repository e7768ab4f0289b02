namespace MissionDrive.Platform.Settings;

/// <summary>Which occasions ask for a paced interstitial: every direct one, event ones, or the two taking turns.</summary>
public enum AdShowMode
{
    Direct = 0,
    Event = 1,
    Interspersed = 2,
}
