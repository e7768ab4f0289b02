using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Data;

/// <summary>The local wall-clock time the timers read; a test sets it for its own world.</summary>
public static class GameClock
{
    public static DateTime Now => World.Current.State<ClockSource>().Value?.Invoke() ?? DateTime.Now;

    /// <summary>Reads the time from <paramref name="now"/> in the current world until the returned scope is disposed.</summary>
    public static AmbientScope<Func<DateTime>> Use(Func<DateTime> now) => World.Current.State<ClockSource>().Use(now);

    /// <summary>Stops the current world's clock at <paramref name="now"/> until the returned scope is disposed.</summary>
    public static AmbientScope<Func<DateTime>> Set(DateTime now) => Use(() => now);

    private sealed class ClockSource : Ambient<Func<DateTime>>;
}
