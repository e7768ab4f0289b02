namespace MissionDrive.Platform.Consent;

/// <summary>Why the consent information or form could not be had.</summary>
public sealed record ConsentFormError(int ErrorCode, string Message)
{
    public override string ToString() => Message + " (code " + ErrorCode + ")";
}
