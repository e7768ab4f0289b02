/*
 * Checks SqlitePreferenceStore while a second connection holds the database's write lock.
 * LockHolder takes the lock as another program would, and saves made meanwhile must return quickly
 * and read back from the store. Once the lock is gone, they must reach the file through later
 * frames or through closing the store. ReadFromFile looks at the database past the store, so a
 * value still waiting in memory can't pass for a written one.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Storage;

/// <summary>Another program holds the write lock of the preference database: no save holds up a frame, and none is lost.</summary>
public sealed class LockedStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each works on a directory and database of its
    /// own.
    /// </summary>
    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Saves_under_a_held_lock_return_at_once_read_back_and_are_written_once_the_lock_goes()
    {
        using var store = SqlitePreferenceStore.Open(_dir.Path);
        // Written before the lock is taken, so the file holds an old value to tell apart from the
        // waiting ones.
        store.SetString("record", "saved before");
        store.SetInt("plays", 1);
        // The using declarations are disposed in reverse order, so the host and Preferences let go
        // of the store before it closes.
        using var use = Preferences.Use(store);
        using var host = new GameHost();
        using var cap = Log.Capture();

        using (var other = LockHolder.Take(_dir.DatabasePath))
        {
            var clock = Stopwatch.StartNew();
            for (var i = 1; i <= 5; i++)
            {
                Preferences.SetString("record", "save " + i);
                Preferences.SetInt("plays", 1 + i);
                host.Frame();
            }

            // Waiting out the lock would take seconds a save; giving up on it takes milliseconds.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), "ten saves under a held lock took " + clock.Elapsed.TotalSeconds + " s");
            Assert.Equal("save 5", Preferences.GetString("record"));
            Assert.Equal(6, Preferences.GetInt("plays"));
            // Read through the connection that holds the lock: the file still has the old value,
            // so "save 5" above came from what the store keeps waiting.
            Assert.Equal("saved before", other.Read("record"));

            // However long the lock is held, what waits stays.
            host.Step(20f);
            Assert.Equal("save 5", Preferences.GetString("record"));
        }

        // The game goes on without another change; the next try writes what waited.
        host.Step(1f);
        Assert.Equal("save 5", ReadFromFile("record"));
        Assert.Equal(6L, ReadFromFile("plays"));
        // Ten saves met the lock and more tries followed, yet just one entry of Warning or above
        // is allowed, so a long lock doesn't flood the log.
        var line = Assert.Single(cap.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Contains("locked", line.Message);
    }

    [Fact]
    public void What_waits_for_a_lock_when_the_store_closes_is_written_as_it_closes_once_the_lock_goes()
    {
        var store = SqlitePreferenceStore.Open(_dir.Path);
        var other = LockHolder.Take(_dir.DatabasePath);
        store.SetString("record", "last");
        // The lock goes before the store closes. No host runs here, so no frame can write the
        // value first and Dispose has to do it.
        other.Dispose();

        store.Dispose();

        Assert.Equal("last", ReadFromFile("record"));
    }

    /// <summary>
    /// Gives the stored value, or null when the key has no row. SQLite integers come back as long,
    /// hence the 6L above. Pooling is off so that disposing the connection really closes the file
    /// and doesn't keep it open in the temporary directory.
    /// </summary>
    private object? ReadFromFile(string key)
    {
        using var connection = new SqliteConnection("Data Source=" + _dir.DatabasePath + ";Pooling=False");
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM prefs WHERE key = $key";
        select.Parameters.AddWithValue("$key", key);
        return select.ExecuteScalar();
    }

    /// <summary>A second connection to the database, as another program would open it, holding its write lock until disposed.</summary>
    private sealed class LockHolder : IDisposable
    {
        private readonly SqliteConnection _connection;

        private LockHolder(SqliteConnection connection)
        {
            _connection = connection;
        }

        /// <summary>
        /// The store must have been opened on this path first, because the insert needs the prefs
        /// table. The transaction belongs to the connection, so it stays open after the command is
        /// disposed and holds the lock until Dispose.
        /// </summary>
        public static LockHolder Take(string path)
        {
            var connection = new SqliteConnection("Data Source=" + path + ";Pooling=False");
            connection.Open();
            using var begin = connection.CreateCommand();
            begin.CommandText = "BEGIN EXCLUSIVE; INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ('other', 0, 1)";
            begin.ExecuteNonQuery();
            return new LockHolder(connection);
        }

        public object? Read(string key)
        {
            using var select = _connection.CreateCommand();
            select.CommandText = "SELECT value FROM prefs WHERE key = $key";
            select.Parameters.AddWithValue("$key", key);
            return select.ExecuteScalar();
        }

        /// <summary>
        /// The rollback releases the lock and drops the 'other' row, so the database is left as it
        /// was before Take.
        /// </summary>
        public void Dispose()
        {
            using (var rollback = _connection.CreateCommand())
            {
                rollback.CommandText = "ROLLBACK";
                rollback.ExecuteNonQuery();
            }

            _connection.Dispose();
        }
    }
}
