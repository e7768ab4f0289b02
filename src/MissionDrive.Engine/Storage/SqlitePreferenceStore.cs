using System.Text;
using MissionDrive.Engine.Logging;
using Microsoft.Data.Sqlite;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// Preferences in one SQLite table at <c>&lt;data dir&gt;/prefs.db</c>, in WAL mode with
/// <c>synchronous=NORMAL</c>: each set is a single upsert in its own transaction, so it is committed
/// (and survives the process being killed) before it returns, and a value is never half written.
/// One connection stays open for the store's life; its statements are prepared once and reused.
/// A row whose value does not fit its kind (written by hand or by another tool: a NULL, a number
/// where text belongs, bytes) reads as absent, with one error line naming the file and the key the
/// first time it is read (a sound switch is read for every sound) until the key is written again.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.db";

    // A second game on the same data dir holds the write lock only for an upsert; wait that out, not longer.
    private const int BusyTimeoutSeconds = 5;

    // SQLite's result code for a damaged database.
    private const int CorruptCode = 11;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object _lock = new();
    private readonly HashSet<string> _reportedDamaged = new(StringComparer.Ordinal);
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SqliteCommand _selectValue;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _exists;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteParameter _selectKey;
    private readonly SqliteParameter _selectValueKey;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertValue;
    private readonly SqliteParameter _existsKey;
    private readonly SqliteParameter _deleteKey;
    private bool _disposed;

    private SqlitePreferenceStore(string path, SqliteConnection connection)
    {
        FilePath = path;
        _connection = connection;
        _select = Prepare("SELECT kind, value FROM prefs WHERE key = $key", out _selectKey);
        _selectValue = Prepare("SELECT value FROM prefs WHERE key = $key", out _selectValueKey);
        _exists = Prepare("SELECT 1 FROM prefs WHERE key = $key", out _existsKey);
        _delete = Prepare("DELETE FROM prefs WHERE key = $key", out _deleteKey);
        _upsert = Prepare(
            "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            out _upsertKey);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Integer);

        // No declared type: each value is bound as what it is (integer, real or text).
        _upsertValue = _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _deleteAll = _connection.CreateCommand();
        _deleteAll.CommandText = "DELETE FROM prefs";
        _deleteAll.Prepare();
    }

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Opens (creating when needed) <c>prefs.db</c> in <paramref name="dataDir"/> and checks every page of it;
    /// throws when that fails.
    /// </summary>
    public static SqlitePreferenceStore Open(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, FileName);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning("preferences " + path + ": journal mode is " + mode + ", not wal");
            }

            Scalar(connection, "PRAGMA synchronous = NORMAL");
            Scalar(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID");

            // A damaged page would fail some keys for good; the store is small, so look at every page now.
            var check = Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.Ordinal))
            {
                throw new SqliteException("database disk image is malformed: " + check, CorruptCode);
            }

            return new SqlitePreferenceStore(path, connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryRead(key, PreferenceKind.Int, out var value) ? (int)(long)value : defaultValue;

    public void SetInt(string key, int value) => Write(key, PreferenceKind.Int, value);

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryRead(key, PreferenceKind.Float, out var value) ? (float)(double)value : defaultValue;

    public void SetFloat(string key, float value) => Write(key, PreferenceKind.Float, (double)value);

    public string GetString(string key, string defaultValue = "") =>
        TryRead(key, PreferenceKind.String, out var value) ? (string)value : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, PreferenceKind.String, value);
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            _existsKey.Value = key;
            return Run("read", key, () => _exists.ExecuteScalar() != null, false);
        }
    }

    public string? SalvageText(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            _selectValueKey.Value = key;
            return Run("read", key, () => _selectValue.ExecuteScalar() switch
            {
                string text => text,
                byte[] bytes => Utf8OrNull(bytes),
                _ => null,
            }, null);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            _deleteKey.Value = key;
            _reportedDamaged.Remove(key);
            Run("delete", key, () => _delete.ExecuteNonQuery(), 0);
        }
    }

    public void DeleteAll()
    {
        lock (_lock)
        {
            _reportedDamaged.Clear();
            Run("delete", "*", () => _deleteAll.ExecuteNonQuery(), 0);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _select.Dispose();
            _selectValue.Dispose();
            _upsert.Dispose();
            _exists.Dispose();
            _delete.Dispose();
            _deleteAll.Dispose();
            _connection.Dispose();
        }
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    private SqliteCommand Prepare(string sql, out SqliteParameter key)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        key = command.Parameters.Add("$key", SqliteType.Text);
        command.Prepare();
        return command;
    }

    /// <summary>The key's value when it holds one of <paramref name="kind"/>, as the type that kind is read as.</summary>
    private bool TryRead(string key, PreferenceKind kind, out object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            _selectKey.Value = key;
            var found = Run("read", key, () =>
            {
                using var reader = _select.ExecuteReader();
                if (!reader.Read())
                {
                    return null;
                }

                var storedKind = reader.GetValue(0);
                if (storedKind is not long stored)
                {
                    ReportDamaged(key, "a kind of " + Describe(storedKind));
                    return null;
                }

                if (stored != (long)kind)
                {
                    return null;
                }

                var held = reader.GetValue(1);
                if (!Fits(kind, held))
                {
                    ReportDamaged(key, Describe(held) + " where " + Describe(kind) + " belongs");
                    return null;
                }

                return held;
            }, null);
            value = found!;
            return found != null;
        }
    }

    private static bool Fits(PreferenceKind kind, object value) => kind switch
    {
        PreferenceKind.Int => value is long n && n >= int.MinValue && n <= int.MaxValue,
        PreferenceKind.Float => value is double,
        _ => value is string,
    };

    private static string Describe(object value) => value switch
    {
        DBNull => "no value (NULL)",
        long => "an integer",
        double => "a real number",
        string => "text",
        byte[] => "bytes (a BLOB)",
        _ => "a " + value.GetType().Name,
    };

    private static string Describe(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "an integer",
        PreferenceKind.Float => "a real number",
        _ => "text",
    };

    private static string? Utf8OrNull(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private void ReportDamaged(string key, string what)
    {
        if (_reportedDamaged.Add(key))
        {
            Log.Error("preferences " + FilePath + ": \"" + key + "\" holds " + what + "; read as absent");
        }
    }

    private void Write(string key, PreferenceKind kind, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            _upsertKey.Value = key;
            _upsertKind.Value = (int)kind;
            _upsertValue.Value = value;
            _reportedDamaged.Remove(key);
            Run("write", key, () => _upsert.ExecuteNonQuery(), 0);
        }
    }

    // A database that breaks while the game runs costs that one value, with one line saying so; the game goes on.
    private T Run<T>(string action, string key, Func<T> operation, T onFailure)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        try
        {
            return operation();
        }
        catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException)
        {
            Log.Error("preferences " + FilePath + ": cannot " + action + " \"" + key + "\": " + e.Message);
            return onFailure;
        }
    }
}
