/*
 * Drives the game against a real SQLite preference database in a temporary directory and checks
 * that damaged content does not stop it from starting. A damaged row is put in by WriteRaw through
 * a second connection, then read back through the store that Preferences.Use has made current. The
 * tests that load the game scene need the store in use, a GameHost, KivSave.Init and
 * GameSceneBuilder.Register before LoadScene. Log.Capture counts only what is logged while it is
 * open, so the place where each test opens it decides which errors its assertions see.
 */
using Microsoft.Data.Sqlite;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Data;

/// <summary>A real preference database with rows written as another tool could leave them: the game starts anyway.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    /// <summary>
    /// The JSON stops before its closing braces, so the text would not parse even if it were read.
    /// Its 75 gold makes a salvaged record distinguishable from a fresh one, which has 0.
    /// </summary>
    private const string Record = "{\"GameData\":{\"Money\":75";

    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory gets its own
    /// directory and database.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "missiondrive-damaged-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test method's own using variables are disposed, so the store has already been
    /// closed when the directory goes.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp dir is no test failure.
        }
    }

    /// <summary>
    /// The kind and value columns are SQL fragments, and the last column is the text expected under
    /// CorruptKey. NULL, a number and the bytes FF 00 FF leave no text to keep, while the record
    /// cast to a BLOB, or stored as text under kind 0, is kept word for word.
    /// </summary>
    [Theory]
    [InlineData("2", "NULL", null)]
    [InlineData("2", "42", null)]
    [InlineData("2", "X'FF00FF'", null)]
    [InlineData("2", "CAST('" + Record + "' AS BLOB)", Record)]
    [InlineData("0", "'" + Record + "'", Record)]
    public void A_record_stored_as_something_other_than_text_gives_a_fresh_record_and_its_text_is_kept_aside(string kind, string value, string? keptAside)
    {
        // The row has to be there before Init, which would otherwise find an empty store and have
        // nothing damaged to read.
        WriteRaw(KivSave.Key, kind, value);
        using var store = SqlitePreferenceStore.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        using var cap = Log.Capture();

        KivSave.Init();

        Assert.True(KivSave.KivConfig.IsFirst);
        Assert.Equal(0, GameModels.GetData.Money);
        Assert.Equal(DataScope.FirstRunDocument, store.GetString(KivSave.Key));
        // GetString gives an empty string for a missing key, so a null keptAside means that
        // nothing was put aside.
        Assert.Equal(keptAside ?? "", store.GetString(KivSave.CorruptKey));
        Assert.NotEmpty(cap.Errors);
        // The quotes around the key make this an exact match: a line that names only a longer key
        // beginning with the same letters would not pass.
        Assert.All(cap.Errors, e => Assert.Contains("\"" + KivSave.Key + "\"", e));
        if (keptAside != null)
        {
            Assert.Contains(cap.Errors, e => e.Contains(KivSave.CorruptKey, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Text_under_the_music_switch_reads_as_off_and_the_game_scene_starts()
    {
        using var store = SqlitePreferenceStore.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();

        // After the first run has switched music on, another tool leaves text in its place.
        KivSave.Init();
        // Init has to run first, because on an empty store it writes the music switch itself and
        // would replace this row. The open store must then see what the other connection wrote.
        WriteRaw(SoundManager.MusicKey, "0", "'on'");
        GameSceneBuilder.Register();
        using var cap = Log.Capture();

        host.LoadScene(Constants.GameScene);
        host.Frames(3);

        Assert.NotNull(GameManager.Instance.CurrentVehicle);
        Assert.False(SoundManager.IsMusicOn);
        // One line is allowed for the whole run, including the read of IsMusicOn just above, so
        // repeated reads must not repeat the error.
        var error = Assert.Single(cap.Errors);
        Assert.Contains("\"" + SoundManager.MusicKey + "\"", error);
    }

    // Every kind of key the game reads, each damaged as another tool could leave it: the key reads as
    // absent with one error line naming it, and the game scene still starts with a vehicle.
    [Theory]
    [InlineData(SoundManager.MusicKey, "0", "NULL")]
    [InlineData(SoundManager.SoundKey, "0", "X'01'")]
    [InlineData(SoundManager.VibrationKey, "0", "'on'")]
    [InlineData(SoundManager.SoundKey, "0", "99999999999")]
    [InlineData("rating", "0", "1.5")]
    [InlineData("setting_camera_distance", "'int'", "2")]
    [InlineData("daily_gift", "2", "NULL")]
    [InlineData("daily_gift", "2", "20240501")]
    [InlineData("gift_countdown", "2", "X'FFFE'")]
    [InlineData("game_start", "2", "3.25")]
    public void Any_damaged_key_reads_as_absent_with_one_line_and_the_game_goes_on(string key, string kind, string value)
    {
        using var store = SqlitePreferenceStore.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        KivSave.Init();
        // Comes after Init so that the first-run writes of music and sound cannot cover the
        // damage. The rows differ in what is wrong: 99999999999 is beyond a 32-bit int, 1.5 is not
        // whole, and 'int' puts text in the kind column.
        WriteRaw(key, kind, value);
        GameSceneBuilder.Register();
        using var cap = Log.Capture();

        host.LoadScene(Constants.GameScene);
        host.Frames(3);
        // Reads the switches, the rating and the camera setting, then the timers, so that
        // whichever key is damaged is read at least once while the capture is open.
        var reads = new List<string>
        {
            SoundManager.IsMusicOn + " " + SoundManager.IsSoundOn + " " + SoundManager.IsVibrationOn,
            GameSave.IsRate + " " + KivSave.GetSettingCameraDistanceIndex,
        };
        TimerUtils.DailyGift("daily_gift", k => reads.Add("new day"));
        TimerUtils.CountDownTime("gift_countdown", 60, (k, left) => reads.Add("left " + left), null);
        reads.Add("played " + TimerUtils.GetTimeGame("game_start"));

        Assert.NotNull(GameManager.Instance.CurrentVehicle);
        // Warnings count as well as errors, so a damaged key may not cause a second, milder
        // message somewhere else.
        var error = Assert.Single(cap.Entries, e => e.Level is LogLevel.Warning or LogLevel.Error);
        Assert.Contains("\"" + key + "\"", error.Message);
        // The first run switches music and sound on and leaves vibration unset, so a damaged music
        // key gives "False True False" and a damaged vibration key still gives "True True False".
        // For keys that would be absent anyway, only the log line shows that the damage was
        // noticed.
        Assert.Equal(
            new[] { key == SoundManager.MusicKey ? "False True False" : key == SoundManager.SoundKey ? "True False False" : "True True False", "False 0", "new day", "left 60", "played 00:00:00" },
            reads);
    }

    [Fact]
    public void A_database_that_cannot_be_read_is_put_aside_and_the_game_says_so_once_on_screen()
    {
        // No store has been opened yet to create the directory, so the test makes it before
        // writing a file that is not a SQLite database.
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, SqlitePreferenceStore.FileName), "<html>not a database</html>");
        // Opened before the factory runs, because the error about moving the file aside is logged
        // while the store is being opened.
        using var cap = Log.Capture();
        using var store = PreferenceStoreFactory.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        KivSave.Init();
        GameSceneBuilder.Register();

        host.LoadScene(Constants.GameScene);
        host.Frame();

        var notice = host.World.FindObjectOfType<ScreenNotice>()!;
        Assert.True(notice.IsShown);
        Assert.Equal(PreferenceStoreFactory.MovedAsideNotice, notice.Label!.Value);
        Assert.Contains("moved aside", Assert.Single(cap.Errors));
        Assert.NotNull(GameManager.Instance.CurrentVehicle);

        // Half a second beyond the display time, so the check does not sit on the exact moment the
        // notice ends.
        host.Step(ScreenNotice.ShowSeconds + 0.5f);
        Assert.False(notice.IsShown);

        // The next attempt at a level does not say it again; the new store keeps what this run saves.
        host.LoadScene(Constants.GameScene);
        host.Frame();
        Assert.False(host.World.FindObjectOfType<ScreenNotice>()!.IsShown);
        Assert.Contains("\"IsFirst\":true", store.GetString(KivSave.Key));
    }

    /// <summary>
    /// The counterpart of the test above: without it, a notice shown on every start would go
    /// unnoticed.
    /// </summary>
    [Fact]
    public void A_database_that_opens_as_it_should_shows_no_note()
    {
        using var store = SqlitePreferenceStore.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        KivSave.Init();
        GameSceneBuilder.Register();

        host.LoadScene(Constants.GameScene);
        host.Frame();

        Assert.False(host.World.FindObjectOfType<ScreenNotice>()!.IsShown);
    }

    /// <summary>
    /// Writes one row as another program would, without the store's own type handling. Kind and
    /// value are pasted in as SQL so that a test can pass literals such as NULL, X'01' or a CAST;
    /// only the key is bound as a parameter. An existing row for the key is replaced.
    /// </summary>
    private void WriteRaw(string key, string kindSql, string valueSql)
    {
        // Opening the store once creates the database and its prefs table, which the insert below
        // needs when no store has been opened yet.
        SqlitePreferenceStore.Open(_dir).Dispose();
        // Without pooling, disposing the connection really closes the file, so it does not stay
        // open when the directory is deleted.
        using var other = new SqliteConnection("Data Source=" + Path.Combine(_dir, SqlitePreferenceStore.FileName) + ";Pooling=False");
        other.Open();
        using var insert = other.CreateCommand();
        insert.CommandText = "INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ($key, " + kindSql + ", " + valueSql + ")";
        insert.Parameters.AddWithValue("$key", key);
        insert.ExecuteNonQuery();
    }
}
