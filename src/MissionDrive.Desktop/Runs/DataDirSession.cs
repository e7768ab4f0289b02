using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Platform;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// The data directory of one run: its log file, preference store, settings and event file, picked for the
/// calling thread's current world and the worlds made from it.
/// </summary>
public sealed class DataDirSession : IDisposable
{
    private readonly IPreferenceStore _store;
    private readonly IDisposable _use;
    private readonly PlatformServices _services;
    private readonly IDisposable _useServices;

    private DataDirSession(string dataDir, bool fresh)
    {
        DataDir = dataDir;
        Log.OpenFile(Path.Combine(DataDir, "logs", "game.log"));
        _store = PreferenceStoreFactory.Open(DataDir);
        _use = Preferences.Use(_store);
        if (fresh)
        {
            Preferences.DeleteAll();
        }

        _services = PlatformServices.Open(DataDir);
        _useServices = PlatformServices.Use(_services);
    }

    public string DataDir { get; }

    /// <summary>The settings of this data directory, read once when it was opened.</summary>
    public GameSettings Settings => _services.Settings;

    /// <summary>Opens the data directory, or returns null with one log line when it cannot be made.</summary>
    public static DataDirSession? Open(string? dataDirOption, bool fresh)
    {
        var dir = DataDirectory.Resolve(dataDirOption);
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("data directory " + dir + " cannot be used: " + e.Message);
            return null;
        }

        return new DataDirSession(dir, fresh);
    }

    public void Dispose()
    {
        _useServices.Dispose();
        _services.Dispose();
        _use.Dispose();
        _store.Dispose();
        Log.CloseFile();
    }
}
