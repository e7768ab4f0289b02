using MissionDrive.Engine.Logging;
using Microsoft.Data.Sqlite;

namespace MissionDrive.Engine.Storage;

/// <summary>Opens the preference store of a data dir, falling back to memory when the database cannot be opened.</summary>
public static class PreferenceStoreFactory
{
    public static IPreferenceStore Open(string dataDir)
    {
        try
        {
            return SqlitePreferenceStore.Open(dataDir);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            var path = Path.Combine(dataDir, SqlitePreferenceStore.FileName);
            Log.Error("preferences " + path + " cannot be opened (" + e.Message + "); this run keeps them in memory only");
            return new MemoryPreferenceStore();
        }
    }
}
