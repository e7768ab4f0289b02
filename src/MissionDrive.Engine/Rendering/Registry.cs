namespace MissionDrive.Engine.Rendering;

/// <summary>
/// An unordered set of live items kept in a list for allocation-free iteration; removal swaps the last item
/// into the freed slot.
/// </summary>
internal sealed class Registry<T>
    where T : class, IRegistryEntry
{
    private readonly List<T> _items = new();

    public IReadOnlyList<T> Items => _items;

    public int Count => _items.Count;

    public void Add(T item)
    {
        if (item.RegistryIndex >= 0)
        {
            return;
        }

        item.RegistryIndex = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        var index = item.RegistryIndex;
        if (index < 0 || index >= _items.Count || _items[index] != item)
        {
            return;
        }

        var last = _items.Count - 1;
        if (index != last)
        {
            var moved = _items[last];
            _items[index] = moved;
            moved.RegistryIndex = index;
        }

        _items.RemoveAt(last);
        item.RegistryIndex = -1;
    }
}
