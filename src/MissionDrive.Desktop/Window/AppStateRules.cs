using MissionDrive.Engine.Hosting;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// When the game counts as in the foreground on a desktop: while its window is on screen. Minimising or
/// hiding the window sends it to the background and restoring brings it back. Focus is no part of it:
/// clicking another window leaves the game in view, as a phone's app stays in front under a dialog.
/// </summary>
internal static class AppStateRules
{
    public static AppState StateOf(bool minimised, bool hidden) => minimised || hidden ? AppState.Background : AppState.Foreground;

    /// <summary>The state to report for what the window shows now, or null when it is still <paramref name="reported"/>.</summary>
    public static AppState? Change(AppState reported, bool minimised, bool hidden)
    {
        var state = StateOf(minimised, hidden);
        return state == reported ? null : state;
    }
}
