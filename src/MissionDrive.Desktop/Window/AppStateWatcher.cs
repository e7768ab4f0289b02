using MissionDrive.Engine.Hosting;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>Reads whether the window is minimised or hidden and reports the app state to the world when it changes.</summary>
internal sealed class AppStateWatcher
{
    private AppState _reported = AppState.Foreground;

    /// <summary>Looks at the window; true while the game is in the foreground.</summary>
    public bool Observe()
    {
        if (AppStateRules.Change(_reported, Raylib.IsWindowMinimized(), Raylib.IsWindowHidden()) is { } state)
        {
            _reported = state;
            AppFocus.Report(state);
        }

        return _reported == AppState.Foreground;
    }
}
