using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Autopilot;

namespace MissionDrive.Desktop;

/// <summary>Runs the game without a window: the data dir's preference store and log, then a headless session.</summary>
public static class HeadlessRunner
{
    public static int Run(CommandLineOptions options)
    {
        var dataDir = DataDirectory.Resolve(options.DataDir);
        Directory.CreateDirectory(dataDir);
        Log.OpenFile(Path.Combine(dataDir, "logs", "game.log"));
        try
        {
            using var store = PreferenceStoreFactory.Open(dataDir);
            using var use = Preferences.Use(store);
            if (options.Fresh)
            {
                Preferences.DeleteAll();
            }

            using var session = new HeadlessSession(options.Autoplay, options.Level, options.Seed);
            return session.Run(options.Frames);
        }
        finally
        {
            Log.CloseFile();
        }
    }
}
