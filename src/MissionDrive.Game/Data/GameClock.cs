using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Data;

/// <summary>The local wall-clock time the timers read; a test sets it for its own world.</summary>
public static class GameClock
{
    public static DateTime Now => World.Current.State<ClockSource>().Now?.Invoke() ?? DateTime.Now;

    /// <summary>Reads the time from <paramref name="now"/> in the current world until the returned scope is disposed.</summary>
    public static IDisposable Use(Func<DateTime> now)
    {
        ArgumentNullException.ThrowIfNull(now);
        var source = World.Current.State<ClockSource>();
        var scope = new Scope(source, source.Now);
        source.Now = now;
        return scope;
    }

    /// <summary>Stops the current world's clock at <paramref name="now"/> until the returned scope is disposed.</summary>
    public static IDisposable Set(DateTime now) => Use(() => now);

    private sealed class ClockSource
    {
        public Func<DateTime>? Now { get; set; }
    }

    private sealed class Scope(ClockSource source, Func<DateTime>? previous) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            source.Now = previous;
        }
    }
}
