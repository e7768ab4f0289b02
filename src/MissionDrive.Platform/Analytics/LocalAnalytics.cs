using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Analytics;

/// <summary>
/// The analytics service on this machine: events go to the event sink as "analytics" lines. The dependency
/// check answers what the settings say; collection starts on, as the service's own does, and while it is
/// switched off events are dropped. No push service reaches this machine, so no message or token comes.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    private readonly EventSink _sink;
    private readonly AnalyticsSettings _settings;

    public LocalAnalytics(EventSink sink, AnalyticsSettings settings)
    {
        _sink = sink;
        _settings = settings;
    }

    // Never raised here: there is no push service on this machine.
    public event EventHandler<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public event EventHandler<MessagingToken>? TokenReceived
    {
        add { }
        remove { }
    }

    public bool IsCollectionEnabled { get; private set; } = true;

    /// <summary>Answers at once; the caller still gets the answer through its main-thread hand-over.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(_settings.Dependency);

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        if (IsCollectionEnabled != enabled)
        {
            Log.Debug("analytics collection " + (enabled ? "on" : "off"));
        }

        IsCollectionEnabled = enabled;
    }

    public void LogEvent(string name) => Keep(name, Array.Empty<EventParameter>());

    public void LogEvent(string name, string parameterName, int parameterValue) =>
        Keep(name, new[] { EventParameter.Integer(parameterName, parameterValue) });

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Keep(name, parameters);

    private void Keep(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (IsCollectionEnabled)
        {
            _sink.Record(EventSink.AnalyticsSdk, name, parameters);
        }
    }
}
