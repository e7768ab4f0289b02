namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>One full-screen format of the mediation SDK (interstitial, app-open): load, ask, show, and its events by ad unit.</summary>
public interface IMediationFullScreenFormat
{
    event Action<string, MediationAdInfo>? Loaded;

    event Action<string, MediationError>? LoadFailed;

    event Action<string, MediationAdInfo>? Displayed;

    event Action<string, MediationError, MediationAdInfo>? DisplayFailed;

    event Action<string, MediationAdInfo>? Clicked;

    event Action<string, MediationAdInfo>? Hidden;

    event Action<string, MediationAdInfo>? RevenuePaid;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement = null, string? customData = null);
}
