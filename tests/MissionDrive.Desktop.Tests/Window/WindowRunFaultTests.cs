/*
 * Starts the built game into conditions it cannot fully serve and checks how it reports them: a
 * held data directory or an unwritable screenshot ends with status 1, while a damaged level or
 * save record costs one line and the run still ends with 0. The level test needs a broken
 * resource, so GameCopyWithBrokenFirstLevel assembles a second game folder, mostly of links, and
 * returns the assembly to start. Everything a test makes lies below its own temp directory, which
 * Dispose removes.
 */
using MissionDrive.Desktop.Tests.Support;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Desktop.Tests.Window;

/// <summary>Window runs started into trouble: a held data directory, a screenshot that cannot be written, damaged files.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowRunFaultTests : IDisposable
{
    private readonly DisplayFixture _display;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-second-").FullName;

    public WindowRunFaultTests(DisplayFixture display)
    {
        _display = display;
    }

    /// <summary>
    /// The recursive delete removes symbolic links themselves and does not follow them, so the
    /// built game they point to stays whole.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [WindowFact]
    public void A_second_window_on_a_held_data_directory_says_so_and_ends_with_status_1()
    {
        using var first = RunningGame.Start("--headless", "--level", "0", "--frames", "100000000", "--data-dir", _dir);
        // Without this wait the second game could be first to take the directory, and the wrong
        // one would be turned away.
        first.WaitForLine("events go to", TimeSpan.FromMinutes(3));

        var second = GameProcess.Run(_display.Name, ["--data-dir", _dir, "--frames", "10"]);

        Assert.True(second.ExitCode == 1, "exit code " + second.ExitCode + "\n" + second.StandardError);
        Assert.Contains("MissionDrive is already running with this data directory", Assert.Single(second.ErrorLines));
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_written_is_one_line_and_status_1()
    {
        // A plain file stands where the path needs a folder, so the screenshot cannot be written
        // whatever rights the user has. The data directory lies beside it and works, which leaves
        // the screenshot as the cause of status 1.
        var notAFolder = Path.Combine(_dir, "file");
        File.WriteAllText(notAFolder, "x");
        var shot = Path.Combine(notAFolder, "shot.png");

        var run = GameProcess.Run(_display.Name, ["--data-dir", Path.Combine(_dir, "data"), "--frames", "3", "--screenshot", shot]);

        Assert.True(run.ExitCode == 1, "exit code " + run.ExitCode + "\n" + run.StandardError);
        // With a predicate, Single counts the matching lines, so other error lines do not fail the
        // test but a repeated report does.
        Assert.Single(run.ErrorLines, l => l.StartsWith("[error] screenshot " + shot, StringComparison.Ordinal));
    }

    [WindowFact]
    public void The_line_for_an_unreadable_level_and_the_line_for_a_damaged_record_each_come_once()
    {
        var game = GameCopyWithBrokenFirstLevel();
        var damaged = Path.Combine(_dir, "damaged");
        using (var store = SqlitePreferenceStore.Open(damaged))
        {
            // The text is well-formed JSON; the word in Money is what damages the record, so this
            // covers a wrong value and not a syntax error.
            store.SetString("kivConfig", "{\"GameData\":{\"Money\":\"lots\"},\"MissionData\":{\"CurrentLevel\":0}}");
        }

        // Both games run at the same time from one game folder, so each needs a data directory of
        // its own; on a shared one the later would be turned away.
        using var level = RunningGame.StartCopy(game, _display.Name, "--data-dir", Path.Combine(_dir, "fresh"), "--level", "0", "--frames", "10");
        using var record = RunningGame.StartCopy(game, _display.Name, "--data-dir", damaged, "--frames", "10");

        // Status 0 shows that the game reported the trouble and still ran its ten frames.
        Assert.True(level.WaitForExit(TimeSpan.FromMinutes(3)) == 0, level.StandardError);
        Assert.Single(level.ErrorLines, l => l.Contains("'Level_0.json'", StringComparison.Ordinal));
        Assert.True(record.WaitForExit(TimeSpan.FromMinutes(3)) == 0, record.StandardError);
        Assert.Single(record.ErrorLines, l => l.StartsWith("[error] save record", StringComparison.Ordinal));
    }

    /// <summary>The built game in a folder of the test's own (links to the real files) whose Level_0.json is cut short.</summary>
    private string GameCopyWithBrokenFirstLevel()
    {
        var built = AppContext.BaseDirectory;
        var copy = Directory.CreateDirectory(Path.Combine(_dir, "game")).FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(built))
        {
            var name = Path.GetFileName(entry);
            // The resources folder is built by hand below. A link to the whole folder would lead
            // the broken level's text into the real game's files.
            if (name == "resources")
            {
                continue;
            }

            // The entry assembly and its run files are copied: the host looks for the rest beside the real path of the assembly.
            if (name is "MissionDrive.dll" or "MissionDrive.deps.json" or "MissionDrive.runtimeconfig.json")
            {
                File.Copy(entry, Path.Combine(copy, name));
            }
            else
            {
                File.CreateSymbolicLink(Path.Combine(copy, name), entry);
            }
        }

        // These two folders are real ones, so that a single file in them can differ while its
        // neighbours stay links.
        var levels = Directory.CreateDirectory(Path.Combine(copy, "resources", "levels")).FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(built, "resources")))
        {
            if (Path.GetFileName(entry) != "levels")
            {
                File.CreateSymbolicLink(Path.Combine(copy, "resources", Path.GetFileName(entry)), entry);
            }
        }

        foreach (var file in Directory.EnumerateFiles(Path.Combine(built, "resources", "levels")))
        {
            var target = Path.Combine(levels, Path.GetFileName(file));
            if (Path.GetFileName(file) == "Level_0.json")
            {
                // The text stops after the key, so no JSON reader can complete it.
                File.WriteAllText(target, "{ \"Route\": ");
            }
            else
            {
                File.CreateSymbolicLink(target, file);
            }
        }

        return Path.Combine(copy, "MissionDrive.dll");
    }
}
