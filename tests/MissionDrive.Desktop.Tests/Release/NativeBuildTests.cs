/*
 * Judges the published game from outside: the tests start the executable as a child process and
 * look at its exit code, its printed lines, its log, the saved record or a screenshot. The publish
 * happens when a test first asks the shared fixture for the build, and later tests reuse that
 * folder; the display is likewise made only for the window test. xUnit creates a new instance per
 * test, so each starts with an empty data folder of its own, which Dispose deletes. The record is
 * read back through the game's own store and JSON code, after the process has ended.
 */
using System.Text.RegularExpressions;
using MissionDrive.Desktop.Tests.Support;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using Xunit.Abstractions;

namespace MissionDrive.Desktop.Tests.Release;

/// <summary>The published Linux native build, run as a player runs it: from its folder, with no .NET anywhere on the path.</summary>
[Collection(NativeBuildCollection.Name)]
public sealed partial class NativeBuildTests : IDisposable
{
    /// <summary>
    /// Bounds one run of the native executable, not the publish, which has a longer bound of its
    /// own. A run that passes it is killed with its child processes and fails the test with a
    /// TimeoutException.
    /// </summary>
    private static readonly TimeSpan RunBound = TimeSpan.FromMinutes(3);

    private readonly NativeBuildFixture _fixture;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-native-run-").FullName;

    public NativeBuildTests(NativeBuildFixture fixture, ITestOutputHelper output)
    {
        _fixture = fixture;
        // Tells the reader of the results how strictly .NET was kept away. The first read of
        // HidesDotnet runs a probe process; the answer is then kept for the whole test run.
        output.WriteLine(NativeBuild.HidesDotnet ? "the .NET installation is covered for each run" : "the .NET installation is only off the PATH (no mount namespace here)");
    }

    [NativeToolchainFact]
    public void The_folder_holds_one_native_executable_its_libraries_and_resources_and_no_managed_code()
    {
        var folder = _fixture.Build.Folder;

        var files = Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order().ToArray();
        // GetFiles does not go into subfolders, so the resources are checked separately below. The
        // list is exact: a managed assembly or a symbol file beside the executable fails the test.
        Assert.Equal(["MissionDrive", "libe_sqlite3.so", "libraylib.so"], files);
        Assert.True(File.Exists(Path.Combine(folder, "resources", "levels", "Level_19.json")));
        // An ELF binary begins with the byte 0x7F, which a launcher script would not.
        Assert.Equal(0x7F, File.ReadAllBytes(_fixture.Build.Executable)[0]);

        var version = NativeBuild.Run(_fixture.Build.Executable, ["--version"], RunBound);
        Assert.Equal(0, version.ExitCode);
        Assert.Equal("MissionDrive " + GameVersion.Text, version.StandardOutput.Trim());
    }

    [NativeToolchainFact]
    public void Headless_the_bot_wins_the_first_level_and_the_record_is_saved()
    {
        var run = NativeBuild.Run(_fixture.Build.Executable, ["--headless", "--autoplay", "--level", "0", "--seed", "7", "--frames", "4800", "--data-dir", _dir], RunBound);

        // The error output goes into the message, since the exit code alone would not tell why the
        // run failed.
        Assert.True(run.ExitCode == 0, "exit code " + run.ExitCode + "\n" + run.StandardError);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
        var log = File.ReadAllText(Path.Combine(_dir, "logs", "game.log"));
        Assert.Contains("WIN level=0", log, StringComparison.Ordinal);
        Assert.DoesNotContain("[error]", log, StringComparison.Ordinal);
        var record = Record(_dir);
        // A win stores the level after the one won: level 0 won gives CurrentLevel 1.
        Assert.Equal(1, record.MissionData?.CurrentLevel);
        Assert.Equal(7, record.VehicleData?.Equips.Count);
        Assert.True(record.IsFirst);
    }

    [NativeToolchainFact]
    public void In_a_window_it_draws_its_first_frame_and_a_real_picture()
    {
        var shot = Path.Combine(_dir, "shot.png");

        // Run removes any inherited DISPLAY and sets one only when it is passed, so the window
        // opens on the fixture's display and the headless runs have none.
        var run = NativeBuild.Run(_fixture.Build.Executable, ["--data-dir", _dir, "--frames", "120", "--screenshot", shot], RunBound, _fixture.Display);

        Assert.True(run.ExitCode == 0, "exit code " + run.ExitCode + "\n" + run.StandardError);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
        Assert.Contains(GameWindowFirstFrame(), File.ReadAllText(Path.Combine(_dir, "logs", "game.log")), StringComparison.Ordinal);
        var picture = PictureStats.Read(shot);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // A blank or nearly plain picture would have the right size too, so the number of colours
        // is what shows that something was drawn.
        Assert.True(picture.DistinctColours > 64, "only " + picture.DistinctColours + " colours in the picture");
    }

    [NativeToolchainFact]
    public void A_record_written_by_the_native_build_is_read_by_the_developers_build_and_the_other_way_round()
    {
        // Each run goes on from the level the record before it holds, and ends with the record one or more levels on.
        var level = 0;
        // The order makes the shared data folder change hands three times: developers' to native,
        // back, and to native again. If the first run wins levels 0 to 2, the record holds 3 and
        // the native build must win 3 first.
        foreach (var native in new[] { false, true, false, true })
        {
            // No --level is given, so the starting level has to come from the record in the data
            // folder.
            string[] args = ["--headless", "--autoplay", "--seed", "7", "--frames", "15000", "--data-dir", _dir];
            var run = native ? NativeBuild.Run(_fixture.Build.Executable, args, RunBound) : Developers(args);
            var who = native ? "the native build" : "the developers' build";

            Assert.True(run.ExitCode == 0, who + ": exit code " + run.ExitCode + "\n" + run.StandardError);
            Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
            // One number per win line, taken from both output streams; the first must be the level
            // the record held, and the last decides what it holds now.
            var won = WinLine().Matches(run.StandardOutput + run.StandardError).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            Assert.True(won.Length > 0 && won[0] == level, who + " should have gone on from level " + level + ", won " + string.Join(", ", won));
            var record = Record(_dir);
            Assert.Equal(won[^1] + 1, record.MissionData?.CurrentLevel);
            Assert.Equal(7, record.VehicleData?.Equips.Count);
            level = won[^1] + 1;
        }

        using var store = SqlitePreferenceStore.Open(_dir);
        Assert.Equal(string.Empty, store.GetString("kivConfig_corrupt"));
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static string GameWindowFirstFrame() => MissionDrive.Desktop.Window.GameWindow.FirstFrameLabel;

    /// <summary>
    /// Closes the store before returning, so that the test does not hold the database open when the
    /// next run starts.
    /// </summary>
    private static KivConfig Record(string dataDir)
    {
        using var store = SqlitePreferenceStore.Open(dataDir);
        return JsonUtils.ParserDataFromJsonString<KivConfig>(store.GetString("kivConfig"));
    }

    /// <summary>
    /// Puts the developers' run into the native build's result type, so the loop can check both in
    /// the same way.
    /// </summary>
    private static NativeBuild.Result Developers(string[] args)
    {
        var run = GameProcess.Run(string.Empty, args);
        return new NativeBuild.Result(run.ExitCode, run.StandardOutput, run.StandardError);
    }

    [GeneratedRegex(@"WIN level=(\d+)")]
    private static partial Regex WinLine();
}
