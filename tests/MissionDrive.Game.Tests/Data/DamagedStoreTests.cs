using Microsoft.Data.Sqlite;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Tests.Data;

/// <summary>A real preference database with rows written as another tool could leave them: the game starts anyway.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    private const string Record = "{\"GameData\":{\"Money\":75";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "missiondrive-damaged-" + Guid.NewGuid().ToString("N"));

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

    [Theory]
    [InlineData("2", "NULL", null)]
    [InlineData("2", "42", null)]
    [InlineData("2", "X'FF00FF'", null)]
    [InlineData("2", "CAST('" + Record + "' AS BLOB)", Record)]
    [InlineData("0", "'" + Record + "'", Record)]
    public void A_record_stored_as_something_other_than_text_gives_a_fresh_record_and_its_text_is_kept_aside(string kind, string value, string? keptAside)
    {
        WriteRaw(KivSave.Key, kind, value);
        using var store = SqlitePreferenceStore.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        using var cap = Log.Capture();

        KivSave.Init();

        Assert.True(KivSave.KivConfig.IsFirst);
        Assert.Equal(0, GameModels.GetData.Money);
        Assert.Equal(DataScope.FirstRunDocument, store.GetString(KivSave.Key));
        Assert.Equal(keptAside ?? "", store.GetString(KivSave.CorruptKey));
        Assert.NotEmpty(cap.Errors);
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
        WriteRaw(SoundManager.MusicKey, "0", "'on'");
        GameSceneBuilder.Register();
        using var cap = Log.Capture();

        host.LoadScene(Constants.GameScene);
        host.Frames(3);

        Assert.NotNull(GameManager.Instance.CurrentVehicle);
        Assert.False(SoundManager.IsMusicOn);
        var error = Assert.Single(cap.Errors);
        Assert.Contains("\"" + SoundManager.MusicKey + "\"", error);
    }

    private void WriteRaw(string key, string kindSql, string valueSql)
    {
        SqlitePreferenceStore.Open(_dir).Dispose();
        using var other = new SqliteConnection("Data Source=" + Path.Combine(_dir, SqlitePreferenceStore.FileName) + ";Pooling=False");
        other.Open();
        using var insert = other.CreateCommand();
        insert.CommandText = "INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ($key, " + kindSql + ", " + valueSql + ")";
        insert.Parameters.AddWithValue("$key", key);
        insert.ExecuteNonQuery();
    }
}
