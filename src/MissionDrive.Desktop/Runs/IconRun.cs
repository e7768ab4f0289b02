using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// Writes the game's icon as a PNG (<c>--write-icon</c>), for the desktop entry of the Linux archive. The icon is
/// drawn by the same code as the window's, so it needs a drawing context: a hidden window on the display.
/// </summary>
public static class IconRun
{
    public static int Run(string path)
    {
        if (!WindowRun.HasDisplay())
        {
            Log.Error("the icon is drawn in a hidden window, and there is no display: run under a desktop or xvfb-run");
            return 2;
        }

        try
        {
            var directory = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("icon " + path + " cannot be written: " + e.Message);
            return 1;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "MissionDrive");
        try
        {
            if (!Raylib.IsWindowReady())
            {
                Log.Error("the icon cannot be drawn: no window could be opened");
                return 1;
            }

            return WindowIcon.WritePng(path) ? 0 : 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
