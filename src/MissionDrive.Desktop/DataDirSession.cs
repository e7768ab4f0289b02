using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Desktop;

/// <summary>The data directory of one run: its log file and preference store, bound to the calling thread.</summary>
public sealed class DataDirSession : IDisposable
{
    private readonly IPreferenceStore _store;
    private readonly IDisposable _use;

    public DataDirSession(string? dataDirOption, bool fresh)
    {
        DataDir = DataDirectory.Resolve(dataDirOption);
        Directory.CreateDirectory(DataDir);
        Log.OpenFile(Path.Combine(DataDir, "logs", "game.log"));
        _store = PreferenceStoreFactory.Open(DataDir);
        _use = Preferences.Use(_store);
        if (fresh)
        {
            Preferences.DeleteAll();
        }
    }

    public string DataDir { get; }

    public void Dispose()
    {
        _use.Dispose();
        _store.Dispose();
        Log.CloseFile();
    }
}
