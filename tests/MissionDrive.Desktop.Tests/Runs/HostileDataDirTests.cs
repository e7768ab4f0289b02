/*
 * Runs the built game as child processes on data directories that stand in its way: named pipes in
 * place of files, a full log disk, files shared by two games, and a directory another game holds.
 * Each test lays out its directory under one temporary folder and starts the game with
 * GameProcess.Run, which returns once the game has ended, or with RunningGame, which lets the test
 * act meanwhile. It then judges the exit codes, standard error and the files left behind. Dispose
 * deletes the folder, so games and mounts under it have to be gone first, which the using and
 * finally blocks in the tests see to.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using MissionDrive.Desktop.Tests.Support;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Desktop.Tests.Runs;

/// <summary>The game started as a hostile user would start it, on a data directory set up against it: play goes on.</summary>
public sealed partial class HostileDataDirTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(3);

    /// <summary>
    /// xUnit makes a new instance for each test, so tests that use the same name, such as "data",
    /// still get separate folders.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("md-hostile-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Settings_log_and_event_files_that_are_named_pipes_are_one_line_each_and_the_run_goes_on()
    {
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(Path.Combine(data, "logs"));
        string[] pipes = ["settings.json", Path.Combine("logs", "game.log"), "events.jsonl"];
        foreach (var pipe in pipes)
        {
            MakeFifo(Path.Combine(data, pipe));
        }

        // RunningGame rather than GameProcess.Run, because the test may have to open the pipes
        // while the game still waits on them.
        using var game = RunningGame.Start("--headless", "--level", "0", "--frames", "30", "--data-dir", data);
        var exit = ExitOrFreePipes(game, pipes.Select(p => Path.Combine(data, p)));

        Assert.True(exit == 0, game.StandardError);
        foreach (var pipe in pipes)
        {
            // Assert.Single fails on no match as well as on two, so each pipe must be reported
            // exactly once, with its full path.
            Assert.Single(game.StandardError.Split('\n'), l => l.Contains(Path.Combine(data, pipe), StringComparison.Ordinal) && l.Contains("named pipe", StringComparison.Ordinal));
        }
    }

    [SmallFileSystemFact]
    public void A_log_on_a_full_disk_stops_with_one_line_and_the_run_goes_on()
    {
        var data = Path.Combine(_dir, "data");
        // Creates the folders on the way to the mount point too. The mount is released when the
        // test returns, before Dispose deletes the folder around it.
        using var logs = new SmallFileSystem(Path.Combine(data, "logs"), 64);
        logs.Fill();

        var run = GameProcess.Run(string.Empty, ["--headless", "--autoplay", "--level", "0", "--frames", "120", "--data-dir", data]);

        Assert.True(run.ExitCode == 0, run.StandardError);
        Assert.Single(run.ErrorLines, l => l.StartsWith("[warn] log file stopped", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_runs_writing_one_event_file_and_one_log_file_never_tear_a_line()
    {
        var shared = Path.Combine(_dir, "shared");
        Directory.CreateDirectory(shared);
        var events = Path.Combine(shared, "events.jsonl");
        var log = Path.Combine(shared, "game.log");
        File.WriteAllText(events, string.Empty);
        File.WriteAllText(log, string.Empty);
        var dirs = new[] { Path.Combine(_dir, "one"), Path.Combine(_dir, "two") };
        foreach (var dir in dirs)
        {
            Directory.CreateDirectory(Path.Combine(dir, "logs"));
            // Each game has a data directory of its own, since a second game on the same one is
            // refused, but the links lead both to the same two files.
            File.CreateSymbolicLink(Path.Combine(dir, "events.jsonl"), events);
            File.CreateSymbolicLink(Path.Combine(dir, "logs", "game.log"), log);
        }

        // ToList starts both games at once; a lazy sequence would start the second only after the
        // first had ended, and they would never write together.
        var games = dirs.Select(d => RunningGame.Start("--headless", "--autoplay", "--level", "0", "--frames", "600", "--data-dir", d)).ToList();
        try
        {
            foreach (var game in games)
            {
                Assert.True(game.WaitForExit(Bound) == 0, game.StandardError);
            }
        }
        finally
        {
            // When the first game fails its check the second may still be running; disposing kills
            // it before the folder is deleted.
            games.ForEach(g => g.Dispose());
        }

        var eventLines = File.ReadAllLines(events);
        Assert.NotEmpty(eventLines);
        // Parse throws on a line that is cut short or run together with another, and Assert.All
        // reports which.
        Assert.All(eventLines, l => JsonDocument.Parse(l).Dispose());
        var logLines = File.ReadAllLines(log);
        Assert.All(logLines, l => Assert.True(Stamped().IsMatch(l), "torn line: " + l));
        foreach (var dir in dirs)
        {
            // The two paths differ, so this shows that lines of both games reached the shared log.
            Assert.Contains(logLines, l => l.EndsWith("events go to " + Path.Combine(dir, "events.jsonl"), StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_second_start_on_a_data_directory_a_running_game_holds_is_refused_with_status_1_and_a_killed_game_leaves_no_lock()
    {
        var data = Path.Combine(_dir, "data");
        using (var first = RunningGame.Start("--headless", "--level", "0", "--frames", "100000000", "--data-dir", data))
        {
            // The second start must meet a game that is already up; without this wait the two
            // would race for the directory.
            first.WaitForLine("events go to", Bound);

            // Level 5, unlike the first game's level 0, makes anything this start saved
            // recognisable in the store below.
            var second = GameProcess.Run(string.Empty, ["--headless", "--level", "5", "--frames", "5", "--data-dir", data]);

            Assert.True(second.ExitCode == 1, "exit code " + second.ExitCode + "\n" + second.StandardError);
            Assert.Contains("MissionDrive is already running with this data directory", Assert.Single(second.ErrorLines));
            first.Kill();
        }

        // The second start saved nothing over the first game's record (which may not have been written yet when it was killed).
        using (var store = SqlitePreferenceStore.Open(data))
        {
            Assert.DoesNotContain("\"CurrentLevel\":5", store.GetString("kivConfig"));
        }

        // A lock that outlived the killed process would turn this start away with status 1, like
        // the second.
        var third = GameProcess.Run(string.Empty, ["--headless", "--frames", "5", "--data-dir", data]);
        Assert.True(third.ExitCode == 0, third.StandardError);
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        // Stops the test here when no pipe was made, as the game would otherwise run without the
        // obstacle.
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>The game's exit code; when it waits on a pipe past the bound, the pipes are opened from here so it can go on, and the test fails.</summary>
    private static int ExitOrFreePipes(RunningGame game, IEnumerable<string> pipes)
    {
        var exit = Task.Run(() => game.WaitForExit(Bound));
        // Waits 170 of the 180 seconds, so a stuck game is still alive when the pipes are opened;
        // at the full bound WaitForExit kills it.
        if (exit.Wait(Bound - TimeSpan.FromSeconds(10)))
        {
            return exit.Result;
        }

        foreach (var pipe in pipes)
        {
            // Read-write never waits on a pipe, and frees whoever waits on its other end.
            using var other = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        }

        Assert.Fail("the game waited on a named pipe; standard error:\n" + game.StandardError);
        // Not reached, since Assert.Fail throws, but the compiler asks for a return value.
        return -1;
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex Stamped();
}
