namespace MissionDrive.Desktop.Window;

/// <summary>Entry of window mode: opens the game window, runs frames until closed or the frame budget ends.</summary>
public static class WindowRunner
{
    /// <summary>Runs the game in a window on the calling thread; returns the process exit code.</summary>
    public static int Run(WindowRunOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        using var window = new GameWindow(options);
        return window.Run();
    }
}
