namespace MissionDrive.Platform.Attribution;

/// <summary>Which mediation layer served an impression whose revenue is reported.</summary>
public enum MediationNetworkType
{
    /// <summary>The game's ad-mediation service.</summary>
    Mediation,

    /// <summary>Anything else, named only by its monetisation network.</summary>
    Custom,
}
