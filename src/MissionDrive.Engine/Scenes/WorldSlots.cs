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

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _nextIndex) - 1;
    }
}
