namespace MissionDrive.Engine.Scenes;

/// <summary>One instance of each state type per world, made on first use; looked up by a per-type index, so a read allocates nothing.</summary>
internal sealed class WorldSlots
{
    private static int _nextIndex;
    private object?[] _items = new object?[32];

    public T Get<T>() where T : class, new()
    {
        var index = Index<T>.Value;
        if (index >= _items.Length)
        {
            Array.Resize(ref _items, Math.Max(index + 1, _items.Length * 2));
        }

        return (T)(_items[index] ??= new T());
    }

    /// <summary>Starts with a copy of each state of <paramref name="from"/> that a new world inherits.</summary>
    public void Inherit(WorldSlots from)
    {
        if (from._items.Length > _items.Length)
        {
            Array.Resize(ref _items, from._items.Length);
        }

        for (var i = 0; i < from._items.Length; i++)
        {
            if (from._items[i] is IInheritedState state)
            {
                _items[i] = state.Inherit();
            }
        }
    }

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _nextIndex) - 1;
    }
}
