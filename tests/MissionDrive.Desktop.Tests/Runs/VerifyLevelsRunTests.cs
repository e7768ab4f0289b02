/*
 * Runs VerifyLevelsRun in process on a level folder of two files: the game's own Level_0.json and
 * a Level_1.json without stages. The constructor points the static LevelCatalog.Directory at that
 * folder and Dispose puts the previous one back, so whatever reads the catalog in between sees
 * only these two levels. The tests go through Verify and compare the returned status and the
 * printed lines by position.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Desktop.Runs;
using MissionDrive.Game.Content.Levels;

namespace MissionDrive.Desktop.Tests.Runs;

public sealed class VerifyLevelsRunTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("md-verify-data-").FullName;
    private readonly string _levels = Directory.CreateTempSubdirectory("md-verify-levels-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the directory from before
    /// the switch.
    /// </summary>
    private readonly string _previousLevels = LevelCatalog.Directory;

    public VerifyLevelsRunTests()
    {
        File.Copy(Path.Combine(LevelCatalog.DefaultDirectory, "Level_0.json"), Path.Combine(_levels, "Level_0.json"));
        // Valid JSON with a usable-looking route; the empty Stages list is what makes the level
        // unreadable.
        File.WriteAllText(Path.Combine(_levels, "Level_1.json"), "{ \"Route\": [[0,0,0],[0,0,100]], \"Stages\": [] }");
        LevelCatalog.Directory = _levels;
    }

    public void Dispose()
    {
        LevelCatalog.Directory = _previousLevels;
        Directory.Delete(_data, recursive: true);
        Directory.Delete(_levels, recursive: true);
    }

    [Fact]
    public void Each_level_gets_its_row_then_the_tally_and_a_failure_gives_status_1()
    {
        var (status, lines) = Verify(new LevelRange(0, 1), seed: 7);

        Assert.Equal(1, status);
        Assert.Equal(VerifyLevelsRun.Header, lines[0]);
        Assert.Matches(@"^\s+0 Car\s+0 WIN\s+\d+\.\d\s+0$", lines[1]);
        Assert.Matches(@"^\s+1 Car\s+0 UNREADABLE\s+0\.0\s+0$", lines[2]);
        // Rows count levels from 0 and this message from 1, so row 1, LEVEL 2 and Level_1.json are
        // the same level.
        Assert.Contains("LEVEL 2 cannot be played: level file 'Level_1.json': field 'Stages' needs at least one stage", lines[3], StringComparison.Ordinal);
        Assert.Equal("1 passed, 1 failed", lines[^2]);
        Assert.Equal("default: 1 won, 0 crashes", lines[^1]);
        Assert.Equal(6, lines.Length);
    }

    [Fact]
    public void Two_runs_with_one_seed_give_the_same_rows_and_all_passing_gives_status_0()
    {
        var first = Verify(new LevelRange(0, 0), seed: 11);
        var second = Verify(new LevelRange(0, 0), seed: 11);

        Assert.Equal(0, first.Status);
        Assert.Equal("1 passed, 0 failed", first.Lines[^2]);
        // Compares the whole output, so the decimal figure in the row must repeat too.
        Assert.Equal(first.Lines, second.Lines);
    }

    /// <summary>
    /// What counts as a pass depends on the policy: the careful bot wins its level, while the
    /// reckless one crashes and still gives "1 passed" and status 0.
    /// </summary>
    [Theory]
    [InlineData(BotPolicy.Careful, @"^\s+0 Car\s+0 WIN\s+\d+\.\d\s+0$", "careful: 1 won, 0 crashes")]
    [InlineData(BotPolicy.Reckless, @"^\s+0 Car\s+0 CRASH\s+\d+\.\d\s+1$", "reckless: crashed in 1 of 1 levels with crossings")]
    public void The_rows_follow_the_policy_and_its_line_closes_the_run(BotPolicy policy, string row, string closing)
    {
        var (status, lines) = Verify(new LevelRange(0, 0), seed: 7, policy);

        Assert.Equal(0, status);
        Assert.Matches(row, lines[1]);
        Assert.Equal("1 passed, 0 failed", lines[^2]);
        Assert.Equal(closing, lines[^1]);
    }

    private (int Status, string[] Lines) Verify(LevelRange range, int seed, BotPolicy? policy = null)
    {
        var output = new StringWriter();
        var status = VerifyLevelsRun.Run(new CommandLineOptions { VerifyLevels = range, Seed = seed, DataDir = _data, Policy = policy }, output);
        // Dropping empty entries removes the piece after the last newline, so lines[^1] is the
        // last line printed.
        return (status, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
