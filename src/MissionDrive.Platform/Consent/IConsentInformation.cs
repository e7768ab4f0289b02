namespace MissionDrive.Platform.Consent;

/// <summary>The consent information of the second network: updated once per run, then asked whether ads may be requested.</summary>
public interface IConsentInformation
{
    ConsentStatus Status { get; }

    void Update(ConsentRequestParameters request, Action<ConsentFormError?> completed);

    bool CanRequestAds();
}
