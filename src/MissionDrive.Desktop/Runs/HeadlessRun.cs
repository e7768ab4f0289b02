using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Services;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Desktop.Runs;

/// <summary>Runs the game without a window: the data dir's preference store and log, then a headless session.</summary>
public static class HeadlessRun
{
    public static int Run(CommandLineOptions options)
    {
        using var data = DataDirSession.Open(options.DataDir, options.Fresh, out var heldElsewhere);
        if (data == null)
        {
            return heldElsewhere ? 1 : 2;
        }

        // Nobody watches a headless run: the automatic viewer waits out each ad and closes it.
        using var ads = AdPlatform.Use(new AdPlatform(data.Settings.Ads, autoViewer: true));
        using var adEvents = AdsEvents.Use(new AnalyticsAdsEventReporter());
        using var session = new HeadlessSession(options.Level, options.Seed, options.Autoplay ? host => new Autopilot(host, options.Policy ?? BotPolicy.Default) : null);
        return session.Run(options.Frames);
    }
}
