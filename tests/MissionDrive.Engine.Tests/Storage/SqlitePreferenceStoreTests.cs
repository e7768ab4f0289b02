/*
 * Checks what is particular to the SQLite store: values that outlive the process, write-ahead
 * logging, and its answer to damaged tables and rows. Several tests go behind the store's back
 * with a second raw connection to the same file, to inspect it, break it or plant rows that the
 * store's own setters would not write. WriteRaw plants such a row and ReadsAbsent asks for it with
 * a recognisable default. Captured log lines then show that a failure costs one value and one
 * error line, not an exception.
 */
using Microsoft.Data.Sqlite;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.PrefsWriter;
using MissionDrive.TestSupport;

namespace MissionDrive.Engine.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void ValuesAndDeletionsSurviveReopening()
    {
        using (var store = SqlitePreferenceStore.Open(_dir.Path))
        {
            store.SetInt("level", 12);
            store.SetFloat("volume", 0.75f);
            store.SetString("kivConfig", "{\"GameData\":null}");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
            // The second write to "level" must replace the first, so 13 and not 12 is expected
            // after reopening.
            store.SetInt("level", 13);
        }

        using var reopened = SqlitePreferenceStore.Open(_dir.Path);

        Assert.Equal(_dir.DatabasePath, reopened.FilePath);
        Assert.Equal(13, reopened.GetInt("level"));
        Assert.Equal(0.75f, reopened.GetFloat("volume"));
        Assert.Equal("{\"GameData\":null}", reopened.GetString("kivConfig"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void TheDatabaseIsInWriteAheadLogMode()
    {
        using var store = SqlitePreferenceStore.Open(_dir.Path);
        store.SetInt("x", 1);

        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open and get in the way of deleting the temp directory.
        using var other = new SqliteConnection("Data Source=" + _dir.DatabasePath + ";Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";

        // Write-ahead mode is recorded in the database file itself, which is why a separate
        // connection can see what the store chose.
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public async Task AWriterKilledMidLoopLeavesItsLastCommittedDocumentWhole()
    {
        // Each round kills the writer at an arbitrary point of a stream of 64 KiB upserts.
        for (var round = 0; round < 3; round++)
        {
            // The three rounds wait for 100, 250 and 400 printed lines, so the kill lands at
            // different depths of the stream. They share one directory, so later rounds start on a
            // database that has already survived a kill.
            var lastPrinted = await WriterProcess.RunAndKill("MissionDrive.PrefsWriter.dll", [_dir.Path], linesBeforeKill: 100 + round * 150, extraSpins: 0, TimeSpan.FromMinutes(1));

            // Opening the store is part of the test: it has to recover from whatever log the
            // killed writer left. It is closed at the end of the round, before the next writer
            // starts.
            using var store = SqlitePreferenceStore.Open(_dir.Path);
            var stored = WriterDocument.NumberOf(store.GetString(WriterDocument.Key));

            // A null number would mean the document is missing or is not one whole document of the
            // writer's.
            Assert.NotNull(stored);

            // The writer prints a number only after its write returned; the one after it may have committed unprinted.
            Assert.InRange(stored.Value, lastPrinted, lastPrinted + 1);
        }
    }

    [Fact]
    public void ADatabaseThatBreaksWhileOpenCostsTheValueWithOneErrorLine()
    {
        using var store = SqlitePreferenceStore.Open(_dir.Path);
        store.SetInt("kept", 1);
        using (var other = new SqliteConnection("Data Source=" + _dir.DatabasePath + ";Pooling=False"))
        {
            other.Open();
            using var drop = other.CreateCommand();
            // The table vanishes under a store that is already open, so the failure comes at the
            // next write and not in Open.
            drop.CommandText = "DROP TABLE prefs";
            drop.ExecuteNonQuery();
        }

        using var cap = Log.Capture();
        // The failed write must not throw; the value is lost and the error line names the file and
        // the key.
        store.SetInt("lost", 5);

        var error = Assert.Single(cap.Errors);
        Assert.Contains(_dir.DatabasePath, error);
        Assert.Contains("\"lost\"", error);
        // Reading from the broken database gives the caller's default, also without an exception.
        Assert.Equal(9, store.GetInt("lost", 9));
    }

    // Rows as another tool could leave them: the kind column says one thing, the value is another.
    [Theory]
    [InlineData("2", "NULL", "text")]
    [InlineData("2", "42", "text")]
    [InlineData("2", "4.5", "text")]
    [InlineData("2", "X'7B7D'", "text")]
    [InlineData("0", "'loud'", "int")]
    [InlineData("0", "2.5", "int")]
    [InlineData("0", "NULL", "int")]
    [InlineData("0", "X'01'", "int")]
    [InlineData("0", "4294967296", "int")]
    [InlineData("1", "'x'", "float")]
    [InlineData("1", "NULL", "float")]
    [InlineData("'abc'", "1", "int")]
    public void AValueThatDoesNotFitItsKindReadsAsAbsentWithOneErrorLineUntilTheKeyIsWrittenAgain(string kindSql, string valueSql, string readAs)
    {
        // The row is planted before the store opens. One case, 4294967296, is 2^32: it is a valid
        // SQLite integer but too big for an int, and cutting it to 32 bits would wrongly read as
        // 0.
        WriteRaw("damaged", kindSql, valueSql);
        using var store = SqlitePreferenceStore.Open(_dir.Path);
        using var cap = Log.Capture();

        Assert.True(ReadsAbsent(store, readAs));
        // The second read must give the default again but add no line, so a value polled often
        // cannot flood the log.
        Assert.True(ReadsAbsent(store, readAs));

        var error = Assert.Single(cap.Errors);
        Assert.Contains(_dir.DatabasePath, error);
        Assert.Contains("\"damaged\"", error);
        // The row is still there although its value cannot be used, so HasKey and the getters
        // differ on purpose here.
        Assert.True(store.HasKey("damaged"));

        // Writing the key mends the row.
        store.SetString("damaged", "mended");
        Assert.Equal("mended", store.GetString("damaged"));
        Assert.Single(cap.Errors);
    }

    [Theory]
    [InlineData("2", "'{\"a\":1}'", "{\"a\":1}")]
    [InlineData("0", "'{\"a\":1}'", "{\"a\":1}")]
    [InlineData("2", "X'7B7D'", "{}")]
    [InlineData("2", "X'FF00'", null)]
    [InlineData("2", "42", null)]
    [InlineData("2", "NULL", null)]
    public void TheTextOfAValueIsFoundWhateverKindItWasStoredAs(string kindSql, string valueSql, string? text)
    {
        WriteRaw("record", kindSql, valueSql);
        using var store = SqlitePreferenceStore.Open(_dir.Path);

        // SalvageText goes by the value and not by the kind: text under kind 0 is found, and a
        // blob is accepted when its bytes are valid text. FF cannot occur in UTF-8, so that blob
        // gives null, as do numbers and NULL.
        Assert.Equal(text, store.SalvageText("record"));
        Assert.Null(store.SalvageText("missing"));
    }

    /// <summary>
    /// The defaults -7 and "absent" occur in none of the planted rows, so getting one back proves
    /// that the stored value was refused. An unknown readAs is treated as text.
    /// </summary>
    private static bool ReadsAbsent(SqlitePreferenceStore store, string readAs) => readAs switch
    {
        "int" => store.GetInt("damaged", -7) == -7,
        "float" => store.GetFloat("damaged", -7f) == -7f,
        _ => store.GetString("damaged", "absent") == "absent",
    };

    private void WriteRaw(string key, string kindSql, string valueSql)
    {
        // Opening and closing a store creates the prefs table that the raw insert needs.
        SqlitePreferenceStore.Open(_dir.Path).Dispose();
        using var other = new SqliteConnection("Data Source=" + _dir.DatabasePath + ";Pooling=False");
        other.Open();
        using var insert = other.CreateCommand();
        // Kind and value are spliced in as SQL literals, so a test row can pick NULL, a blob, a
        // number or a quoted string. Only the key is a bound parameter.
        insert.CommandText = "INSERT OR REPLACE INTO prefs (key, kind, value) VALUES ($key, " + kindSql + ", " + valueSql + ")";
        insert.Parameters.AddWithValue("$key", key);
        insert.ExecuteNonQuery();
    }
}
