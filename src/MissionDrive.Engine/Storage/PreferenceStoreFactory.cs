using System.Globalization;
using System.Runtime.CompilerServices;
using MissionDrive.Engine.Logging;
using Microsoft.Data.Sqlite;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// Opens the preference store of a data dir. A database that SQLite cannot read (bytes that are no
/// database, a file cut short, a directory in its place) is moved aside under a time-stamped name and a
/// new one is made, so the runs after it keep their progress; when no database can be had at all (no
/// write access, locked), this run keeps its preferences in memory. Either way one line says so, and
/// <see cref="TakeNotice"/> gives the player a short version of it.
/// </summary>
public static class PreferenceStoreFactory
{
    public const string MovedAsideNotice = "Saved progress could not be read; it was put aside and a new save begins.";

    public const string InMemoryNotice = "Progress cannot be saved on this computer; this session will not be kept.";

    // SQLite's primary result codes for a file that is not a readable database.
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    private static readonly ConditionalWeakTable<IPreferenceStore, string> Notices = new();

    public static IPreferenceStore Open(string dataDir) => Open(dataDir, DateTime.Now);

    /// <summary>The note for the player about how <paramref name="store"/> was opened, once; null when it opened as it should.</summary>
    public static string? TakeNotice(IPreferenceStore store)
    {
        lock (Notices)
        {
            if (!Notices.TryGetValue(store, out var notice))
            {
                return null;
            }

            Notices.Remove(store);
            return notice;
        }
    }

    internal static IPreferenceStore Open(string dataDir, DateTime now)
    {
        var path = Path.Combine(dataDir, SqlitePreferenceStore.FileName);
        try
        {
            return SqlitePreferenceStore.Open(dataDir);
        }
        catch (Exception e) when (IsUnreadableDatabase(e, path))
        {
            return MoveAsideAndOpenNew(dataDir, path, now, e.Message);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(path, e.Message);
        }
    }

    private static IPreferenceStore MoveAsideAndOpenNew(string dataDir, string path, DateTime now, string why)
    {
        var aside = AsideName(path, now);
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            var store = SqlitePreferenceStore.Open(dataDir);
            Log.Error("preferences " + path + " cannot be read (" + why + "); moved aside to " + aside + " and a new store begins");
            Remember(store, MovedAsideNotice);
            return store;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(path, why + "; moving it aside failed: " + e.Message);
        }
    }

    private static MemoryPreferenceStore InMemory(string path, string why)
    {
        Log.Error("preferences " + path + " cannot be opened (" + why + "); this run keeps them in memory only");
        var store = new MemoryPreferenceStore();
        Remember(store, InMemoryNotice);
        return store;
    }

    private static void Remember(IPreferenceStore store, string notice)
    {
        lock (Notices)
        {
            Notices.AddOrUpdate(store, notice);
        }
    }

    /// <summary>Damage that a new database cures; a busy, locked or read-only one is left alone.</summary>
    private static bool IsUnreadableDatabase(Exception e, string path) =>
        e is SqliteException sqlite && (sqlite.SqliteErrorCode & 0xFF) switch
        {
            Corrupt or NotADatabase => true,
            CannotOpen => Directory.Exists(path),
            _ => false,
        };

    private static string AsideName(string path, DateTime now)
    {
        var stamped = path + ".damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stamped;
        for (var i = 2; File.Exists(aside) || Directory.Exists(aside); i++)
        {
            aside = stamped + "-" + i.ToString(CultureInfo.InvariantCulture);
        }

        return aside;
    }
}
