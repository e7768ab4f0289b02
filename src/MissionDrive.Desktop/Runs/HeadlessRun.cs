using MissionDrive.Game.Hosting;

namespace MissionDrive.Desktop.Runs;

/// <summary>Runs the game without a window: the data dir's preference store and log, then a headless session.</summary>
public static class HeadlessRun
{
    public static int Run(CommandLineOptions options)
    {
        using var data = DataDirSession.Open(options.DataDir, options.Fresh);
        if (data == null)
        {
            return 2;
        }

        using var session = new HeadlessSession(options.Autoplay, options.Level, options.Seed);
        return session.Run(options.Frames);
    }
}
