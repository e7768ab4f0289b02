namespace MissionDrive.Engine.Storage;

/// <summary>
/// Typed key-value preferences. A key holds one value of one kind; reading it as another kind
/// gives the default. A stored value that does not fit its own kind (a damaged row) reads as absent,
/// with one error line. Every set is committed before it returns, unless storage cannot take it right
/// then (another program holds its lock, the disk is full): then the newest value of each key waits in
/// memory, reads see it, and it is written when storage can take it (see <see cref="WriteState"/>).
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    /// <summary>
    /// The text the key holds whatever kind it was stored as (text, or bytes that are valid UTF-8), so a
    /// damaged value can be kept aside; null when it holds no text.
    /// </summary>
    string? SalvageText(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Whether every set has reached storage; when not, what the values that wait are waiting for.</summary>
    PreferenceWriteState WriteState => PreferenceWriteState.Written;

    /// <summary>Tries once more (for a few milliseconds at most) to write what waits; nothing when nothing does.</summary>
    void RetryWaitingWrites()
    {
    }
}
