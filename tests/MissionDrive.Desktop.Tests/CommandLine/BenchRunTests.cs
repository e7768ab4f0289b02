/*
 * Runs the game as a separate process in headless bench mode for 240 frames and reads its standard
 * output as a list of figures. The output is checked first for form, then for the names that must
 * be there, then for a few values. Each test works in its own temporary data directory, which
 * Dispose deletes.
 */
using System.Text.RegularExpressions;
using MissionDrive.Desktop.Tests.Support;

namespace MissionDrive.Desktop.Tests.CommandLine;

public sealed class BenchRunTests : IDisposable
{
    /// <summary>
    /// A figure is a name, a plain decimal and a unit, one space apart. The minus sign is allowed,
    /// so "press_to_move_frames -1 frames" passes here and has to be ruled out by value below.
    /// </summary>
    private static readonly Regex FigureLine = new(@"^[a-z][a-z0-9_]* -?[0-9]+(\.[0-9]+)? [a-z][a-z0-9]*$");

    private readonly string _dir = Directory.CreateTempSubdirectory("md-bench-").FullName;

    [Fact]
    public void A_headless_bench_ends_with_one_readable_figure_per_line()
    {
        var run = GameProcess.Run(string.Empty, ["--headless", "--bench", "--frames", "240", "--data-dir", _dir]);

        Assert.True(run.ExitCode == 0, "exit code " + run.ExitCode + "\n" + run.StandardError);
        var lines = run.StandardOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.All(lines, line => Assert.Matches(FigureLine, line));
        var names = lines.Select(l => l.Split(' ')[0]).ToList();
        // Distinct drops repeats, so the two sequences differ as soon as a name is printed twice.
        Assert.Equal(names.Distinct(), names);
        foreach (var name in new[]
        {
            "sim_speed", "sim_speed_spread", "sim_speed_cold", "sim_levels", "update_ms_mean", "alloc_per_frame_driving", "alloc_per_frame_idle",
            "alloc_per_frame_popup", "press_to_move_frames", "scene_reload_ms", "scene_reload_ms_spread", "heap_growth_mb", "rss_growth_mb",
            "save_ms", "file_write_ms", "audio_peak_dbfs", "audio_clips",
        })
        {
            Assert.Contains(name, names);
        }

        Assert.Equal("240", lines.Single(l => l.StartsWith("play_frames ", StringComparison.Ordinal)).Split(' ')[1]);
        Assert.DoesNotContain("press_to_move_frames -1 frames", lines);
        Assert.Contains("audio_clips 0 samples", lines);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
