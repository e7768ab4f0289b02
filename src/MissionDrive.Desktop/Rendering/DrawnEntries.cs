using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Meshes kept per key for as long as they are drawn: an entry not asked for during a frame is unloaded and
/// dropped when that frame ends (its scenery was unloaded, its vehicle is gone or switched off).
/// </summary>
internal sealed class DrawnEntries<TKey, TEntry> : IDisposable
    where TKey : notnull
    where TEntry : class, IUnloadable, new()
{
    private readonly Dictionary<TKey, (TEntry Entry, int SeenFrame)> _entries;
    private readonly List<TKey> _gone = new();
    private readonly Action<TKey>? _dropped;
    private int _frame;

    /// <param name="comparer">How keys are told apart; null for their own equality.</param>
    /// <param name="dropped">Called with each key whose entry was dropped, after it was unloaded.</param>
    public DrawnEntries(IEqualityComparer<TKey>? comparer = null, Action<TKey>? dropped = null)
    {
        _entries = new Dictionary<TKey, (TEntry, int)>(comparer);
        _dropped = dropped;
    }

    /// <summary>The key's entry, made empty the first time, and kept through the end of this frame.</summary>
    public TEntry Get(TKey key)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out var exists);
        if (!exists)
        {
            slot.Entry = new TEntry();
        }

        slot.SeenFrame = _frame;
        return slot.Entry;
    }

    /// <summary>Unloads and drops the entries not asked for this frame.</summary>
    public void EndFrame()
    {
        foreach (var pair in _entries)
        {
            if (pair.Value.SeenFrame != _frame)
            {
                _gone.Add(pair.Key);
            }
        }

        for (var i = 0; i < _gone.Count; i++)
        {
            _entries[_gone[i]].Entry.Unload();
            _entries.Remove(_gone[i]);
            _dropped?.Invoke(_gone[i]);
        }

        _gone.Clear();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var pair in _entries)
        {
            pair.Value.Entry.Unload();
        }

        _entries.Clear();
    }
}
