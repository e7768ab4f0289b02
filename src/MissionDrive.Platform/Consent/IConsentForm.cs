namespace MissionDrive.Platform.Consent;

/// <summary>The consent form: shown only when the updated consent information requires it; completes when dismissed.</summary>
public interface IConsentForm
{
    void LoadAndShowConsentFormIfRequired(Action<ConsentFormError?> dismissed);
}
