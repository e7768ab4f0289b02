/*
 * Wraps a MemoryPreferenceStore so that tests can see which writes an operation caused: reads pass
 * straight through, while a set or delete first adds its key to Writes and then goes on to the
 * inner store.
 */
using MissionDrive.Engine.Storage;

namespace MissionDrive.Game.Tests.Data;

/// <summary>A memory store that remembers which keys were written (set or deleted), in order.</summary>
public sealed class RecordingPreferenceStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _inner = new();

    /// <summary>
    /// A key written twice is listed twice, so the count equals the number of write calls; a test
    /// can clear the list to leave out its own setup.
    /// </summary>
    public List<string> Writes { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Writes.Add(key);
        _inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        Writes.Add(key);
        _inner.SetFloat(key, value);
    }

    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        Writes.Add(key);
        _inner.SetString(key, value);
    }

    public bool HasKey(string key) => _inner.HasKey(key);

    public string? SalvageText(string key) => _inner.SalvageText(key);

    public void DeleteKey(string key)
    {
        Writes.Add(key);
        _inner.DeleteKey(key);
    }

    public void DeleteAll()
    {
        // Clearing the store names no single key, so one "*" entry stands for the whole call.
        Writes.Add("*");
        _inner.DeleteAll();
    }

    public void Dispose() => _inner.Dispose();
}
