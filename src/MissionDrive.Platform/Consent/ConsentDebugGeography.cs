namespace MissionDrive.Platform.Consent;

/// <summary>Where a debug consent request pretends the device is.</summary>
public enum ConsentDebugGeography
{
    Disabled,
    EEA,
    NotEEA,
}
