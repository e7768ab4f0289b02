namespace MissionDrive.Platform.Consent;

/// <summary>Debug options of a consent request: a pretended location, for the listed test devices only.</summary>
public sealed record ConsentDebugSettings(ConsentDebugGeography DebugGeography, IReadOnlyList<string> TestDeviceHashedIds);
