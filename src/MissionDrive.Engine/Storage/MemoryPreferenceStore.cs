/*
 * Holds preferences in a dictionary behind one lock, so several threads can share a store. The
 * typed getters and setters go through Get and Set, which pair each value with its kind. No write
 * has to wait for storage, so the interface's default WriteState and RetryWaitingWrites serve as
 * they are.
 */
namespace MissionDrive.Engine.Storage;

/// <summary>Preferences that live only as long as the process; used when no database can be opened, and by tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly object _lock = new();
    /// <summary>
    /// The boxed value's type must match its kind, because Get unboxes on the strength of the kind
    /// alone. Keys differ by case.
    /// </summary>
    private readonly Dictionary<string, (PreferenceKind Kind, object Value)> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Get(key, PreferenceKind.Int, defaultValue);

    public void SetInt(string key, int value) => Set(key, PreferenceKind.Int, value);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, PreferenceKind.Float, defaultValue);

    public void SetFloat(string key, float value) => Set(key, PreferenceKind.Float, value);

    public string GetString(string key, string defaultValue = "") => Get(key, PreferenceKind.String, defaultValue);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceKind.String, value);
    }

    public bool HasKey(string key)
    {
        lock (_lock)
        {
            return _values.ContainsKey(key);
        }
    }

    public string? SalvageText(string key)
    {
        lock (_lock)
        {
            // A boxed int or float fails the cast and gives null, as an absent key does.
            return _values.TryGetValue(key, out var entry) ? entry.Value as string : null;
        }
    }

    public void DeleteKey(string key)
    {
        lock (_lock)
        {
            _values.Remove(key);
        }
    }

    public void DeleteAll()
    {
        lock (_lock)
        {
            _values.Clear();
        }
    }

    public void Dispose()
    {
    }

    private T Get<T>(string key, PreferenceKind kind, T defaultValue)
    {
        lock (_lock)
        {
            // The kind is compared before the cast: after SetInt("a", 1), GetFloat("a", 2f)
            // returns 2, where unboxing the int as a float would throw.
            return _values.TryGetValue(key, out var entry) && entry.Kind == kind ? (T)entry.Value : defaultValue;
        }
    }

    private void Set(string key, PreferenceKind kind, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            // Replaces kind and value together, so a key's earlier kind is forgotten.
            _values[key] = (kind, value);
        }
    }
}
