/*
 * Stands in for the attribution service in tests: each call appends one short text to a single
 * list, so a test can compare the order of the calls as well as their content.
 */
using MissionDrive.Platform.Attribution;

namespace MissionDrive.Game.Tests.Services;

/// <summary>An attribution service that writes down every call in order.</summary>
internal sealed class AttributionDouble : IAttributionSdk
{
    public List<string> Calls { get; } = new();

    public IAttributionReceiver? Receiver { get; private set; }

    public string? DeveloperKey { get; private set; }

    public void StartAdRevenueModule() => Calls.Add("module");

    public void Init(string developerKey, string appId, IAttributionReceiver receiver)
    {
        DeveloperKey = developerKey;
        Receiver = receiver;
        // Only the app id goes into the recorded text, so an empty id leaves "init app="; the key
        // has to be checked through DeveloperKey.
        Calls.Add("init app=" + appId);
    }

    public void Start() => Calls.Add("start");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Calls.Add("event " + name);

    public void LogAdRevenue(AdRevenue revenue) => Calls.Add("revenue " + revenue.MonetizationNetwork);
}
