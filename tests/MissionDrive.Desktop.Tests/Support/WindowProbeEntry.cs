using MissionDrive.Desktop.Window;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>
/// Entry of this test assembly when run as a program: opens the game window with the window options
/// given on the line (--data-dir, --frames, --screenshot, --scene), so window tests can run it as a child.
/// </summary>
public static class WindowProbeEntry
{
    public static int Main(string[] args)
    {
        var dataDir = Path.GetTempPath();
        var frames = 0;
        string? screenshot = null;
        string? scene = null;
        for (var i = 0; i + 1 < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data-dir":
                    dataDir = args[++i];
                    break;
                case "--frames":
                    frames = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
                    break;
                case "--screenshot":
                    screenshot = args[++i];
                    break;
                case "--scene":
                    scene = args[++i];
                    break;
            }
        }

        ProbeScene.Register();
        SpriteSheetScene.Register();
        return WindowRunner.Run(new WindowRunOptions { DataDir = dataDir, Frames = frames, ScreenshotPath = screenshot, SceneName = scene, VehicleIconIds = [0, 1], BuildVehicleIcon = ProbeScene.BuildCar });
    }
}
