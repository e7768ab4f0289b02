using System.Diagnostics;
using Microsoft.Data.Sqlite;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.PrefsWriter;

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

        using var other = new SqliteConnection("Data Source=" + _dir.DatabasePath + ";Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";

        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public async Task AWriterKilledMidLoopLeavesItsLastCommittedDocumentWhole()
    {
        // Each round kills the writer at an arbitrary point of a stream of 64 KiB upserts.
        for (var round = 0; round < 3; round++)
        {
            var lastPrinted = await RunWriterAndKill(_dir.Path, linesBeforeKill: 100 + round * 150);

            using var store = SqlitePreferenceStore.Open(_dir.Path);
            var stored = WriterDocument.NumberOf(store.GetString(WriterDocument.Key));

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
            drop.CommandText = "DROP TABLE prefs";
            drop.ExecuteNonQuery();
        }

        using var cap = Log.Capture();
        store.SetInt("lost", 5);

        var error = Assert.Single(cap.Errors);
        Assert.Contains(_dir.DatabasePath, error);
        Assert.Contains("\"lost\"", error);
        Assert.Equal(9, store.GetInt("lost", 9));
    }

    private static async Task<int> RunWriterAndKill(string dataDir, int linesBeforeKill)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "MissionDrive.PrefsWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(dataDir);

        using var process = Process.Start(start)!;
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var errors = process.StandardError.ReadToEndAsync(timeout.Token);
        var lastPrinted = 0;
        try
        {
            for (var i = 0; i < linesBeforeKill; i++)
            {
                var line = await process.StandardOutput.ReadLineAsync(timeout.Token);
                if (line == null)
                {
                    Assert.Fail("the writer stopped early: " + await errors);
                }

                lastPrinted = int.Parse(line);
            }
        }
        finally
        {
            process.Kill();
        }

        // Whatever the writer printed before it died; only lines that got their end are whole.
        var rest = await process.StandardOutput.ReadToEndAsync(timeout.Token);
        await process.WaitForExitAsync(timeout.Token);
        var lines = rest.Split('\n');
        return lines.Length > 1 ? int.Parse(lines[^2]) : lastPrinted;
    }
}
