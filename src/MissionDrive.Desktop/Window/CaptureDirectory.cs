using MissionDrive.Engine.Logging;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// Keeps the process's working directory in the data directory's screenshot folder while the window is
/// open: raylib's own F12 capture writes "screenshotNNN.png" into the working directory it finds when the
/// window opens, and nothing the game writes may land outside the data directory.
/// </summary>
internal sealed class CaptureDirectory : IDisposable
{
    private readonly string? _previous;

    private CaptureDirectory(string? previous)
    {
        _previous = previous;
    }

    /// <summary>Moves into the screenshot folder, made if needed; if it cannot be made, into the data directory itself.</summary>
    public static CaptureDirectory Enter(string dataDir)
    {
        var previous = Current();
        var folder = ScreenCapture.FolderIn(dataDir);
        try
        {
            Directory.CreateDirectory(folder);
            Directory.SetCurrentDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("screenshot folder " + folder + " cannot be used (" + e.Message + "); F12 captures go to " + dataDir);
            TryMove(dataDir);
        }

        return new CaptureDirectory(previous);
    }

    public void Dispose()
    {
        if (_previous != null)
        {
            TryMove(_previous);
        }
    }

    private static string? Current()
    {
        try
        {
            return Directory.GetCurrentDirectory();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void TryMove(string directory)
    {
        try
        {
            Directory.SetCurrentDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("working directory " + directory + " cannot be entered: " + e.Message);
        }
    }
}
