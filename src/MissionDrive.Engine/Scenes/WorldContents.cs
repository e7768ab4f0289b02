namespace MissionDrive.Engine.Scenes;

/// <summary>
/// The objects and components of one world. Components are kept twice: in creation order for queries,
/// and in update order (<see cref="Component.UpdateOrder"/>, then creation) for the frame's passes.
/// </summary>
internal sealed class WorldContents
{
    // Below this many arrivals each is inserted in place; above, they are appended and the list sorted once.
    private const int InsertLimit = 16;

    private static readonly Comparison<Component> ByUpdateOrder = static (a, b) =>
        a.AddedOrder != b.AddedOrder ? a.AddedOrder.CompareTo(b.AddedOrder) : a.AddedIndex.CompareTo(b.AddedIndex);

    private readonly List<Component> _ordered = new();
    private readonly List<Component> _arrived = new();
    private long _sequence;

    public List<GameObject> Objects { get; } = new();

    /// <summary>Every component in creation order, dead ones included until the next compaction.</summary>
    public List<Component> Components { get; } = new();

    public void Add(Component component)
    {
        component.AddedIndex = _sequence++;
        component.AddedOrder = component.UpdateOrder;
        Components.Add(component);
        _arrived.Add(component);
    }

    /// <summary>
    /// The components in update order. Components added since the last call are merged in now, so a
    /// component added during a pass waits for the next pass (it has not started yet anyway).
    /// </summary>
    public List<Component> InUpdateOrder()
    {
        if (_arrived.Count > 0)
        {
            Merge();
        }

        return _ordered;
    }

    /// <summary>Drops dead components from both orders.</summary>
    public void Compact()
    {
        RemoveDead(Components);
        RemoveDead(_ordered);
        RemoveDead(_arrived);
    }

    private void Merge()
    {
        if (_arrived.Count > InsertLimit)
        {
            _ordered.AddRange(_arrived);
            _ordered.Sort(ByUpdateOrder);
        }
        else
        {
            for (var i = 0; i < _arrived.Count; i++)
            {
                var c = _arrived[i];
                if (c.IsAlive)
                {
                    _ordered.Insert(UpperBound(c.AddedOrder), c);
                }
            }
        }

        _arrived.Clear();
    }

    // First place whose order is above the given one: arrivals are the newest, so they go after their equals.
    private int UpperBound(int order)
    {
        int low = 0, high = _ordered.Count;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (_ordered[mid].AddedOrder <= order)
            {
                low = mid + 1;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }

    private static void RemoveDead(List<Component> list)
    {
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var c = list[read];
            if (c.IsAlive)
            {
                list[write++] = c;
            }
        }

        list.RemoveRange(write, list.Count - write);
    }
}
