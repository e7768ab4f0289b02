using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The frozen street of each level file on each map, made on the first load and reused by every later one.
/// Keyed by the kept level file itself: a file read again (changed on disk) gets a street of its own, and
/// a street goes with its file.
/// </summary>
internal static class StreetCache
{
    private static readonly ConditionalWeakTable<LevelFile, ConcurrentDictionary<int, Lazy<FrozenStreet>>> Streets = new();

    /// <summary>The frozen street, made now by <paramref name="freeze"/> unless kept; waits when another thread is making it.</summary>
    public static FrozenStreet Get(LevelFile level, int mapId, Func<FrozenStreet> freeze)
    {
        var maps = Streets.GetValue(level, _ => new ConcurrentDictionary<int, Lazy<FrozenStreet>>());
        return maps.GetOrAdd(mapId, _ => new Lazy<FrozenStreet>(freeze)).Value;
    }

    /// <summary>Whether the street is made and kept, so a load would only place it.</summary>
    public static bool IsReady(LevelFile level, int mapId) =>
        Streets.TryGetValue(level, out var maps) && maps.TryGetValue(mapId, out var street) && street.IsValueCreated;
}
