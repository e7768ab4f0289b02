using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>The keys the window answers itself, whatever the game shows: F11 full screen, F12 a screenshot.</summary>
internal sealed class WindowKeys
{
    private readonly string _dataDir;

    public WindowKeys(string dataDir)
    {
        _dataDir = dataDir;
    }

    /// <summary>F11 was pressed this frame: <see cref="DisplayFollower"/> flips full screen.</summary>
    public static bool FullScreenPressed => Raylib.IsKeyPressed(KeyboardKey.F11);

    /// <summary>Saves the canvas into the data directory's screenshot folder on F12; called once the frame is drawn, before it is presented.</summary>
    public void CaptureOnF12(Letterbox box)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F12))
        {
            ScreenCapture.Save(ScreenCapture.PathInDataDir(_dataDir, DateTime.Now), box);
        }
    }
}
