namespace MissionDrive.Game.Ads;

/// <summary>The reporter the ad code of this thread sends its events to; a recording one unless the host picks another.</summary>
public static class AdsEvents
{
    [ThreadStatic]
    private static IAdsEventReporter? _reporter;

    public static IAdsEventReporter Reporter => _reporter ??= new RecordingAdsEventReporter();

    /// <summary>Makes <paramref name="reporter"/> this thread's until the returned scope is disposed.</summary>
    public static IDisposable Use(IAdsEventReporter reporter)
    {
        ArgumentNullException.ThrowIfNull(reporter);
        var scope = new Scope(_reporter);
        _reporter = reporter;
        return scope;
    }

    private sealed class Scope(IAdsEventReporter? previous) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _reporter = previous;
        }
    }
}
