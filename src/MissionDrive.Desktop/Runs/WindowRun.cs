using MissionDrive.Autoplay.Bot;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Sprites;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Services;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Desktop.Runs;

/// <summary>Runs the game in its window, with the bot at the controls when asked.</summary>
public static class WindowRun
{
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static int Run(CommandLineOptions options)
    {
        // Without a display the native window library crashes the process instead of failing.
        if (!HasDisplay())
        {
            Log.Error("no display to open the window on: run under a desktop or xvfb-run, or pass --headless");
            return 2;
        }

        using var data = DataDirSession.Open(options.DataDir, options.Fresh);
        if (data == null)
        {
            return 2;
        }

        // With the bot at the wheel nobody closes the ads: the automatic viewer does.
        using var ads = AdPlatform.Use(new AdPlatform(data.Settings.Ads, autoViewer: options.Autoplay));
        using var adEvents = AdsEvents.Use(new AnalyticsAdsEventReporter());

        // The street is made on a worker while the window, its fonts and shaders come up.
        GameStart.PrefetchFirstStreet(options.Level);
        AttemptLog? attempts = null;
        Autopilot? bot = null;
        var opener = options.Open == null ? null : ScreenOpener.Parse(options.Open, out _);
        try
        {
            return GameWindow.Run(new GameWindowOptions
            {
                DataDir = data.DataDir,
                Frames = options.Frames ?? 0,
                ScreenshotPath = options.Screenshot,
                SceneName = GameStart.FirstScene(options.Level),
                PointerFromWindow = !options.Autoplay,
                MakeSprites = GameSprites.MakeAll,
                Prepare = _ => GameStart.Prepare(options.Level, options.Seed),
                Started = world =>
                {
                    attempts = new AttemptLog(world);
                    bot = options.Autoplay ? new Autopilot(world.Input) : null;
                },
                BeforeFrame = _ =>
                {
                    attempts?.Watch();
                    opener?.Step();
                    bot?.Decide();
                },
            });
        }
        finally
        {
            bot?.Dispose();
            attempts?.Dispose();
        }
    }
}
