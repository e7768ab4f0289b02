/*
 * Checks that one data directory serves one running game: a headless game takes the directory,
 * then a windowed one is started on it and must give up with a single line and status 1. The first
 * game has to hold the directory before the second starts, hence the wait for its line.
 */
using MissionDrive.Desktop.Tests.Support;

namespace MissionDrive.Desktop.Tests.Window;

/// <summary>A second copy of the game started from the desktop on a data directory a running game holds.</summary>
[Collection(DisplayCollection.Name)]
public sealed class SecondCopyWindowTests : IDisposable
{
    private readonly DisplayFixture _display;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-second-").FullName;

    public SecondCopyWindowTests(DisplayFixture display)
    {
        _display = display;
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [WindowFact]
    public void A_second_window_on_a_held_data_directory_says_so_and_ends_with_status_1()
    {
        // The huge frame count keeps this game running until the end of the test, which comes
        // before Dispose deletes the directory.
        using var first = RunningGame.Start("--headless", "--level", "0", "--frames", "100000000", "--data-dir", _dir);
        first.WaitForLine("events go to", TimeSpan.FromMinutes(3));

        var second = GameProcess.Run(_display.Name, ["--data-dir", _dir, "--frames", "10"], TimeSpan.FromMinutes(3));

        Assert.True(second.ExitCode == 1, "exit code " + second.ExitCode + "\n" + second.StandardError);
        // Single both demands that this is the one error line and hands it on to Contains.
        Assert.Contains("MissionDrive is already running with this data directory", Assert.Single(second.ErrorLines));
    }
}
