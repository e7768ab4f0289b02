using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Platform;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// The data directory of one run: its lock, log file, preference store, settings and event file, picked for the
/// calling thread's current world and the worlds made from it. The lock comes first, so a second game on the
/// directory touches nothing of it.
/// </summary>
public sealed class DataDirSession : IDisposable
{
    public const string AlreadyRunning = "MissionDrive is already running with this data directory";

    private readonly DataDirLock? _lock;
    private readonly IPreferenceStore _store;
    private readonly AmbientScope<IPreferenceStore> _use;
    private readonly PlatformServices _services;
    private readonly AmbientScope<PlatformServices> _useServices;

    private DataDirSession(string dataDir, bool fresh, DataDirLock? held)
    {
        DataDir = dataDir;
        _lock = held;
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

    /// <summary>Opens the data directory, or returns null with one log line when it cannot be made or another game holds it.</summary>
    public static DataDirSession? Open(string? dataDirOption, bool fresh) => Open(dataDirOption, fresh, out _);

    /// <summary>
    /// Opens the data directory, or returns null with one log line: when it cannot be made, or when another running
    /// game holds it (<paramref name="heldElsewhere"/>; the line is <see cref="AlreadyRunning"/>).
    /// </summary>
    public static DataDirSession? Open(string? dataDirOption, bool fresh, out bool heldElsewhere)
    {
        heldElsewhere = false;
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

        var held = DataDirLock.TryTake(dir, out heldElsewhere, out var problem);
        if (heldElsewhere)
        {
            Log.Error(AlreadyRunning + " (" + dir + ")");
            return null;
        }

        if (held == null)
        {
            Log.Warning("data directory " + dir + " cannot be locked (" + problem + "); another game started on it meanwhile would not be stopped");
        }

        return new DataDirSession(dir, fresh, held);
    }

    public void Dispose()
    {
        _useServices.Dispose();
        _services.Dispose();
        _use.Dispose();
        _store.Dispose();
        Log.CloseFile();
        _lock?.Dispose();
    }
}
