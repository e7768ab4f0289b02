/*
 * Checks how PreferenceStoreFactory.Open gets a usable store from whatever it finds in the data
 * directory. A missing database is created, an unreadable one is renamed with a time stamp and
 * replaced, and a directory that cannot hold one gives a memory store. The tests damage or block
 * the path first, open through the factory, then compare the store type, the captured error lines,
 * the notice for the player and the files left on disk. Stores are closed before their files are
 * reopened or overwritten.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Storage;

public sealed class PreferenceStoreFactoryTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void ADataDirWithoutADatabaseGetsOne()
    {
        // Three levels are missing, so Open has to create the whole chain of directories and not
        // just the last one.
        var dataDir = Path.Combine(_dir.Path, "not", "yet", "there");
        using var cap = Log.Capture();

        using (var store = PreferenceStoreFactory.Open(dataDir))
        {
            Assert.IsType<SqlitePreferenceStore>(store);
            store.SetInt("kept", 4);
        }

        // The first store is closed by now, so the value can only come from the file.
        using var reopened = PreferenceStoreFactory.Open(dataDir);
        Assert.Equal(4, reopened.GetInt("kept"));
        Assert.Empty(cap.Errors);
    }

    // Each damage leaves the database unreadable to SQLite; the game moves it aside and starts a new one.
    [Theory]
    [InlineData("garbage bytes")]
    [InlineData("a directory in its place")]
    [InlineData("cut short")]
    [InlineData("a damaged page")]
    public void AnUnreadableDatabaseIsMovedAsideWithATimeStampAndANewStoreKeepsLaterProgress(string damage)
    {
        // The damage is done before the capture starts, so cap.Errors holds only what the factory
        // logs.
        var damaged = Damage(damage);
        using var cap = Log.Capture();

        // A fixed time makes the name of the moved file predictable.
        using (var store = PreferenceStoreFactory.Open(_dir.Path, new DateTime(2025, 3, 4, 5, 6, 7)))
        {
            Assert.IsType<SqlitePreferenceStore>(store);
            Assert.False(store.HasKey("kivConfig"));
            store.SetInt("progress", 7);
            Assert.Equal(PreferenceStoreFactory.MovedAsideNotice, PreferenceStoreFactory.TakeNotice(store));
            // Taking the notice clears it, so a second call gives null and the player is told
            // once.
            Assert.Null(PreferenceStoreFactory.TakeNotice(store));
        }

        // The suffix is the time given to Open, written as year, month, day, a dash, then hours,
        // minutes and seconds.
        var aside = _dir.DatabasePath + ".damaged-20250304-050607";
        var error = Assert.Single(cap.Errors);
        Assert.Contains(_dir.DatabasePath + " cannot be read", error);
        Assert.Contains("moved aside to " + aside, error);
        if (damaged != null)
        {
            // The bytes must match exactly: moving aside may not repair, shorten or rewrite what
            // could still be salvaged.
            Assert.Equal(damaged, File.ReadAllBytes(aside));
        }
        else
        {
            Assert.True(Directory.Exists(aside));
        }

        // The next run opens the new database as it should, and finds what this one stored.
        using var next = PreferenceStoreFactory.Open(_dir.Path);
        Assert.Equal(7, next.GetInt("progress"));
        Assert.Null(PreferenceStoreFactory.TakeNotice(next));
        // The capture spans both runs, so still one line means the second open logged no error.
        Assert.Single(cap.Errors);
    }

    [Fact]
    public void ADatabaseDamagedTwiceInOneSecondKeepsBothCopiesAndNoStaleJournalReachesTheNewOne()
    {
        var at = new DateTime(2025, 3, 4, 5, 6, 7);
        File.WriteAllText(_dir.DatabasePath, new string('x', 4096));
        // This moves the x file aside and leaves a new database, which the next line overwrites
        // with the second damage. Disposing first releases the file.
        PreferenceStoreFactory.Open(_dir.Path, at).Dispose();
        File.WriteAllText(_dir.DatabasePath, new string('y', 4096));
        // SQLite looks for a log under the database name plus "-wal". Left in place, this one
        // would sit beside the new database.
        File.WriteAllText(_dir.DatabasePath + "-wal", "stale journal");

        using (var store = PreferenceStoreFactory.Open(_dir.Path, at))
        {
            store.SetInt("kept", 1);
        }

        var aside = _dir.DatabasePath + ".damaged-20250304-050607";
        Assert.Equal(new string('x', 4096), File.ReadAllText(aside));
        // The time stamp is the same for both, so the second copy gets "-2" instead of overwriting
        // the first.
        Assert.Equal(new string('y', 4096), File.ReadAllText(aside + "-2"));
        // Comparing the full list of file names also proves that no "-wal" file remains under
        // either name.
        Assert.Equal(
            new[] { "prefs.db", "prefs.db.damaged-20250304-050607", "prefs.db.damaged-20250304-050607-2" },
            Directory.GetFiles(_dir.Path).Select(Path.GetFileName).Order());
        using var next = PreferenceStoreFactory.Open(_dir.Path);
        Assert.Equal(1, next.GetInt("kept"));
    }

    [Fact]
    public void ADataDirThatIsAFileGivesOneErrorLineAndAStoreInMemoryForThisRun()
    {
        // A plain file where the directory should be makes it impossible to create prefs.db
        // beneath it.
        var dataDir = Path.Combine(_dir.Path, "plain-file");
        File.WriteAllText(dataDir, "");

        using var cap = Log.Capture();
        using var store = PreferenceStoreFactory.Open(dataDir);

        Assert.IsType<MemoryPreferenceStore>(store);
        var error = Assert.Single(cap.Errors);
        Assert.Contains(Path.Combine(dataDir, "prefs.db"), error);
        Assert.Contains("in memory only", error);
        Assert.Equal(PreferenceStoreFactory.InMemoryNotice, PreferenceStoreFactory.TakeNotice(store));
        store.SetInt("still", 3);
        Assert.Equal(3, store.GetInt("still"));
        // The file in the way is left as it was: it is neither replaced nor moved aside.
        Assert.Equal("", File.ReadAllText(dataDir));
    }

    /// <summary>Leaves the data dir's database damaged; returns the damaged bytes (none for a directory).</summary>
    private byte[]? Damage(string damage)
    {
        if (damage == "a directory in its place")
        {
            Directory.CreateDirectory(_dir.DatabasePath);
            // A file inside makes the directory non-empty, so it has to be moved with its
            // contents.
            File.WriteAllText(Path.Combine(_dir.DatabasePath, "inside.txt"), "kept");
            return null;
        }

        if (damage == "garbage bytes")
        {
            // The cast keeps the low eight bits, so the pattern wraps: i = 36 gives 252 and i = 37
            // gives 259, stored as 3.
            File.WriteAllBytes(_dir.DatabasePath, Enumerable.Range(0, 5000).Select(i => (byte)(i * 7)).ToArray());
            return File.ReadAllBytes(_dir.DatabasePath);
        }

        // A real database with enough rows to fill several pages, closed cleanly.
        using (var store = SqlitePreferenceStore.Open(_dir.Path))
        {
            // 200 values of 300 characters are 60,000 characters, far more than the three
            // 4096-byte pages the page damage needs.
            for (var i = 0; i < 200; i++)
            {
                store.SetString("key" + i, new string('v', 300));
            }
        }

        var bytes = File.ReadAllBytes(_dir.DatabasePath);
        if (damage == "cut short")
        {
            bytes = bytes[..(bytes.Length / 2)];
        }
        else
        {
            // Page 3 of 4096 bytes gets noise; the header stays, so SQLite opens the file and only a check finds it.
            for (var i = 2 * 4096; i < 3 * 4096; i++)
            {
                // Only bytes 8192 to 12287 change, so the file keeps its length as well as its
                // header.
                bytes[i] = (byte)(i * 31);
            }
        }

        File.WriteAllBytes(_dir.DatabasePath, bytes);
        return bytes;
    }
}
