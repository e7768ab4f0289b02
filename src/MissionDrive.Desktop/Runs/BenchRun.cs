using System.Globalization;
using MissionDrive.Autoplay.Bench;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// The bench. Headless: the bot plays every level that has a file (the simulation speed), then level 0 (or
/// --level) for a fixed number of frames; the allocation per frame while driving, idle and under an open popup;
/// a press timed to the vehicle's first move; scene reloads timed and repeated to see what they leave behind;
/// a record save against a plain file write. Unless --headless, the window figures follow (<see cref="WindowBench"/>).
/// Each repeated figure is the median of its runs with their spread (<see cref="BenchFigures.AddSpread"/>).
/// Developer lines go to the log file, or the terminal with --verbose. The run ends with the figures, one per line on standard output. It plays in a fresh data directory of its
/// own unless one is given, so the player's save is left alone.
/// </summary>
public static class BenchRun
{
    public const int DefaultFrames = 1800;
    public const int WarmFrames = 120;
    public const int Runs = 3;
    public const int AllocationFrames = 300;
    public const int Reloads = 20;
    public const int GrowthBaseline = 10;
    public const int GrowthReloads = 200;
    public const int Saves = 50;
    public const float AudioMixSeconds = 20f;
    public const string FiguresLabel = "bench figures: ";

    public static int Run(CommandLineOptions options)
    {
        var frames = options.Frames ?? DefaultFrames;
        var level = options.Level ?? 0;
        var ownDir = options.DataDir == null ? Directory.CreateTempSubdirectory("missiondrive-bench-").FullName : null;
        var run = options with { DataDir = ownDir ?? options.DataDir, Fresh = options.Fresh || ownDir != null, Autoplay = true, Level = level, Frames = frames };
        try
        {
            var figures = RunHeadless(run, options.Frames, options.Level, out var heldElsewhere);
            if (figures == null)
            {
                return heldElsewhere ? 1 : 2;
            }

            var exit = options.Headless || WindowBench.Measure(run, figures) ? 0 : 2;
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

    private static BenchFigures? RunHeadless(CommandLineOptions run, int? frameCap, int? onlyLevel, out bool heldElsewhere)
    {
        using var data = DataDirSession.Open(run.DataDir, run.Fresh, out heldElsewhere);
        if (data == null)
        {
            return null;
        }

        var figures = new BenchFigures();
        SimulationSpeed(run, frameCap, onlyLevel, figures);
        Play(run, run.Frames ?? DefaultFrames, figures);
        AudioMix(run, figures);
        Allocations(run, figures);
        using (var session = new HeadlessSession(run.Level, run.Seed))
        {
            session.Start();
            var moved = PressToMove.Measure(session.Host);
            if (moved == null)
            {
                Log.Error("bench: the vehicle did not move within " + PressToMove.MaxFrames + " frames of a press");
            }

            figures.Add("press_to_move_frames", moved ?? -1, "frames");
            figures.AddSpread("scene_reload_ms", ReloadTimer.Measure(session.Host, Constants.GameScene, Reloads), "ms");
            var growth = ReloadGrowth.Measure(session.Host, Constants.GameScene, GrowthBaseline, GrowthReloads);
            Log.Info("bench: after reload " + GrowthBaseline + " " + growth.Before + ", after reload " + GrowthReloads + " " + growth.After);
            figures.Add("heap_growth_mb", growth.HeapMb, "mb");
            figures.Add("rss_growth_mb", growth.ResidentMb, "mb");
            figures.AddSpread("save_ms", SaveTimer.SaveMs(Saves), "ms");
            figures.AddSpread("file_write_ms", SaveTimer.FileWriteMs(data.DataDir, Saves), "ms");
        }

        return figures;
    }

    /// <summary>
    /// Game seconds per wall second while the bot plays every level with a file (or only --level) to its win
    /// (or for --frames frames each). A first pass warms the code up and is given on its own as the cold figure.
    /// </summary>
    private static void SimulationSpeed(CommandLineOptions run, int? frameCap, int? onlyLevel, BenchFigures figures)
    {
        var levels = onlyLevel.HasValue ? new[] { onlyLevel.Value } : Enumerable.Range(0, LevelCatalog.LevelCount).ToArray();
        var cold = LevelPlayTimer.PlayLevels(levels, run.Seed, frameCap);
        if (cold.Count == 0)
        {
            Log.Error("bench: no level file to play, so no simulation speed");
            return;
        }

        var speeds = new List<double>();
        var last = cold;
        for (var i = 0; i < Runs; i++)
        {
            last = LevelPlayTimer.PlayLevels(levels, run.Seed, frameCap);
            speeds.Add(Speed(last));
        }

        foreach (var play in last)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "bench: level {0}: {1} frames, {2:0.0} game s at {3:0}x, {4}, {5} crashes", play.Level, play.Frames, play.GameSeconds, play.GameSeconds / play.WallSeconds, play.Won ? "won" : "not won", play.Crashes));
        }

        figures.AddSpread("sim_speed", speeds, "x");
        figures.Add("sim_speed_cold", Speed(cold), "x");
        figures.Add("sim_levels", last.Count, "levels");
        figures.Add("sim_levels_skipped", levels.Length - last.Count, "levels");
        figures.Add("sim_wins", last.Count(p => p.Won), "levels");
    }

    private static double Speed(List<LevelPlay> plays) => plays.Sum(p => p.GameSeconds) / Math.Max(plays.Sum(p => p.WallSeconds), 1e-9);

    private static void Play(CommandLineOptions run, int frames, BenchFigures figures)
    {
        using var session = new HeadlessSession(run.Level, run.Seed, host => new Autopilot(host));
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
        for (var generation = 0; generation < 3; generation++)
        {
            figures.Add("gc_gen" + generation + "_steady", stats.SteadyCollections(generation), "collections");
        }

        figures.Add("wins", session.Wins, "count");
        figures.Add("crashes", session.Crashes, "count");
    }

    /// <summary>The first seconds of the level's sound as the mixer renders it for a device while the bot plays.</summary>
    private static void AudioMix(CommandLineOptions run, BenchFigures figures)
    {
        using var session = new HeadlessSession(run.Level, run.Seed, host => new Autopilot(host));
        var tap = MixTap.Attach(session.Host.World);
        session.Start();
        tap.Run((int)(AudioMixSeconds / session.Host.StepSeconds), session.Frame);
        figures.Add("audio_peak_dbfs", tap.Meter.PeakDbfs, "dbfs");
        figures.Add("audio_clips", tap.Meter.Clips, "samples");
        figures.Add("audio_dc_offset_dbfs", 20 * Math.Log10(Math.Max(tap.Meter.LargestSecondDc, 1e-6)), "dbfs");
        figures.Add("audio_limiting_db", tap.Mixer.DeepestLimiting, "db");
    }

    /// <summary>Bytes per frame while the bot drives, on the idle start before the first press, and with a popup open.</summary>
    private static void Allocations(CommandLineOptions run, BenchFigures figures)
    {
        using (var driving = new HeadlessSession(run.Level, run.Seed, host => new Autopilot(host)))
        {
            driving.Start();
            driving.Host.Frames(WarmFrames);
            figures.AddSpread("alloc_per_frame_driving", AllocationProbe.Runs(driving.Host, Runs, AllocationFrames), "bytes");
        }

        using var idle = new HeadlessSession(run.Level, run.Seed);
        idle.Start();
        idle.Host.Frames(WarmFrames);
        figures.AddSpread("alloc_per_frame_idle", AllocationProbe.Runs(idle.Host, Runs, AllocationFrames), "bytes");
        PopupConfirm.Instance.Show("Bench", "A popup stays open while its frames are measured.", null, null);
        idle.Host.Frames(WarmFrames);
        figures.AddSpread("alloc_per_frame_popup", AllocationProbe.Runs(idle.Host, Runs, AllocationFrames), "bytes");
    }
}
