using MissionDrive.Engine.Hosting;

namespace MissionDrive.Desktop.Window;

/// <summary>Turns the window's focus (and minimising) into app-state reports on change.</summary>
internal sealed class FocusWatcher
{
    private bool _inForeground = true;

    public void Observe(bool focused, bool minimised)
    {
        var foreground = focused && !minimised;
        if (foreground == _inForeground)
        {
            return;
        }

        _inForeground = foreground;
        AppFocus.Report(foreground ? AppState.Foreground : AppState.Background);
    }
}
