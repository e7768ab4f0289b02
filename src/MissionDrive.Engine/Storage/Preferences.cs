using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// The preference store of the current world. The host (or a test) picks it with <see cref="Use"/>; a
/// world made while another is current shares that one's store; a world with none shares one
/// process-wide store in memory.
/// </summary>
public static class Preferences
{
    private static readonly MemoryPreferenceStore ProcessStore = new();

    public static IPreferenceStore Current => World.Current.State<PreferenceLink>().Value ?? ProcessStore;

    /// <summary>Makes <paramref name="store"/> the current world's store until the returned scope is disposed.</summary>
    public static AmbientScope<IPreferenceStore> Use(IPreferenceStore store) => World.Current.State<PreferenceLink>().Use(store);

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static bool HasKey(string key) => Current.HasKey(key);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    public static void DeleteAll() => Current.DeleteAll();
}
