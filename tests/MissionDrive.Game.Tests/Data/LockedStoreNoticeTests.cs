/*
 * Checks what the player sees while another program holds the save database locked. A second
 * connection takes the write lock, the game changes its money, and the host is stepped through
 * time to see when the notice appears and goes. The lock lasts as long as the block around that
 * connection.
 */
using Microsoft.Data.Sqlite;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Data;

/// <summary>Progress that cannot reach a locked preference database: the game says so once it has waited a while, and keeps it.</summary>
public sealed class LockedStoreNoticeTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("md-locked-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Progress_that_waits_on_a_locked_store_for_seconds_is_said_on_screen_until_it_is_saved()
    {
        var path = Path.Combine(_dir, SqlitePreferenceStore.FileName);
        using var store = SqlitePreferenceStore.Open(_dir);
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        KivSave.Init();
        GameSceneBuilder.Register();
        host.LoadScene(Constants.GameScene);
        host.Frame();
        var notice = host.World.FindObjectOfType<ScreenNotice>()!;

        using (var other = new SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            other.Open();
            using (var hold = other.CreateCommand())
            {
                // BEGIN IMMEDIATE takes the write lock at once, and nothing commits it. Disposing
                // the connection rolls the transaction back and frees the lock.
                hold.CommandText = "BEGIN IMMEDIATE; INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ('other', 0, 1)";
                hold.ExecuteNonQuery();
            }

            GameModels.SetMoney(250);

            // A moment's wait is not worth a word.
            host.Step(1f);
            Assert.False(notice.IsShown);

            // About four seconds have now passed since the change.
            host.Step(3f);
            Assert.True(notice.IsShown);
            Assert.Equal("Progress is waiting to be saved: another program is using the save file", notice.Label!.Value);
            // The live record already has the new value, although it cannot be written yet.
            Assert.Equal(250, GameModels.GetData.Money);
        }

        // Gives the game time to save after the lock is gone.
        host.Step(1f);
        Assert.False(notice.IsShown);
        // A second store reads from the file, so this proves that the money was really written and
        // is not just held by the first store.
        using var reopened = SqlitePreferenceStore.Open(_dir);
        Assert.Contains("\"Money\":250", reopened.GetString(KivSave.Key));
    }
}
