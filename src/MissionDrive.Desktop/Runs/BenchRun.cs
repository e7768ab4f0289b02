using System.Globalization;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// The bench: the bot plays a level headless for a fixed number of frames at the fixed step and the
/// update figures are logged; with a window the same run is then drawn and the window logs its frame figures.
/// It plays in a fresh data directory of its own unless one is given, so the player's save is left alone.
/// </summary>
public static class BenchRun
{
    public const int DefaultFrames = 1800;
    public const int WarmFrames = 120;
    public const string FiguresLabel = "bench figures: ";

    public static int Run(CommandLineOptions options)
    {
        var frames = options.Frames ?? DefaultFrames;
        var level = options.Level ?? 0;
        var ownDir = options.DataDir == null ? Directory.CreateTempSubdirectory("missiondrive-bench-").FullName : null;
        var run = options with { DataDir = ownDir ?? options.DataDir, Fresh = options.Fresh || ownDir != null, Autoplay = true, Level = level, Frames = frames };
        try
        {
            RunHeadless(run, frames);
            return options.Headless ? 0 : WindowRun.Run(run);
        }
        finally
        {
            if (ownDir != null)
            {
                Directory.Delete(ownDir, recursive: true);
            }
        }
    }

    private static void RunHeadless(CommandLineOptions run, int frames)
    {
        using var data = DataDirSession.Open(run.DataDir, run.Fresh);
        if (data == null)
        {
            return;
        }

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

        var (mean, p95) = stats.WorkMs();
        var perFrame = stats.SteadyFrames > 0 ? (double)stats.SteadyAllocatedBytes / stats.SteadyFrames : 0;
        Log.Info(FiguresLabel + string.Format(
            CultureInfo.InvariantCulture,
            "level {0}, {1} frames at a fixed step of 1/{2:0} s, steady update mean {3:0.000} ms, p95 {4:0.000} ms; {5}{6} bytes over {7} frames ({8:0.##} per frame); {9}; wins {10}, crashes {11}",
            run.Level,
            frames,
            1 / session.Host.StepSeconds,
            mean,
            p95,
            FrameStats.AllocationLabel,
            stats.SteadyAllocatedBytes,
            stats.SteadyFrames,
            perFrame,
            stats.CollectionsText(),
            session.Wins,
            session.Crashes));
    }
}
