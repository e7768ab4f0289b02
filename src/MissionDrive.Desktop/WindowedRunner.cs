/*
 * Opens a data directory session, then hands the window runner a set of callbacks that start the
 * level, create the attempt log and optional bot once a world exists, and drive both before each
 * frame.
 */
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Autopilot;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Desktop;

/// <summary>Runs the game in its window, with the bot at the controls when asked.</summary>
public static class WindowedRunner
{
    public static int Run(CommandLineOptions options)
    {
        using var data = new DataDirSession(options.DataDir, options.Fresh);
        // Captured by the callbacks below and null until Started runs, so a run that fails earlier
        // still passes through the finally block.
        AttemptLog? attempts = null;
        Autopilot? bot = null;
        try
        {
            return WindowRunner.Run(new WindowRunOptions
            {
                DataDir = data.DataDir,
                Frames = options.Frames ?? 0,
                ScreenshotPath = options.Screenshot,
                SceneName = Constants.GameScene,
                PointerFromWindow = !options.Autoplay,
                BuildVehicleIcon = static (id, root) => VehicleArt.Build(id, root),
                Prepare = _ => GameStart.Prepare(options.Level, options.Seed),
                Started = world =>
                {
                    attempts = new AttemptLog(world);
                    bot = options.Autoplay ? new Autopilot(world.Input) : null;
                },
                BeforeFrame = _ =>
                {
                    // The log looks first, before the bot's decision for this frame.
                    attempts?.Watch();
                    bot?.Decide();
                },
            });
        }
        finally
        {
            // Runs even when the window throws; the data session, declared outside the try, is
            // disposed last.
            bot?.Dispose();
            attempts?.Dispose();
        }
    }
}
