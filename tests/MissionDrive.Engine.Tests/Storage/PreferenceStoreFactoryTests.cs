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
        var dataDir = Path.Combine(_dir.Path, "not", "yet", "there");
        using var cap = Log.Capture();

        using (var store = PreferenceStoreFactory.Open(dataDir))
        {
            Assert.IsType<SqlitePreferenceStore>(store);
            store.SetInt("kept", 4);
        }

        using var reopened = PreferenceStoreFactory.Open(dataDir);
        Assert.Equal(4, reopened.GetInt("kept"));
        Assert.Empty(cap.Errors);
    }

    [Theory]
    [InlineData("database is a directory")]
    [InlineData("database is not a database")]
    [InlineData("data dir is a file")]
    public void AnUnopenableDatabaseGivesOneErrorLineWithItsPathAndAStoreInMemory(string fault)
    {
        var dataDir = _dir.Path;
        switch (fault)
        {
            case "database is a directory":
                Directory.CreateDirectory(_dir.DatabasePath);
                break;
            case "database is not a database":
                File.WriteAllText(_dir.DatabasePath, new string('x', 4096));
                break;
            default:
                dataDir = Path.Combine(_dir.Path, "plain-file");
                File.WriteAllText(dataDir, "");
                break;
        }

        using var cap = Log.Capture();
        using var store = PreferenceStoreFactory.Open(dataDir);

        Assert.IsType<MemoryPreferenceStore>(store);
        var error = Assert.Single(cap.Errors);
        Assert.Contains(Path.Combine(dataDir, "prefs.db"), error);
        store.SetInt("still", 3);
        Assert.Equal(3, store.GetInt("still"));
    }
}
