using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Attribution;

/// <summary>
/// The attribution service on this machine: in-app events and ad revenue go to the event sink as
/// "attribution" lines. Nothing leaves the machine, so no attribution ever comes back to the receiver.
/// The developer key is only checked for presence; it is never written anywhere.
/// </summary>
public sealed class LocalAttribution : IAttributionSdk
{
    /// <summary>The event name of an ad-revenue report in the sink.</summary>
    public const string AdRevenueEvent = "ad_revenue";

    private readonly EventSink _sink;
    private bool _warnedRevenueModule;

    public LocalAttribution(EventSink sink) => _sink = sink;

    public bool IsAdRevenueModuleStarted { get; private set; }

    public bool IsInitialised { get; private set; }

    public bool IsStarted { get; private set; }

    public void StartAdRevenueModule()
    {
        IsAdRevenueModuleStarted = true;
        Log.Debug("attribution: ad revenue module started");
    }

    public void Init(string developerKey, string appId, IAttributionReceiver receiver)
    {
        ArgumentNullException.ThrowIfNull(receiver);
        IsInitialised = true;
        if (string.IsNullOrEmpty(developerKey))
        {
            Log.Debug("attribution: no developer key configured (attribution.developerKey)");
        }

        Log.Debug("attribution: initialised" + (string.IsNullOrEmpty(appId) ? string.Empty : " for app " + appId));
    }

    public void Start()
    {
        IsStarted = true;
        Log.Debug("attribution: started");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        var parameters = new List<EventParameter>(values.Count);
        foreach (var pair in values)
        {
            parameters.Add(EventParameter.Text(pair.Key, pair.Value));
        }

        _sink.Record(EventSink.AttributionSdk, name, parameters);
    }

    public void LogAdRevenue(AdRevenue revenue)
    {
        if (!IsAdRevenueModuleStarted)
        {
            if (!_warnedRevenueModule)
            {
                _warnedRevenueModule = true;
                Log.Warning("attribution: ad revenue reported before the ad revenue module started; dropped");
            }

            return;
        }

        var parameters = new List<EventParameter>(4 + revenue.AdditionalParameters.Count)
        {
            EventParameter.Text("monetization_network", revenue.MonetizationNetwork),
            EventParameter.Text("mediation_network", revenue.MediationNetwork.ToString().ToLower(CultureInfo.InvariantCulture)),
            EventParameter.Number("revenue", revenue.Revenue),
            EventParameter.Text("currency", revenue.Currency),
        };
        foreach (var pair in revenue.AdditionalParameters)
        {
            parameters.Add(EventParameter.Text(pair.Key, pair.Value));
        }

        _sink.Record(EventSink.AttributionSdk, AdRevenueEvent, parameters);
    }
}
