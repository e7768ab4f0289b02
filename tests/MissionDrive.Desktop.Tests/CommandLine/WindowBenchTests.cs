/*
 * Runs the bench with a real window on the display that the collection's fixture supplies, then
 * checks the drawing, start-up and frame-rate figures. The printed lines become a dictionary by
 * name, and the checks cover single values, their spreads and how two figures relate. The data
 * directory is temporary and deleted afterwards.
 */
using System.Globalization;
using MissionDrive.Desktop.Tests.Support;

namespace MissionDrive.Desktop.Tests.CommandLine;

[Collection(DisplayCollection.Name)]
public sealed class WindowBenchTests : IDisposable
{
    private readonly DisplayFixture _display;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-window-bench-").FullName;

    public WindowBenchTests(DisplayFixture display)
    {
        _display = display;
    }

    [WindowFact]
    public void A_bench_with_a_window_adds_the_drawing_and_start_up_figures_and_they_hold_together()
    {
        var run = GameProcess.Run(_display.Name, ["--bench", "--level", "0", "--frames", "60", "--data-dir", _dir]);

        Assert.True(run.ExitCode == 0, "exit code " + run.ExitCode + "\n" + run.StandardError);
        // A name printed twice makes ToDictionary throw, and a missing one throws at the lookup
        // below, so both fail the test. Invariant culture keeps the decimal point readable on any
        // machine.
        var figures = run.StandardOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(l => l.Split(' '))
            .ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
        foreach (var name in new[] { "render_ms", "clear_ms", "render_cpu_ms", "clear_cpu_ms", "startup_ms", "render_ms_low", "render_ms_high", "render_ms_scaled", "render_cpu_ms_low", "render_cpu_ms_high", "render_cpu_ms_scaled", "window_fps" })
        {
            Assert.True(figures[name] > 0, name + " is " + figures[name]);
            Assert.True(figures[name + "_spread"] >= 0, name + "_spread is " + figures[name + "_spread"]);
        }

        // The ratio is worked out again from the printed times and must agree within 2 percent: 3
        // ms over 2 ms is 1.5, so 1.47 to 1.53 passes.
        var ratio = figures["render_ms"] / figures["clear_ms"];
        Assert.InRange(figures["render_clear_ratio"], ratio * 0.98, ratio * 1.02);
        Assert.InRange(figures["startup_ms"], 1, 60_000);
        Assert.InRange(figures["window_fps"], 1, 61);
        Assert.InRange(figures["window_long_frames"], 0, 300);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
