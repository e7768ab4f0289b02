using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Hosting;

/// <summary>
/// App-state notifier of the current world: the window host reports here when the game goes to the
/// background and comes back, game code subscribes to <see cref="Changed"/>. Repeated reports of the
/// same state are ignored.
/// </summary>
public static class AppFocus
{
    public static AppState State => Focus.State;

    public static event Action<AppState>? Changed
    {
        add => Focus.Changed += value;
        remove => Focus.Changed -= value;
    }

    private static FocusState Focus => World.Current.State<FocusState>();

    public static void Report(AppState state)
    {
        var focus = Focus;
        if (state == focus.State)
        {
            return;
        }

        focus.State = state;
        var handlers = focus.Changed;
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

    /// <summary>Forgets the current world's listeners and returns it to the foreground.</summary>
    public static void Reset()
    {
        var focus = Focus;
        focus.Changed = null;
        focus.State = AppState.Foreground;
    }
}
