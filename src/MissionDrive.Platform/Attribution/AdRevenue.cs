namespace MissionDrive.Platform.Attribution;

/// <summary>One paid impression for the attribution service.</summary>
public sealed record AdRevenue(
    string MonetizationNetwork,
    MediationNetworkType MediationNetwork,
    double Revenue,
    string Currency,
    IReadOnlyDictionary<string, string> AdditionalParameters);
