using MissionDrive.Game.Hosting;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Desktop;

/// <summary>Runs the game without a window: the data dir's preference store and log, then a headless session.</summary>
public static class HeadlessRunner
{
    public static int Run(CommandLineOptions options)
    {
        using var data = DataDirSession.Open(options.DataDir, options.Fresh);
        if (data == null)
        {
            return 2;
        }

        // Nobody watches a headless run: the automatic viewer waits out each ad and closes it.
        using var ads = AdPlatform.Use(new AdPlatform(AdsSettingsReader.Read(data.DataDir), autoViewer: true));
        using var session = new HeadlessSession(options.Autoplay, options.Level, options.Seed);
        return session.Run(options.Frames);
    }
}
