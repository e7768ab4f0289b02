namespace MissionDrive.Platform.Attribution;

/// <summary>The attribution service with its ad-revenue module, as the game uses it.</summary>
public interface IAttributionSdk
{
    void StartAdRevenueModule();

    /// <summary>Sets up the service; <paramref name="receiver"/> hears the install's attribution.</summary>
    void Init(string developerKey, string appId, IAttributionReceiver receiver);

    void Start();

    /// <summary>An in-app event with its text values.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Reports one paid impression; needs the ad-revenue module started.</summary>
    void LogAdRevenue(AdRevenue revenue);
}
