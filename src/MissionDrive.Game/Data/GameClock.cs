namespace MissionDrive.Game.Data;

/// <summary>The local wall-clock time the timers read; a test sets it for its own thread.</summary>
public static class GameClock
{
    [ThreadStatic]
    private static Func<DateTime>? _now;

    public static DateTime Now => _now?.Invoke() ?? DateTime.Now;

    /// <summary>Reads the time from <paramref name="now"/> on this thread until the returned scope is disposed.</summary>
    public static IDisposable Use(Func<DateTime> now)
    {
        ArgumentNullException.ThrowIfNull(now);
        var scope = new Scope(_now);
        _now = now;
        return scope;
    }

    /// <summary>Stops this thread's clock at <paramref name="now"/> until the returned scope is disposed.</summary>
    public static IDisposable Set(DateTime now) => Use(() => now);

    private sealed class Scope(Func<DateTime>? previous) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _now = previous;
        }
    }
}
