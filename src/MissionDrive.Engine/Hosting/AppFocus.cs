using MissionDrive.Engine.Logging;

namespace MissionDrive.Engine.Hosting;

/// <summary>
/// App-state notifier of the current thread: the window host reports focus lost and regained here,
/// game code subscribes to <see cref="Changed"/>. Repeated reports of the same state are ignored.
/// </summary>
public static class AppFocus
{
    [ThreadStatic]
    private static Action<AppState>? _changed;

    [ThreadStatic]
    private static AppState _state;

    public static AppState State => _state;

    public static event Action<AppState>? Changed
    {
        add => _changed += value;
        remove => _changed -= value;
    }

    public static void Report(AppState state)
    {
        if (state == _state)
        {
            return;
        }

        _state = state;
        var handlers = _changed;
        if (handlers == null)
        {
            return;
        }

        // One failing listener must not keep the others from hearing about the change.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<AppState>)handler)(state);
            }
            catch (Exception e)
            {
                Log.Error("app state listener failed: " + e.GetType().Name + ": " + e.Message);
            }
        }
    }

    /// <summary>Forgets listeners and returns to the foreground (a host starting a new run on this thread).</summary>
    public static void Reset()
    {
        _changed = null;
        _state = AppState.Foreground;
    }
}
