using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>Writes the canvas area of the frame being drawn to a PNG (call before the frame is presented).</summary>
internal static class ScreenCapture
{
    public static bool Save(string path, Letterbox box)
    {
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("screenshot " + path + " cannot be written: " + e.Message);
            return false;
        }

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref image, new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height));
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            Log.Error("screenshot " + path + " cannot be written");
            return false;
        }

        Log.Info("screenshot saved: " + path);
        return true;
    }

    /// <summary>Where the screenshots the player asks for are kept.</summary>
    public static string FolderIn(string dataDir) => Path.Combine(dataDir, "screenshots");

    /// <summary>A fresh file name under the data directory for a screenshot the player asked for.</summary>
    public static string PathInDataDir(string dataDir, DateTime now) =>
        Path.Combine(FolderIn(dataDir), "screenshot-" + now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture) + ".png");
}
