using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using MissionDrive.Autoplay.Bench;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Sprites;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// The bench figures that need the window: the drawing time of a frame of the game against an empty cleared
/// frame of the same size in the same window, and the time from a fresh process's start to its first presented frame, of this
/// build and of the native one.
/// </summary>
public static class WindowBench
{
    /// <summary>Frames drawn before the timed ones: first uploads of meshes and textures.</summary>
    public const int WarmFrames = 120;

    public const int Runs = 5;

    public const int FramesPerRun = 60;

    public const int StartupRuns = 5;

    /// <summary>Adds render_ms, clear_ms, their ratio, startup_ms and startup_native_ms; false (with a log line) when the window could not be used.</summary>
    public static bool Measure(CommandLineOptions run, BenchFigures figures)
    {
        if (!WindowRun.HasDisplay())
        {
            Log.Error("bench: no display, so no window figures (render_ms, clear_ms, startup_ms): run it under a desktop or xvfb-run, or pass --headless");
            return false;
        }

        var times = DrawLevel(run);
        if (times == null)
        {
            return false;
        }

        var render = RunMeans(times.SceneMs.Skip(WarmFrames).ToArray());
        var clear = RunMeans(times.ClearedMs.ToArray());
        figures.AddSpread("render_ms", render, "ms");
        figures.AddSpread("clear_ms", clear, "ms");
        figures.Add("render_clear_ratio", Median(render) / Math.Max(Median(clear), 1e-6), "ratio");

        // Processor time over all threads: software GL shades on many threads, and on a busy machine the wall
        // time of a frame says more about the other programs than about the frame.
        var renderCpu = RunMeans(times.SceneCpuMs.Skip(WarmFrames).ToArray());
        var clearCpu = RunMeans(times.ClearedCpuMs.ToArray());
        figures.AddSpread("render_cpu_ms", renderCpu, "ms");
        figures.AddSpread("clear_cpu_ms", clearCpu, "ms");
        figures.Add("render_clear_cpu_ratio", Median(renderCpu) / Math.Max(Median(clearCpu), 1e-6), "ratio");
        return StartupFigures(figures);
    }

    /// <summary>
    /// startup_ms from fresh starts of this build, and startup_native_ms from the native build when one was published
    /// to its usual folder (<see cref="NativeBuildPath"/>); a bench that is itself the native build gives only the latter.
    /// </summary>
    private static bool StartupFigures(BenchFigures figures)
    {
        var selfIsNative = !RuntimeFeature.IsDynamicCodeSupported;
        var self = StartupRunsOf(Environment.ProcessPath ?? "dotnet");
        if (self == null)
        {
            return false;
        }

        figures.AddSpread(selfIsNative ? "startup_native_ms" : "startup_ms", self, "ms");
        if (selfIsNative)
        {
            return true;
        }

        var native = NativeBuildPath(AppContext.BaseDirectory);
        if (!File.Exists(native))
        {
            Log.Info("bench: no native build at " + native + " (dotnet publish src/MissionDrive.Desktop -c Release -r linux-x64), so no startup_native_ms");
            return true;
        }

        var nativeRuns = StartupRunsOf(native);
        if (nativeRuns == null)
        {
            return false;
        }

        figures.AddSpread("startup_native_ms", nativeRuns, "ms");
        return true;
    }

    /// <summary>
    /// Where <c>dotnet publish -c Release -r linux-x64</c> leaves the native executable, seen from the output folder of
    /// a build of this project (<c>bin/CONFIGURATION/net10.0/</c>).
    /// </summary>
    private static string NativeBuildPath(string buildFolder) =>
        Path.GetFullPath(Path.Combine(buildFolder, "..", "..", "Release", "net10.0", "linux-x64", "publish", "MissionDrive"));

    private static List<double>? StartupRunsOf(string executable)
    {
        var runs = new List<double>();
        for (var i = 0; i < StartupRuns; i++)
        {
            var ms = StartupMs(executable);
            if (ms == null)
            {
                return null;
            }

            runs.Add(ms.Value);
        }

        return runs;
    }

    /// <summary>The bot drives the bench level in the window while each frame's drawing is timed, then empty frames are.</summary>
    private static DrawTimes? DrawLevel(CommandLineOptions run)
    {
        using var data = DataDirSession.Open(run.DataDir, run.Fresh);
        if (data == null)
        {
            return null;
        }

        DrawTimes? times = null;
        AttemptLog? attempts = null;
        Autopilot? bot = null;
        try
        {
            GameWindow.Run(new GameWindowOptions
            {
                DataDir = data.DataDir,
                Frames = WarmFrames + (Runs * FramesPerRun),
                SceneName = Constants.GameScene,
                PointerFromWindow = false,
                MakeSprites = GameSprites.MakeAll,
                Prepare = _ => GameStart.Prepare(run.Level, run.Seed),
                Started = world =>
                {
                    attempts = new AttemptLog(world);
                    bot = new Autopilot(world.Input);
                },
                BeforeFrame = _ =>
                {
                    attempts?.Watch();
                    bot?.Decide();
                },
                DrawTimed = t => times = t,
                ClearedFrames = Runs * FramesPerRun,
            });
        }
        finally
        {
            bot?.Dispose();
            attempts?.Dispose();
        }

        return times;
    }

    /// <summary>Starts the game of <paramref name="executable"/> afresh for one frame and reads from its log when that frame was presented.</summary>
    private static double? StartupMs(string executable)
    {
        var dir = Directory.CreateTempSubdirectory("missiondrive-startup-").FullName;
        try
        {
            var start = new ProcessStartInfo(executable)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            {
                start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(WindowBench).Assembly.GetName().Name + ".dll"));
            }

            foreach (var arg in new[] { "--frames", "1", "--data-dir", dir })
            {
                start.ArgumentList.Add(arg);
            }

            using (var process = Process.Start(start))
            {
                if (process == null)
                {
                    Log.Error("bench: the game could not be started for the start-up figure");
                    return null;
                }

                process.StandardOutput.ReadToEndAsync();
                process.StandardError.ReadToEndAsync();
                if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
                {
                    process.Kill(entireProcessTree: true);
                    Log.Error("bench: the game started for the start-up figure did not end within a minute");
                    return null;
                }
            }

            var line = File.ReadLines(Path.Combine(dir, "logs", "game.log")).FirstOrDefault(l => l.Contains(GameWindow.FirstFrameLabel, StringComparison.Ordinal));
            var figure = line?[(line.IndexOf(GameWindow.FirstFrameLabel, StringComparison.Ordinal) + GameWindow.FirstFrameLabel.Length)..].Split(' ')[0];
            if (figure == null || !double.TryParse(figure, NumberStyles.Float, CultureInfo.InvariantCulture, out var ms))
            {
                Log.Error("bench: the game started for the start-up figure did not log its first frame");
                return null;
            }

            return ms;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The mean of each run of <see cref="FramesPerRun"/> frames.</summary>
    private static double[] RunMeans(double[] frames)
    {
        var runs = Math.Max(1, frames.Length / FramesPerRun);
        var means = new double[runs];
        for (var r = 0; r < runs; r++)
        {
            means[r] = frames.Skip(r * FramesPerRun).Take(FramesPerRun).DefaultIfEmpty(0).Average();
        }

        return means;
    }

    private static double Median(double[] samples) => BenchFigures.Median(samples.Order().ToArray());
}
