namespace MissionDrive.Platform.Consent;

/// <summary>One consent information request.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings = null);
