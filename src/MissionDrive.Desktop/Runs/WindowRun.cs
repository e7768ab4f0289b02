using MissionDrive.Autoplay.Bot;
using MissionDrive.Autoplay.Shots;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Sprites;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Services;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Desktop.Runs;

/// <summary>Runs the game in its window, with the bot at the controls when asked.</summary>
public static class WindowRun
{
    /// <summary>Windows and macOS always have their desktop; elsewhere the window needs an X or Wayland display.</summary>
    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux() ||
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

        using var data = DataDirSession.Open(options.DataDir, options.Fresh, out var heldElsewhere);
        if (data == null)
        {
            if (!heldElsewhere)
            {
                return 2;
            }

            // Started from a desktop icon, nobody reads the terminal.
            MessageWindow.Show(DataDirSession.AlreadyRunning, DataDirectory.Resolve(options.DataDir), options.Frames ?? 0);
            return 1;
        }

        // With the bot at the wheel nobody closes the ads: the automatic viewer does.
        using var ads = AdPlatform.Use(new AdPlatform(data.Settings.Ads, autoViewer: options.Autoplay));
        using var adEvents = AdsEvents.Use(new AnalyticsAdsEventReporter());

        // The street is made on a worker while the window, its fonts and shaders come up.
        GameStart.PrefetchFirstStreet(options.Level);
        AttemptLog? attempts = null;
        Autopilot? bot = null;
        var show = options.Show == null ? null : new ScreenShow(options.Show);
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
                Prepare = world =>
                {
                    GameStart.Prepare(options.Level, options.Seed);
                    world.State<RecordingKeys>().Enabled = options.Recording;
                },
                Started = world =>
                {
                    attempts = new AttemptLog(world);
                    bot = options.Autoplay ? new Autopilot(world.Input, options.Policy ?? BotPolicy.Default) : null;
                },
                BeforeFrame = _ =>
                {
                    attempts?.Watch();
                    opener?.Step();
                    bot?.Decide();
                    show?.Step();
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
