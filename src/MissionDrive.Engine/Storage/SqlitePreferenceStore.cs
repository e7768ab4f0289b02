using System.Globalization;
using System.Text;
using MissionDrive.Engine.Logging;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// Preferences in one SQLite table at <c>&lt;data dir&gt;/prefs.db</c>, in WAL mode with
/// <c>synchronous=NORMAL</c>: each set is a single upsert in its own transaction, so it is committed
/// (and survives the process being killed) before it returns, and a value is never half written.
/// One connection stays open for the store's life; its statements are prepared once and reused.
/// A row whose value does not fit its kind (written by hand or by another tool: a NULL, a number
/// where text belongs, bytes) reads as absent, with one error line naming the file and the key the
/// first time it is read (a sound switch is read for every sound) until the key is written again.
/// A write never waits for more than a few milliseconds: when another program holds the database's lock,
/// or the disk is full, the newest value of each key waits in memory (reads see it), later writes join it,
/// and all that waits is written in one transaction by the first retry (<see cref="RetryWaitingWrites"/>)
/// that storage takes, with one line when the wait begins and one when it ends. Closing the store waits up
/// to a second for storage to take what waits.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.db";

    // Reads of a database in WAL mode wait for no writer; this is for opening it, and for a reader that locks it whole.
    private const int BusyTimeoutSeconds = 5;

    // How long a write waits for another program's lock before its value waits in memory instead; a frame can afford it.
    private const int WriteWaitMilliseconds = 3;

    // Closing may wait longer for storage to take what waits: the frames are over.
    private const int ClosingWaitMilliseconds = 1000;

    // SQLite's result code for a damaged database.
    private const int CorruptCode = 11;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object _lock = new();
    private readonly HashSet<string> _reportedDamaged = new(StringComparer.Ordinal);
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SqliteCommand _selectValue;
    private readonly SqliteCommand _exists;
    private readonly SqliteParameter _selectKey;
    private readonly SqliteParameter _selectValueKey;
    private readonly SqliteParameter _existsKey;
    private readonly Dictionary<string, WaitingValue> _waiting = new(StringComparer.Ordinal);

    // Writes go to SQLite directly, so that a busy database answers at once rather than after the library's retries.
    private readonly sqlite3_stmt _upsert;
    private readonly sqlite3_stmt _delete;
    private readonly sqlite3_stmt _deleteAll;
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _rollback;
    private bool _waitingDeleteAll;
    private volatile PreferenceWriteState _writeState;
    private bool _disposed;

    private SqlitePreferenceStore(string path, SqliteConnection connection)
    {
        FilePath = path;
        _connection = connection;
        _select = Prepare("SELECT kind, value FROM prefs WHERE key = $key", out _selectKey);
        _selectValue = Prepare("SELECT value FROM prefs WHERE key = $key", out _selectValueKey);
        _exists = Prepare("SELECT 1 FROM prefs WHERE key = $key", out _existsKey);
        _upsert = PrepareRaw(
            "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) "
            + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _delete = PrepareRaw("DELETE FROM prefs WHERE key = ?1");
        _deleteAll = PrepareRaw("DELETE FROM prefs");
        _begin = PrepareRaw("BEGIN IMMEDIATE");
        _commit = PrepareRaw("COMMIT");
        _rollback = PrepareRaw("ROLLBACK");
        SetWriteWait(WriteWaitMilliseconds);
    }

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    public PreferenceWriteState WriteState => _writeState;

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

    // Held as a long, the type an integer is read back as.
    public void SetInt(string key, int value) => Write(key, PreferenceKind.Int, (long)value);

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
            if (WaitingFor(key) is { } waiting)
            {
                return waiting.Kind != null;
            }

            _existsKey.Value = key;
            return Run("read", key, () => _exists.ExecuteScalar() != null, false);
        }
    }

    public string? SalvageText(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            if (WaitingFor(key) is { } waiting)
            {
                return waiting.Value as string;
            }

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
            _reportedDamaged.Remove(key);
            Write(key, new WaitingValue(null, null));
        }
    }

    public void DeleteAll()
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _reportedDamaged.Clear();
            var waited = HasWaiting;
            _waiting.Clear();
            _waitingDeleteAll = true;
            if (!waited)
            {
                WriteWaiting("*");
            }
        }
    }

    public void RetryWaitingWrites()
    {
        lock (_lock)
        {
            if (!_disposed && HasWaiting)
            {
                WriteWaiting(null);
            }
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

            if (HasWaiting)
            {
                SetWriteWait(ClosingWaitMilliseconds);
                WriteWaiting(null);
                if (HasWaiting)
                {
                    Log.Error("preferences " + FilePath + ": " + Count(_waiting.Count) + " could not be saved before closing (" + Describe(_writeState) + ")");
                }
            }

            _disposed = true;
            _select.Dispose();
            _selectValue.Dispose();
            _exists.Dispose();
            _upsert.Dispose();
            _delete.Dispose();
            _deleteAll.Dispose();
            _begin.Dispose();
            _commit.Dispose();
            _rollback.Dispose();
            _connection.Dispose();
        }
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    private sqlite3_stmt PrepareRaw(string sql)
    {
        var code = raw.sqlite3_prepare_v2(_connection.Handle, sql, out var statement);
        if (code != raw.SQLITE_OK)
        {
            throw new SqliteException(raw.sqlite3_errmsg(_connection.Handle).utf8_to_string(), code);
        }

        return statement;
    }

    private void SetWriteWait(int milliseconds) => raw.sqlite3_busy_timeout(_connection.Handle, milliseconds);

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
            if (WaitingFor(key) is { } waiting)
            {
                value = waiting.Value!;
                return waiting.Kind == kind;
            }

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
            _reportedDamaged.Remove(key);
            Write(key, new WaitingValue(kind, value));
        }
    }

    private void Write(string key, WaitingValue value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (HasWaiting)
        {
            // Behind what already waits, until the next retry: a frame that writes many values pays for no try.
            _waiting[key] = value;
            return;
        }

        var code = Step(Bind(key, value));
        if (code == raw.SQLITE_DONE)
        {
            return;
        }

        if (Waits(code))
        {
            _waiting[key] = value;
            BeginWait(code);
            return;
        }

        ReportWriteFailure(key, LastError());
    }

    /// <summary>Writes everything that waits in one transaction; <paramref name="key"/> names the write that asked, for a failure's line.</summary>
    private void WriteWaiting(string? key)
    {
        var code = Step(_begin);
        var why = code == raw.SQLITE_DONE ? null : LastError();
        if (code == raw.SQLITE_DONE)
        {
            code = _waitingDeleteAll ? Step(_deleteAll) : raw.SQLITE_DONE;
            foreach (var (waitingKey, value) in _waiting)
            {
                if (code != raw.SQLITE_DONE)
                {
                    break;
                }

                code = Step(Bind(waitingKey, value));
            }

            if (code == raw.SQLITE_DONE)
            {
                code = Step(_commit);
            }

            if (code != raw.SQLITE_DONE)
            {
                var failure = code;
                why = LastError();
                Step(_rollback);
                code = failure;
            }
        }

        if (code == raw.SQLITE_DONE)
        {
            if (_writeState != PreferenceWriteState.Written)
            {
                Log.Info("preferences " + FilePath + ": " + Count(_waiting.Count + (_waitingDeleteAll ? 1 : 0)) + " that waited are saved");
            }

            EndWait();
            return;
        }

        if (Waits(code))
        {
            BeginWait(code);
            return;
        }

        // Storage refused for good (a broken database): what waits is lost, as a single write would be.
        ReportWriteFailure(key ?? "*", why);
        EndWait();
    }

    private sqlite3_stmt Bind(string key, WaitingValue value)
    {
        if (value.Kind is not { } kind)
        {
            raw.sqlite3_bind_text(_delete, 1, key);
            return _delete;
        }

        raw.sqlite3_bind_text(_upsert, 1, key);
        raw.sqlite3_bind_int(_upsert, 2, (int)kind);
        switch (value.Value)
        {
            case long whole:
                raw.sqlite3_bind_int64(_upsert, 3, whole);
                break;
            case double real:
                raw.sqlite3_bind_double(_upsert, 3, real);
                break;
            default:
                raw.sqlite3_bind_text(_upsert, 3, (string)value.Value!);
                break;
        }

        return _upsert;
    }

    private static int Step(sqlite3_stmt statement)
    {
        var code = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
        return code;
    }

    /// <summary>Whether a write refused with <paramref name="code"/> is worth waiting for: a lock another program holds, or a full disk.</summary>
    private static bool Waits(int code) => (code & 0xFF) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED or raw.SQLITE_FULL;

    private void BeginWait(int code)
    {
        var state = (code & 0xFF) == raw.SQLITE_FULL ? PreferenceWriteState.WaitingForSpace : PreferenceWriteState.WaitingForLock;
        if (state == _writeState)
        {
            return;
        }

        _writeState = state;
        var line = "preferences " + FilePath + ": " + Describe(state) + "; changes wait in memory and are saved once it "
            + (state == PreferenceWriteState.WaitingForSpace ? "has room" : "is free");
        if (state == PreferenceWriteState.WaitingForSpace)
        {
            Log.Error(line);
        }
        else
        {
            Log.Warning(line);
        }
    }

    private void EndWait()
    {
        _waiting.Clear();
        _waitingDeleteAll = false;
        _writeState = PreferenceWriteState.Written;
    }

    private bool HasWaiting => _waiting.Count > 0 || _waitingDeleteAll;

    /// <summary>What a read of <paramref name="key"/> finds among the values that wait; null when storage has the say.</summary>
    private WaitingValue? WaitingFor(string key)
    {
        if (_waiting.TryGetValue(key, out var value))
        {
            return value;
        }

        return _waitingDeleteAll ? new WaitingValue(null, null) : null;
    }

    private void ReportWriteFailure(string key, string? why) =>
        Log.Error("preferences " + FilePath + ": cannot write \"" + key + "\": " + why);

    private string LastError() => raw.sqlite3_errmsg(_connection.Handle).utf8_to_string();

    private static string Describe(PreferenceWriteState state) => state switch
    {
        PreferenceWriteState.WaitingForSpace => "the disk is full",
        PreferenceWriteState.WaitingForLock => "the database is locked by another program",
        _ => "written",
    };

    private static string Count(int values) => values.ToString(CultureInfo.InvariantCulture) + (values == 1 ? " change" : " changes");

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

    /// <summary>A value that waits for storage: its kind and value, or no kind for a deletion.</summary>
    private readonly record struct WaitingValue(PreferenceKind? Kind, object? Value);
}
