/*
 * Runs the headless game as a process and compares what reaches standard error with what reaches
 * logs/game.log in the data directory. One test runs the same short drive with and without
 * --verbose; the other starts the game with an empty data directory and expects a refusal. Both
 * use a temporary directory that Dispose removes.
 */
using MissionDrive.Desktop.Tests.Support;

namespace MissionDrive.Desktop.Tests.CommandLine;

/// <summary>Developer lines go to the log file always and to the terminal only with --verbose.</summary>
public sealed class VerboseRunTests : IDisposable
{
    private static readonly string[] DeveloperLines = { "[debug] scene loaded: GameScene", "[debug] call " };

    private readonly string _dir = Directory.CreateTempSubdirectory("md-verbose-").FullName;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_lines_reach_the_terminal_only_when_verbose(bool verbose)
    {
        string[] args = verbose
            ? ["--headless", "--autoplay", "--level", "0", "--frames", "120", "--data-dir", _dir, "--verbose"]
            : ["--headless", "--autoplay", "--level", "0", "--frames", "120", "--data-dir", _dir];

        var run = GameProcess.Run(string.Empty, args);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var logFile = File.ReadAllText(Path.Combine(_dir, "logs", "game.log"));
        foreach (var line in DeveloperLines)
        {
            Assert.Contains(line, logFile, StringComparison.Ordinal);
            // One assertion covers both directions: the line must be on the terminal when verbose
            // is true and must be absent when it is false.
            Assert.Equal(verbose, run.StandardError.Contains(line, StringComparison.Ordinal));
        }

        // The lines a player may need are on the terminal either way.
        Assert.Contains("events go to", run.StandardError, StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_data_dir_is_refused_before_anything_is_written()
    {
        // The process starts inside _dir, so if the empty text were taken as the current
        // directory, its files would appear there and the last assertion would fail.
        var run = GameProcess.Run(string.Empty, ["--headless", "--frames", "3", "--data-dir", ""], workingDirectory: _dir);

        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith("--data-dir needs a directory, not an empty text", run.StandardError, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(_dir));
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
