namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>What the mediation SDK tells about one ad: its unit, format, the network that filled it, placement and revenue.</summary>
public sealed record MediationAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
