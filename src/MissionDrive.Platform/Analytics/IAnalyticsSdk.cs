using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Analytics;

/// <summary>
/// The analytics service with its push messaging, as the game uses it. Events may be handed over before
/// the service has started; it keeps or drops them without failing the game.
/// </summary>
public interface IAnalyticsSdk
{
    /// <summary>Raised for each incoming push message.</summary>
    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Raised when the device gets a new messaging token.</summary>
    event EventHandler<MessagingToken>? TokenReceived;

    /// <summary>Checks, and where it can fixes, what the service needs on this platform; may answer from another thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Switches the collection of events on or off.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int parameterValue);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
