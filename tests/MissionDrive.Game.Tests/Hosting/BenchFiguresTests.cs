/*
 * Checks the text output of the bench figures: one line per figure, made of a name, a value and a
 * unit split by single spaces, so a script can cut it apart. Each test fills a new BenchFigures
 * through Add or AddSpread and compares its Lines, or expects an ArgumentException. The formatting
 * test swaps the current culture of the thread and puts it back in a finally block.
 */
using System.Globalization;
using MissionDrive.Autoplay.Bench;

namespace MissionDrive.Game.Tests.Hosting;

public class BenchFiguresTests
{
    /// <summary>
    /// The rows cover rounding (0.47125 gives 0.471), whole values without a decimal point (1, 0),
    /// a large value without group separators (12000) and a negative one (-1).
    /// </summary>
    public static TheoryData<string, double, string, string> Figures => new()
    {
        { "scene_reload_ms_median", 3.2, "ms", "scene_reload_ms_median 3.2 ms" },
        { "press_to_move_frames", 1, "frames", "press_to_move_frames 1 frames" },
        { "update_ms_mean", 0.47125, "ms", "update_ms_mean 0.471 ms" },
        { "alloc_bytes_per_frame", 0, "bytes", "alloc_bytes_per_frame 0 bytes" },
        { "gc_gen2_steady", 12000, "collections", "gc_gen2_steady 12000 collections" },
        { "press_to_move_frames", -1, "frames", "press_to_move_frames -1 frames" },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_is_one_line_of_name_value_and_unit_whatever_the_culture(string name, double value, string unit, string line)
    {
        var culture = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone takes the swapped separators; a value
        // formatted with the current culture would then print 3.2 as 3,2 and fail the row.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            var figures = new BenchFigures();
            figures.Add(name, value, unit);

            Assert.Equal(new[] { line }, figures.Lines);
            Assert.Equal(3, line.Split(' ').Length);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The second row has an even count: sorted 1, 2, 3, 5, the median is (2 + 3) / 2 = 2.5 and the
    /// spread 5 - 1 = 4. A single sample spreads 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4.0, 2.0, 9.0 }, "t 4 ms", "t_spread 7 ms")]
    [InlineData(new[] { 5.0, 1.0, 3.0, 2.0 }, "t 2.5 ms", "t_spread 4 ms")]
    [InlineData(new[] { 7.5 }, "t 7.5 ms", "t_spread 0 ms")]
    public void A_repeated_figure_gives_the_median_of_its_runs_and_their_spread(double[] samples, string median, string spread)
    {
        var figures = new BenchFigures();
        figures.AddSpread("t", samples, "ms");

        Assert.Equal(new[] { median, spread }, figures.Lines);
    }

    [Theory]
    [InlineData("Update_ms", "ms")]
    [InlineData("update ms", "ms")]
    [InlineData("_update", "ms")]
    [InlineData("", "ms")]
    [InlineData("update_ms", "m s")]
    [InlineData("update_ms", "per_frame")]
    [InlineData("update_ms", "")]
    public void A_name_or_unit_a_script_could_not_split_is_refused(string name, string unit)
    {
        Assert.Throws<ArgumentException>(() => new BenchFigures().Add(name, 1, unit));
    }

    [Fact]
    public void Figures_that_are_not_numbers_are_refused()
    {
        var figures = new BenchFigures();

        Assert.Throws<ArgumentException>(() => figures.Add("update_ms_mean", double.NaN, "ms"));
        Assert.Throws<ArgumentException>(() => figures.AddSpread("scene_reload_ms", Array.Empty<double>(), "ms"));
        // Both refusals must come before anything is stored, or a half-written figure would be
        // left in the output.
        Assert.Empty(figures.Lines);
    }
}
