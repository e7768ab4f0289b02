using System.Globalization;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Gameplay;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// The bench: the bot plays a level headless for a fixed number of frames at the fixed step; then a press
/// is timed to the vehicle's first move and the scene is reloaded again and again. With a window the same
/// run is then drawn and the window logs its frame figures. The run ends with the figures, one per line
/// (<see cref="BenchFigures"/>) on standard output. It plays in a fresh data directory of its own unless
/// one is given, so the player's save is left alone.
/// </summary>
public static class BenchRun
{
    public const int DefaultFrames = 1800;
    public const int WarmFrames = 120;
    public const int Reloads = 20;
    public const string FiguresLabel = "bench figures: ";

    public static int Run(CommandLineOptions options)
    {
        var frames = options.Frames ?? DefaultFrames;
        var level = options.Level ?? 0;
        var ownDir = options.DataDir == null ? Directory.CreateTempSubdirectory("missiondrive-bench-").FullName : null;
        var run = options with { DataDir = ownDir ?? options.DataDir, Fresh = options.Fresh || ownDir != null, Autoplay = true, Level = level, Frames = frames };
        try
        {
            var figures = RunHeadless(run, frames);
            if (figures == null)
            {
                return 2;
            }

            var exit = options.Headless ? 0 : WindowRun.Run(run);
            foreach (var line in figures.Lines)
            {
                Console.Out.WriteLine(line);
            }

            return exit;
        }
        finally
        {
            if (ownDir != null)
            {
                Directory.Delete(ownDir, recursive: true);
            }
        }
    }

    private static BenchFigures? RunHeadless(CommandLineOptions run, int frames)
    {
        using var data = DataDirSession.Open(run.DataDir, run.Fresh);
        if (data == null)
        {
            return null;
        }

        var figures = new BenchFigures();
        var speeds = new List<double>();
        for (var rep = 0; rep < 3; rep++)
        {
            var plays = LevelPlayTimer.PlayLevels(Enumerable.Range(0, 20), run.Seed);
            speeds.Add(plays.Sum(p => p.GameSeconds) / plays.Sum(p => p.WallSeconds));
            foreach (var p in plays) Log.Info("bench: level " + p.Level + " " + p.Frames + " frames " + (p.GameSeconds / p.WallSeconds).ToString("0") + "x won " + p.Won);
        }

        figures.AddSpread("sim_speed", speeds, "x");
        Play(run, frames, figures);
        using (var session = new HeadlessSession(autoplay: false, run.Level, run.Seed))
        {
            session.Start();
            var moved = PressToMove.Measure(session.Host);
            if (moved == null)
            {
                Log.Error("bench: the vehicle did not move within " + PressToMove.MaxFrames + " frames of a press");
            }

            figures.Add("press_to_move_frames", moved ?? -1, "frames");
            figures.AddSpread("scene_reload_ms", ReloadTimer.Measure(session.Host, Constants.GameScene, Reloads), "ms");
        }

        return figures;
    }

    private static void Play(CommandLineOptions run, int frames, BenchFigures figures)
    {
        using var session = new HeadlessSession(autoplay: true, run.Level, run.Seed);
        var warm = Math.Min(WarmFrames, frames / 2);

        // Room for the steady frames only: the ring drops the warm ones (first calls, first touches) from the times.
        var stats = new FrameStats(frames - warm, warm);
        session.Start();
        for (var i = 0; i < frames; i++)
        {
            stats.BeginFrame();
            session.Frame();
            stats.EndFrame();
        }

        Log.Info(FiguresLabel + string.Format(CultureInfo.InvariantCulture, "level {0}, {1} frames at a fixed step of 1/{2:0} s, {3} reloads", run.Level, frames, 1 / session.Host.StepSeconds, Reloads));
        var (mean, p95) = stats.WorkMs();
        figures.Add("bench_level", run.Level ?? 0, "level");
        figures.Add("play_frames", frames, "frames");
        figures.Add("update_ms_mean", mean, "ms");
        figures.Add("update_ms_p95", p95, "ms");
        figures.Add("alloc_bytes_per_frame", stats.SteadyFrames > 0 ? (double)stats.SteadyAllocatedBytes / stats.SteadyFrames : 0, "bytes");
        figures.Add("alloc_bytes_steady", stats.SteadyAllocatedBytes, "bytes");
        for (var generation = 0; generation < 3; generation++)
        {
            figures.Add("gc_gen" + generation + "_steady", stats.SteadyCollections(generation), "collections");
        }

        figures.Add("wins", session.Wins, "count");
        figures.Add("crashes", session.Crashes, "count");
    }
}
