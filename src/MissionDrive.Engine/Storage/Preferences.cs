namespace MissionDrive.Engine.Storage;

/// <summary>
/// The preference store of the current thread. The host (or a test) picks it with <see cref="Use"/>;
/// a thread that picked none shares one process-wide store in memory.
/// </summary>
public static class Preferences
{
    private static readonly MemoryPreferenceStore ProcessStore = new();

    [ThreadStatic]
    private static IPreferenceStore? _current;

    public static IPreferenceStore Current => _current ?? ProcessStore;

    /// <summary>Makes <paramref name="store"/> this thread's store until the returned scope is disposed.</summary>
    public static IDisposable Use(IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var scope = new Scope(_current);
        _current = store;
        return scope;
    }

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static bool HasKey(string key) => Current.HasKey(key);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    public static void DeleteAll() => Current.DeleteAll();

    private sealed class Scope(IPreferenceStore? previous) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _current = previous;
        }
    }
}
