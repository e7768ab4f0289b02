namespace MissionDrive.Platform.Consent;

/// <summary>What the consent information says about this player.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
