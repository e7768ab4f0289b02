using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Events;

namespace MissionDrive.Game.Tests.Services;

/// <summary>
/// An analytics service a test steers: it keeps what it is handed, answers the dependency check when the
/// test says so (from any thread), can fail every call, and raises messages and tokens on demand.
/// </summary>
internal sealed class AnalyticsDouble : IAnalyticsSdk
{
    public event EventHandler<PushMessage>? MessageReceived;

    public event EventHandler<MessagingToken>? TokenReceived;

    public List<(string Name, IReadOnlyList<EventParameter> Parameters)> Events { get; } = new();

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public List<bool> CollectionSwitches { get; } = new();

    public TaskCompletionSource<DependencyStatus> Dependency { get; } = new();

    /// <summary>When set, every event call and the start of the dependency check throw it.</summary>
    public Exception? Failure { get; set; }

    public int MessageHandlers => MessageReceived?.GetInvocationList().Length ?? 0;

    public int TokenHandlers => TokenReceived?.GetInvocationList().Length ?? 0;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Failure != null ? throw Failure : Dependency.Task;

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionSwitches.Add(enabled);

    public void LogEvent(string name) => Keep(name, Array.Empty<EventParameter>());

    public void LogEvent(string name, string parameterName, int parameterValue) => Keep(name, new[] { EventParameter.Integer(parameterName, parameterValue) });

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Keep(name, parameters);

    public void RaiseMessage(PushMessage message) => MessageReceived?.Invoke(this, message);

    public void RaiseToken(string token) => TokenReceived?.Invoke(this, new MessagingToken(token));

    private void Keep(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (Failure != null)
        {
            throw Failure;
        }

        Events.Add((name, parameters));
    }
}
